/*
 * The answer of INotifications to both GetPermission and RequestPermission.
 */
namespace Mivondra.Game;

public enum eNotificationPermission
{
    NotDetermined,
    Denied,
    Authorized,
    Provisional,
}
