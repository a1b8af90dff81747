namespace Mivondra.Game;

/// <summary>Sign-in, achievements and leaderboards.</summary>
public interface IGameServices
{
    event Action<eAuthStatus, string?>? AuthStatusChanged;

    bool isAvailable { get; }

    void Authenticate();

    /// <summary>The achievements in which the player has made any progress.</summary>
    void LoadAchievements(Action<IReadOnlyList<Achievement>, string?> onFinished);

    void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>, string?> onFinished);

    void ReportAchievement(string id, double percent, Action<string?> onFinished);

    void LoadLeaderboards(Action<string?> onFinished);

    void ReportScore(string leaderboardID, long score, Action<string?> onFinished);

    void ShowAchievements(Action<string?> onClosed);

    /// <summary>Shows the best scores of all time.</summary>
    void ShowLeaderboards(Action<string?> onClosed);
}
