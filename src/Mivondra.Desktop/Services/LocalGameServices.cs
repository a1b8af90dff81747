namespace Mivondra.Desktop;

/// <summary>One player, who is whoever uses this data folder, with their achievements and their best score.</summary>
internal sealed class LocalGameServices(ServiceLine line, ServiceScreen screen, IFolder files) : IGameServices
{
    // Each is followed by the id of an achievement or a leaderboard.
    private const string PercentPrefix = "percent.";
    private const string UnlockedPrefix = "unlocked.";
    private const string ScorePrefix = "score.";

    private readonly StoredSettings _state = new(files, "player");
    private bool _isUnsaved;

    public event Action<eAuthStatus, string?>? AuthStatusChanged;

    public ServiceLine Line => line;

    public bool isAvailable => true;

    public long BestScore => _state.GetNumber(ScorePrefix + PluginManager.LEADERBOARD_ID);

    /// <summary>The endings in the album's order, then the purchase.</summary>
    private static IEnumerable<AchievementDescription> Catalogue => Enum.GetValues<eBlockType>()
        .Where(type => type.IsEnding())
        .OrderBy(GameManager.Instance.GetEndingDataIndex)
        .Select(ending => new AchievementDescription(ending.ToString(), GameManager.Instance.GetAchievementID(ending)))
        .Append(new AchievementDescription(PluginManager.PURCHASE_ACHIEVEMENT_ID, PluginManager.PURCHASE_ACHIEVEMENT_ID));

    /// <summary>When an achievement was completed; none while it is not.</summary>
    public DateTime? UnlockedAt(string id) => _state.GetMoment(UnlockedPrefix + id);

    public void Authenticate() => line.Serve(
        static () => null,
        error => AuthStatusChanged?.Invoke(error is null ? eAuthStatus.Authenticated : eAuthStatus.NotAvailable, error));

    public void LoadAchievements(Action<IReadOnlyList<Achievement>, string?> onFinished) => line.Fetch(
        Catalogue
            .Select(entry => new Achievement(entry.id, entry.platformID, _state.GetNumber(PercentPrefix + entry.id)))
            .Where(achievement => achievement.percent > 0),
        onFinished);

    public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>, string?> onFinished) =>
        line.Fetch(Catalogue, onFinished);

    public void ReportAchievement(string id, double percent, Action<string?> onFinished) => Record(
        line.Error ?? (Catalogue.Any(entry => entry.id == id) ? null : $"there is no achievement {id}"),
        () => Advance(id, percent),
        onFinished);

    public void LoadLeaderboards(Action<string?> onFinished) => line.Serve(static () => null, onFinished);

    public void ReportScore(string leaderboardID, long score, Action<string?> onFinished) =>
        Record(line.Error, () => Raise(ScorePrefix + leaderboardID, score), onFinished);

    public void ShowAchievements(Action<string?> onClosed) =>
        Show(closed => new AchievementsView([.. Catalogue.Select(entry => (entry.id, UnlockedAt(entry.id)))], closed), onClosed);

    public void ShowLeaderboards(Action<string?> onClosed) => Show(closed => new LeaderboardView(BestScore, closed), onClosed);

    private void Show(Func<Action, ServiceSheet> build, Action<string?> onClosed)
    {
        if (line.Error is { } error)
        {
            line.Answer(() => onClosed(error));
        }
        else
        {
            screen.Open(build(() => line.Answer(() => onClosed(null))));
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
            line.Answer(() => onFinished(error));
        });
    }

    private string? SaveChanges()
    {
        string? error = _isUnsaved ? _state.SaveOrError() : null;
        _isUnsaved = error is not null;
        return error;
    }

    private void Advance(string id, double percent)
    {
        if (percent >= Achievement.COMPLETE && UnlockedAt(id) is null)
        {
            _state.SetMoment(UnlockedPrefix + id, Clock.Now);
        }

        Raise(PercentPrefix + id, (long)percent);
    }

    private void Raise(string key, long value)
    {
        if (value > _state.GetNumber(key))
        {
            _state.SetNumber(key, value);
            _isUnsaved = true;
        }
    }
}
