namespace Mivondra.Game;

/// <summary>
/// The in-app purchase service. It keeps a transaction until the game finishes it, across restarts too, and may report it any
/// number of times until then.
/// </summary>
public interface IStore
{
    /// <summary>The platform ids of the products on sale, or an error.</summary>
    event Action<IReadOnlyList<string>, string?>? Initialized;

    event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    /// <summary>The unfinished transactions and one restored transaction for each product owned for good, or an error.</summary>
    event Action<IReadOnlyList<StoreTransaction>, string?>? Restored;

    bool isAvailable { get; }

    bool canMakePayments { get; }

    void Initialize();

    void Buy(string productID);

    void RestorePurchases();

    void Finish(StoreTransaction transaction);
}
