namespace Mivondra.Game;

/// <summary>
/// Everything outside the game that <see cref="PluginManager"/> talks to. A service answers on the game's thread, never inside
/// the call that asked, and perhaps not at all. An error is a description for the log; none means success.
/// </summary>
public sealed record PlatformServices(
    IOvrinNetwork ovrin,
    IAdMobNetwork adMob,
    IStore store,
    IGameServices gameServices,
    ICloud cloud,
    INotifications notifications,
    ISharing sharing,
    IStorePage storePage);
