namespace Mivondra.Game;

/// <summary>One attempt to buy one product, as the store reports it.</summary>
/// <param name="id">Never used for another transaction. Empty for an attempt that is unpaid or called off.</param>
public sealed record StoreTransaction(string id, string productID, eTransactionState state)
{
    public bool isPaid => state is eTransactionState.Purchased or eTransactionState.Restored;

    /// <summary>Its outcome is still to come, so it must not be finished.</summary>
    public bool isUnderWay => state is eTransactionState.Purchasing or eTransactionState.Deferred;
}
