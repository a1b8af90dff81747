using System.Globalization;

namespace Mivondra.Desktop;

/// <summary>
/// One player, with their achievements and their best scores: whoever uses the data folders that share one cloud folder.
/// </summary>
internal sealed class LocalGameServices : IGameServices
{
    // Each is followed by the id of an achievement or a leaderboard.
    private const string PercentPrefix = "percent.";
    private const string UnlockedPrefix = "unlocked.";
    private const string ScorePrefix = "score.";

    /// <summary>The file in the data folder in which they were kept before they were the player's.</summary>
    private const string DeviceStem = "player";

    private readonly ServiceLine _line;
    private readonly ServiceScreen _screen;
    private readonly PlayerFile _account;

    /// <summary>Reports that count already, but are still to be written.</summary>
    private readonly Dictionary<string, string> _unsaved = [];

    public LocalGameServices(ServiceLine line, ServiceScreen screen, IFolder files, IFolder shared)
    {
        _line = line;
        _screen = screen;
        _account = new PlayerFile(shared, "achievements");
        TakeIn(files);
    }

    public event Action<eAuthStatus, string?>? AuthStatusChanged;

    public ServiceLine Line => _line;

    public bool isAvailable => true;

    public long BestScore => Current().GetNumber(ScorePrefix + PluginManager.LEADERBOARD_ID);

    /// <summary>The endings in the album's order, then the purchase.</summary>
    private static IEnumerable<AchievementDescription> Catalogue => Enum.GetValues<eBlockType>()
        .Where(type => type.IsEnding())
        .OrderBy(GameManager.Instance.GetEndingDataIndex)
        .Select(ending => new AchievementDescription(ending.ToString(), GameManager.Instance.GetAchievementID(ending)))
        .Append(new AchievementDescription(PluginManager.PURCHASE_ACHIEVEMENT_ID, PluginManager.PURCHASE_ACHIEVEMENT_ID));

    /// <summary>When an achievement was completed; none while it is not.</summary>
    public DateTime? UnlockedAt(string id) => Current().GetMoment(UnlockedPrefix + id);

    public void Authenticate() => _line.Serve(
        static () => null,
        error => AuthStatusChanged?.Invoke(error is null ? eAuthStatus.Authenticated : eAuthStatus.NotAvailable, error));

    public void LoadAchievements(Action<IReadOnlyList<Achievement>, string?> onFinished)
    {
        var account = Current();
        _line.Fetch(
            Catalogue
                .Select(entry => new Achievement(entry.id, entry.platformID, account.GetNumber(PercentPrefix + entry.id)))
                .Where(achievement => achievement.percent > 0),
            onFinished);
    }

    public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>, string?> onFinished) =>
        _line.Fetch(Catalogue, onFinished);

    public void ReportAchievement(string id, double percent, Action<string?> onFinished) => Record(
        _line.Error ?? (Catalogue.Any(entry => entry.id == id) ? null : $"there is no achievement {id}"),
        () => Advance(id, percent),
        onFinished);

    public void LoadLeaderboards(Action<string?> onFinished) => _line.Serve(static () => null, onFinished);

    public void ReportScore(string leaderboardID, long score, Action<string?> onFinished) =>
        Record(_line.Error, () => Raise(ScorePrefix + leaderboardID, score), onFinished);

    public void ShowAchievements(Action<string?> onClosed)
    {
        var account = Current();
        var achievements = Catalogue.Select(entry => (entry.id, account.GetMoment(UnlockedPrefix + entry.id)));
        Show(closed => new AchievementsView([.. achievements], closed), onClosed);
    }

    public void ShowLeaderboards(Action<string?> onClosed) => Show(closed => new LeaderboardView(BestScore, closed), onClosed);

    private void Show(Func<Action, ServiceSheet> build, Action<string?> onClosed)
    {
        if (_line.Error is { } error)
        {
            _line.Answer(() => onClosed(error));
        }
        else
        {
            _screen.Open(build(() => _line.Answer(() => onClosed(null))));
        }
    }

    /// <summary>A report counts at once. It is written in the next step, since the game saves its own record in this one.</summary>
    private void Record(string? refusal, Action change, Action<string?> onFinished)
    {
        if (refusal is null)
        {
            change();
        }

        Run.Current.Post(() =>
        {
            string? error = refusal ?? SaveChanges();
            _line.Answer(() => onFinished(error));
        });
    }

    /// <summary>
    /// Before they were the player's, they were kept in the data folder. What that file holds counts as reported, and the file
    /// goes once the player's holds it all.
    /// </summary>
    private void TakeIn(IFolder files)
    {
        string[] names = [$"{DeviceStem}.json", $"{DeviceStem}.previous.json"];
        if (!names.Any(files.Exists))
        {
            return;
        }

        var old = new StoredSettings(files, DeviceStem);
        foreach (string key in old.Keys)
        {
            Note(key, old.Get(key) ?? "");
        }

        if (SaveChanges() is { } error)
        {
            Log.Warning($"{names[0]} stays in {files.Location} until the cloud folder takes it in: {error}.");
            return;
        }

        try
        {
            Array.ForEach(names, files.Delete);
        }
        catch (Exception fault) when (fault.IsFileFault)
        {
            Log.Warning($"{names[0]} is in the cloud folder now, but cannot be removed from {files.Location}: {fault.Message}");
        }
    }

    /// <summary>Whether a value improves on the one held: a higher number, or an earlier moment.</summary>
    private static bool IsBetter(string key, string value, string? held)
    {
        return key.StartsWith(UnlockedPrefix, StringComparison.Ordinal)
            ? ServiceFiles.ReadMoment(value) is { } at && !(ServiceFiles.ReadMoment(held) <= at)
            : ServiceFiles.ReadNumber(value) > ServiceFiles.ReadNumber(held);
    }

    /// <summary>Puts a value in a file where it improves on the one there, and answers whether it did.</summary>
    private static bool Keep(StoredSettings file, string key, string value)
    {
        bool isBetter = IsBetter(key, value, file.Get(key));
        if (isBetter)
        {
            file.Set(key, value);
        }

        return isBetter;
    }

    /// <summary>What every device has written, with this one's reports that are still to be written.</summary>
    private StoredSettings Current()
    {
        var account = _account.Read();
        Merge(account);
        return account;
    }

    private bool Merge(StoredSettings account) => _unsaved.Count(pair => Keep(account, pair.Key, pair.Value)) > 0;

    private string? SaveChanges()
    {
        string? error = _account.Change(Merge);
        if (error is null)
        {
            _unsaved.Clear();
        }

        return error;
    }

    private void Advance(string id, double percent)
    {
        if (percent >= Achievement.COMPLETE)
        {
            Note(UnlockedPrefix + id, Clock.Now.ToString("s", CultureInfo.InvariantCulture));
        }

        Raise(PercentPrefix + id, (long)percent);
    }

    private void Raise(string key, long value) => Note(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Holds a value until the next write, unless a better one is held already.</summary>
    private void Note(string key, string value)
    {
        if (IsBetter(key, value, _unsaved.GetValueOrDefault(key)))
        {
            _unsaved[key] = value;
        }
    }
}
