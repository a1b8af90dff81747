namespace Mivondra.Game;

/// <summary>
/// The one way from the game to the platform's services. An operation that answers keeps its caller's callback in a field of its
/// own: a later call replaces it, the result runs it once and clears it, and a result that finds none is dropped. Some results
/// come before the call returns.
/// </summary>
public sealed partial class PluginManager
{
    private const string FREE_CLOVER_NOTIFICATION_ID = "freeclover";
    private const int REMINDER_TEXT_COUNT = 4;

    private static readonly (string id, TimeOnly time)[] DAILY_REMINDERS = [("push01", new(20, 0)), ("push02", new(12, 30))];

    private PluginManager()
    {
    }

    public static PluginManager Instance => Run.Current.Singleton(static () => new PluginManager());

    private static PlatformServices services => Run.Current.Require<PlatformServices>();

    private static GameManager game => GameManager.Instance;

    private static GameSettings settings => GameSettings.Current;

    private static bool isOnline => game.CheckNetwork(isShowAlertPopup: false);

    private static string appID => GameManager.isIPhone ? settings.StoreID : settings.PackageID;

    /// <summary>
    /// Once in a process, after the record and the texts are loaded. It only starts things, and returns at once.
    /// </summary>
    public void Init()
    {
        Init_Advertisement();
        Init_GameServices();
        Init_InAppPurchase();
        Init_Notification();
    }

    public void RequestNotificationPermission()
    {
        game.SetPushPermission(true);
        services.notifications.RequestPermission(OnFinishedRequestPermission);
    }

    /// <summary>With the notification option off, withdraws whatever was scheduled, so that none of it shows.</summary>
    public void FollowNotificationOption()
    {
        if (game.push)
        {
            return;
        }

        foreach (var (id, _) in DAILY_REMINDERS)
        {
            services.notifications.Cancel(id);
        }

        services.notifications.Cancel(FREE_CLOVER_NOTIFICATION_ID);
    }

    /// <summary>
    /// After a record is taken over: the replaced record's free-clover notice goes, and what the taken record has due is
    /// scheduled at once, as a start would have it.
    /// </summary>
    public void FollowTakenRecord()
    {
        services.notifications.Cancel(FREE_CLOVER_NOTIFICATION_ID);
        Init_Notification();
    }

    /// <summary>Schedules the next evening's and the next midday's reminder. Each fires once.</summary>
    public void SettingPushNotification()
    {
        if (!game.push)
        {
            return;
        }

        foreach (var (id, time) in DAILY_REMINDERS)
        {
            // The difference of two times of day wraps round midnight.
            Schedule(id, $"AppPush{Dice.Range(1, REMINDER_TEXT_COUNT + 1):00}", time - TimeOnly.FromDateTime(Clock.Now));
        }
    }

    /// <summary>Schedules the notice for the end of the running wait for free clovers.</summary>
    public void SetFreeCloverNotification()
    {
        if (game.push && game.CheckRemainTime_FreeCloverTime())
        {
            Schedule(FREE_CLOVER_NOTIFICATION_ID, "AppPush_FreeClover", game.freeCloverTime - Clock.Now);
        }
    }

    public void OpenAppStorePage() => services.storePage.Open(appID);

    public void RequestAppReivew()
    {
        if (!services.storePage.TryRequestReview())
        {
            OpenAppStorePage();
        }
    }

    /// <summary>Logs a service's error, if there is one, and answers whether there was.</summary>
    /// <param name="source">The part of this class and the method that heard of it.</param>
    private static bool Failed(string source, string? error)
    {
        if (error is not null)
        {
            Log.Warning($"{source} - error: {error}");
        }

        return error is not null;
    }

    private static void Schedule(string id, string bodyKey, TimeSpan delay)
    {
        var texts = LocalizeManager.Instance;
        var notification = new Notification(id, texts.Get("AppName"), texts.Get("AppPushSubTitle"), texts.Get(bodyKey));
        services.notifications.Cancel(id);
        services.notifications.Schedule(notification, (int)delay.TotalSeconds, OnFinishedScheduledNotifications);
    }

    private static void OnFinishedScheduledNotifications(string? error) =>
        Failed("PluginManager:: OnFinishedScheduledNotifications", error);

    private void Init_Notification()
    {
        FollowNotificationOption();
        services.notifications.GetPermission(OnFinishedGetNotificationSettings);
    }

    /// <summary>The reminders, and the notice of a free-clover wait that is running.</summary>
    private void ScheduleWhatIsDue()
    {
        SettingPushNotification();
        SetFreeCloverNotification();
    }

    private void OnFinishedGetNotificationSettings(eNotificationPermission status)
    {
        if (status == eNotificationPermission.Denied)
        {
            return;
        }

        if (status == eNotificationPermission.Authorized || game.pushPermission)
        {
            ScheduleWhatIsDue();
        }
        else
        {
            RequestNotificationPermission();
        }
    }

    private void OnFinishedRequestPermission(eNotificationPermission status, string? error)
    {
        if (!Failed("PluginManager:: OnFinishedRequestPermission", error) && status == eNotificationPermission.Authorized)
        {
            ScheduleWhatIsDue();
        }
    }
}
