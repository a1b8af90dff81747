/*
 * Signs the player in to the platform's game services, reports achievements and scores, and opens
 * the achievement and leaderboard views. Init_GameServices subscribes to the status event and
 * starts the sign-in; OnAuthStatusChange then keeps the connection flags, and on a new sign-in
 * starts the cloud and loads the achievements and leaderboards. Reports are dropped silently while
 * the player is offline or signed out, whereas the views tell the player. A view's callback waits
 * in a field until the view closes or fails to open.
 */
namespace Mivondra.Game;

// Sign-in, achievements and the leaderboard.
public sealed partial class PluginManager
{
    public const string PURCHASE_ACHIEVEMENT_ID = "ThankYouPurchase";
    public const string LEADERBOARD_ID = "leaderboard_ranking";

    // Both lists are as the service gave them at sign-in: a report does not change them.
    private readonly List<AchievementDescription> m_achievementList = [];
    private readonly List<Achievement> m_completeAchievementList = [];

    /// <summary>
    /// Set by an Authenticated status and cleared by NotAvailable. An error leaves it as it was, so
    /// it can be true together with m_checkConnectFail.
    /// </summary>
    private bool m_checkConnect;
    private bool m_checkConnectFail;
    private OnCloseRankingCallback? m_onCloseRankingCallback;
    private OnCloseAchievementCallback? m_onCloseAchievementCallback;

    public delegate void OnCloseRankingCallback();

    public delegate void OnCloseAchievementCallback();

    /// <summary>The last attempt to sign in ended in an error.</summary>
    public bool checkConnectFail => m_checkConnectFail;

    /// <summary>
    /// Both checks are silent, because reports and uploads run in the background of play and must
    /// not raise popups.
    /// </summary>
    private bool canReachServer => isOnline && CheckConnectServer(isShowAlertPopup: false);

    /// <summary>The type that an achievement is named after; <c>None</c> when there is none.</summary>
    public static eBlockType GetBlockType(string achievementID) =>
        Array.Find(Enum.GetValues<eBlockType>(), type => type.ToString() == achievementID);

    /// <summary>Whether the player is signed in.</summary>
    /// <param name="isShowAlertPopup">Tells the player when they are not.</param>
    public bool CheckConnectServer(bool isShowAlertPopup)
    {
        if (!m_checkConnect && isShowAlertPopup)
        {
            game.ShowCallbackMessagePopup(eCallBackType.ConnectFail);
        }

        // Gives the state from the last status event; no request is sent to the service.
        return m_checkConnect;
    }

    public void ReportAchievement(eBlockType blockType)
    {
        if (canReachServer && !CheckAlreadyCompleteAchievement(blockType))
        {
            // Uses the id from the service's description when one matches the type's platform ID.
            // Until the descriptions have loaded, or if none matches, the type's own name serves
            // as the id, which is the form GetBlockType reads back.
            Unlock(GetAchievement(blockType)?.id ?? blockType.ToString());
        }
    }

    /// <summary>
    /// Has no check against the completed list, so each call made while signed in sends a report.
    /// </summary>
    public void ReportAchievement_Purchase()
    {
        if (canReachServer)
        {
            Unlock(PURCHASE_ACHIEVEMENT_ID);
        }
    }

    /// <summary>Posts a score, provided that it is the total ending score.</summary>
    public void ReportRanking(int score)
    {
        if (canReachServer && score == game.GetTotalEndingScore())
        {
            services.gameServices.ReportScore(LEADERBOARD_ID, score, WarnAs("OnFinishedReportRanking"));
        }
    }

    /// <param name="callback">Runs when the view closes, or at once, after a message to the player, when it cannot open.</param>
    public void ShowAchievement(OnCloseAchievementCallback? callback)
    {
        // The callback must be stored first, because ShowView can run OnCloseAchievement before it
        // returns.
        m_onCloseAchievementCallback = callback;
        ShowView(services.gameServices.ShowAchievements, OnCloseAchievement);
    }

    /// <inheritdoc cref="ShowAchievement"/>
    public void ShowRanking(OnCloseRankingCallback? callback)
    {
        m_onCloseRankingCallback = callback;
        ShowView(services.gameServices.ShowLeaderboards, OnCloseLeaderboards);
    }

    private static bool GameServicesFailed(string source, string? error) =>
        Failed($"PluginManager_GameServices:: {source}", error);

    /// <summary>
    /// Makes a callback that does nothing but log. With "OnFinishedReportRanking", a failure is
    /// logged as "PluginManager_GameServices:: OnFinishedReportRanking - error: ..."; a null error
    /// logs nothing.
    /// </summary>
    private static Action<string?> WarnAs(string source) => error => GameServicesFailed(source, error);

    /// <summary>
    /// Only starts the sign-in; its outcome arrives in OnAuthStatusChange.
    /// </summary>
    private static void ConnectGameServices()
    {
        if (isOnline && services.gameServices.isAvailable)
        {
            services.gameServices.Authenticate();
        }
    }

