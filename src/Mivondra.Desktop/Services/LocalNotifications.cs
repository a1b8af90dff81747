namespace Mivondra.Desktop;

/// <summary>
/// Notifications shown as toasts in the game's own window, one at a time. One that falls due while the game is closed is dropped,
/// since it would call a player who has already come.
/// </summary>
internal sealed class LocalNotifications : Component, INotifications, IStepped
{
    // Each is followed by a notification's id.
    private const string DuePrefix = "due.";
    private const string TitlePrefix = "title.";
    private const string SubtitlePrefix = "subtitle.";
    private const string BodyPrefix = "body.";

    private readonly StoredSettings _state;
    private readonly Dictionary<string, DateTime> _due = [];

    public LocalNotifications(ServiceLine line, ServiceScreen screen, IFolder files)
    {
        Line = line;
        _state = new StoredSettings(files, "notifications");
        foreach (string id in _state.NamesUnder(DuePrefix))
        {
            if (_state.GetMoment(DuePrefix + id) is { } due && due >= Clock.Now)
            {
                _due[id] = due;
            }
        }

        screen.Toasts.With(this);
    }

    public ServiceLine Line { get; }

    /// <summary>What is scheduled, by id.</summary>
    public IReadOnlyDictionary<string, DateTime> Due => _due;

    /// <summary>
    /// Asking grants it: a toast inside the game's window needs nobody's leave, and the options can turn it off.
    /// </summary>
    public eNotificationPermission Permission { get; set; }

    public void GetPermission(Action<eNotificationPermission> onFinished) => Line.Answer(() => onFinished(Permission));

    public void RequestPermission(Action<eNotificationPermission, string?> onFinished)
    {
        if (Line.Error is null && Permission != eNotificationPermission.Denied)
        {
            Permission = eNotificationPermission.Authorized;
        }

        Line.Serve(static () => null, error => onFinished(Permission, error));
    }

    public void Schedule(Notification notification, int seconds, Action<string?> onFinished) =>
        Line.Serve(() => Keep(notification, Clock.Now.AddSeconds(seconds)), onFinished);

    public void Cancel(string id)
    {
        if (_due.Remove(id))
        {
            Array.ForEach([DuePrefix, TitlePrefix, SubtitlePrefix, BodyPrefix], prefix => _state.Delete(prefix + id));
            _state.Save();
        }
    }

    void IStepped.OnStep()
    {
        if (Node.Children.Count > 0)
        {
            return;
        }

        var now = Clock.Now;
        foreach (var (id, due) in _due)
        {
            if (due <= now)
            {
                Node.Add(new Toast(Read(id)));
                Cancel(id);
                return;
            }
        }
    }

    private string? Keep(Notification notification, DateTime due)
    {
        string id = notification.id;
        _due[id] = due;
        _state.SetMoment(DuePrefix + id, due);
        _state.Set(TitlePrefix + id, notification.title);
        _state.Set(SubtitlePrefix + id, notification.subtitle);
        _state.Set(BodyPrefix + id, notification.body);
        return _state.SaveOrError();
    }

    private Notification Read(string id) =>
        new(id, _state.Get(TitlePrefix + id) ?? "", _state.Get(SubtitlePrefix + id) ?? "", _state.Get(BodyPrefix + id) ?? "");
}
