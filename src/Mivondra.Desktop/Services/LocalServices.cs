namespace Mivondra.Desktop;

/// <summary>
/// The platform's services, as far as one computer can provide them. They need no account and no network, and show their views
/// over the game. What belongs to one device stays in the data folder; what belongs to the player, their record in the cloud,
/// the products they own and their achievements, is kept in the cloud folder, which all their devices share.
/// </summary>
internal sealed class LocalServices
{
    public LocalServices(Run run, GameSettings settings, IFolder cloudFolder)
    {
        var screen = new ServiceScreen(run);
        var billboard = new Billboard(screen, run.Files);
        Ovrin = new LocalOvrinNetwork(Line("OvrinMode"), billboard);
        AdMob = new LocalAdMobNetwork(Line("AdMobMode"), billboard);
        Store = new LocalStore(Line("StoreMode"), screen, run.Files, cloudFolder);
        GameServices = new LocalGameServices(Line("GameServicesMode"), screen, run.Files, cloudFolder);
        Cloud = new LocalCloud(Line("CloudMode"), cloudFolder);
        Notifications = new LocalNotifications(Line("NotificationsMode", needsNetwork: false), screen, run.Files);
        Sharing = new LocalSharing(Line("SharingMode", needsNetwork: false), screen, run.Files);
        var storePage = new LocalStorePage(settings);
        All = new PlatformServices(Ovrin, AdMob, Store, GameServices, Cloud, Notifications, Sharing, storePage);

        ServiceLine Line(string setting, bool needsNetwork = true) =>
            new(run, needsNetwork) { Mode = settings.Choice<ServiceMode>(setting) };
    }

    public PlatformServices All { get; }

    public LocalOvrinNetwork Ovrin { get; }

    public LocalAdMobNetwork AdMob { get; }

    public LocalStore Store { get; }

    public LocalGameServices GameServices { get; }

    public LocalCloud Cloud { get; }

    public LocalNotifications Notifications { get; }

    public LocalSharing Sharing { get; }
}