    private static void Unlock(string id) =>
        services.gameServices.ReportAchievement(id, Achievement.COMPLETE, WarnAs("OnFinishedReportAchievement"));

    private static void LoadLeaderboard() => services.gameServices.LoadLeaderboards(WarnAs("OnFinishedLoadLeaderboards"));

    private void Init_GameServices()
    {
        m_checkConnect = m_checkConnectFail = false;
        // Subscribes before signing in, so that a status raised during the Authenticate call is
        // not missed. Init runs once in a process, which keeps the handler from being added twice.
        services.gameServices.AuthStatusChanged += OnAuthStatusChange;
        ConnectGameServices();
    }

    private void OnAuthStatusChange(eAuthStatus status, string? error)
    {
        // An error is looked at before the status, so an Authenticated status that comes with an
        // error does not sign the player in.
        if (error is not null)
        {
            m_checkConnectFail = true;
        }
        else if (status == eAuthStatus.NotAvailable)
        {
            m_checkConnect = false;
        }
        else if (status == eAuthStatus.Authenticated)
        {
            m_checkConnectFail = false;
            // The service may report Authenticated again while the player is signed in. The cloud
            // and the lists are started only on the change from signed out to signed in.
            if (!m_checkConnect)
            {
                m_checkConnect = true;
                Init_CloudServices();
                LoadAchievement();
                LoadLeaderboard();
            }
        }
    }

    /// <summary>
    /// The two requests are independent, and neither handler relies on the other having run.
    /// </summary>
    private void LoadAchievement()
    {
        services.gameServices.LoadAchievements(OnFinishedLoadAchievement);
        services.gameServices.LoadAchievementDescriptions(OnFinishedLoadAchievementDescriptions);
    }

    /// <summary>Puts the endings that were achieved back in the album, unscored. They are saved with the next save.</summary>
    private void OnFinishedLoadAchievement(IReadOnlyList<Achievement> achievements, string? error)
    {
        if (GameServicesFailed(nameof(OnFinishedLoadAchievement), error))
        {
            return;
        }

        foreach (var achievement in achievements.Where(achievement => achievement.isCompleted))
        {
            m_completeAchievementList.Add(achievement);
            // The var pattern matches any value and only names the result, so IsEnding alone
            // decides. An id that names no block type arrives here as None.
            if (GetBlockType(achievement.id) is var type && type.IsEnding())
            {
                game.AddEndingData(type, eBlockOrderType.First, getReward: true);
            }
        }
    }

    private void OnFinishedLoadAchievementDescriptions(IReadOnlyList<AchievementDescription> descriptions, string? error)
    {
        if (!GameServicesFailed(nameof(OnFinishedLoadAchievementDescriptions), error))
        {
            m_achievementList.AddRange(descriptions);
        }
    }

    /// <summary>
    /// Finds nothing while the descriptions are still loading or after their load failed; the
    /// caller then falls back to the type's name.
    /// </summary>
    private AchievementDescription? GetAchievement(eBlockType type)
    {
        string platformID = game.GetAchievementID(type);
        return m_achievementList.Find(description => description.platformID == platformID);
    }

    /// <summary>
    /// Knows only what was complete when the list was loaded. An achievement unlocked since then
    /// still answers false and is reported again.
    /// </summary>
    private bool CheckAlreadyCompleteAchievement(eBlockType type)
    {
        string platformID = game.GetAchievementID(type);
        return m_completeAchievementList.Exists(achievement => achievement.platformID == platformID);
    }

    /// <summary>
    /// Opens a view, or answers in its place. The network is checked before the sign-in and the
    /// branches exclude each other, so the player gets one message at most. The null passed to
    /// onClosed means no error: the caller's callback runs and nothing is logged.
    /// </summary>
    private void ShowView(Action<Action<string?>> open, Action<string?> onClosed)
    {
        if (!game.CheckNetwork(isShowAlertPopup: true))
        {
            onClosed(null);
        }
        else if (!CheckConnectServer(isShowAlertPopup: true))
        {
            // Starts a new sign-in without waiting for it, so the view does not open by itself
            // afterwards; the player has to ask again.
            ConnectGameServices();
            onClosed(null);
        }
        else
        {
            open(onClosed);
        }
    }

    private void OnCloseAchievement(string? error)
    {
        // Runs before the error is looked at, so the caller continues even when the view failed.
        OneShot.Take(ref m_onCloseAchievementCallback)?.Invoke();
        GameServicesFailed(nameof(OnCloseAchievement), error);
    }

    private void OnCloseLeaderboards(string? error)
    {
        OneShot.Take(ref m_onCloseRankingCallback)?.Invoke();
        GameServicesFailed(nameof(OnCloseLeaderboards), error);
    }
}
