namespace Mivondra.Playtest;

/// <summary>
/// A walk through some screens in their main states. The gallery takes a picture at each stop, and the tests take every tour
/// in every language to see that all texts fit and that nothing is missing. Each subclass is found by itself.
/// </summary>
internal abstract class Tour
{
    private readonly List<GameDriver> _games = [];
    private readonly HashSet<string> _faults = [];
    private eLanguageType _language;
    private string? _folder;

    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    public string Name => GetType().Name[..^nameof(Tour).Length];

    /// <summary>A new player's world in the tour's language. Start every game from this.</summary>
    protected GameSetup Setup => new() { Device = new HeadlessDevice { SystemLanguage = _language.ToString() } };

    /// <summary>
    /// Takes the tour, and lists the texts that did not fit and whatever was logged that normal play does not log.
    /// </summary>
    /// <param name="folder">Where the pictures go; none for no pictures.</param>
    public IReadOnlyCollection<string> Take(eLanguageType language, string? folder)
    {
        _language = language;
        _folder = folder;
        try
        {
            Walk();
            _faults.UnionWith(_games.SelectMany(game => ExpectedWarnings.Without(game.Complaints)));
            return _faults;
        }
        finally
        {
            _games.ForEach(game => game.Dispose());
        }
    }

    protected abstract void Walk();

    /// <summary>A stop with a picture, named for what it shows: <c>exam-drop-row</c>.</summary>
    protected void Shot(GameDriver game, string name)
    {
        Inspect(game);
        if (_folder is not null)
        {
            game.Capture(Path.Combine(_folder, name + ".png"));
        }
    }

    /// <summary>A stop without a picture, for going through every text that a place can show.</summary>
    protected void Inspect(GameDriver game)
    {
        if (!_games.Contains(game))
        {
            _games.Add(game);
        }

        game.Run.Enter();
        _faults.UnionWith(TextFaults.On(game));
    }
}
