namespace Mivondra.Game;

public enum eTransactionState
{
    Purchasing,
    Purchased,
    Failed,
    Restored,

    /// <summary>Waiting for somebody's approval.</summary>
    Deferred,
    Refunded,
}
