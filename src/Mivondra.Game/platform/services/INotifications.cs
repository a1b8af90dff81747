namespace Mivondra.Game;

/// <summary>Notifications that the device shows at a later time.</summary>
public interface INotifications
{
    void GetPermission(Action<eNotificationPermission> onFinished);

    void RequestPermission(Action<eNotificationPermission, string?> onFinished);

    /// <summary>Shows a notification once, after a delay.</summary>
    void Schedule(Notification notification, int seconds, Action<string?> onFinished);

    void Cancel(string id);
}
