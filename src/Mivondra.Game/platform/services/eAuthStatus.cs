/*
 * Reported by IGameServices.AuthStatusChanged, together with an optional error text.
 */
namespace Mivondra.Game;

public enum eAuthStatus
{
    NotAvailable,
    Authenticating,
    Authenticated,
}
