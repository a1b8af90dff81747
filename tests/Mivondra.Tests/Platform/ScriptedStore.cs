namespace Mivondra.Tests;

/// <summary>A store that says what a test tells it to. Like a real one, it outlives the process that talks to it.</summary>
internal sealed class ScriptedStore : IStore
{
    public event Action<IReadOnlyList<string>, string?>? Initialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    public event Action<IReadOnlyList<StoreTransaction>, string?>? Restored;

    public bool isAvailable => true;

    public bool canMakePayments { get; set; } = true;

    /// <summary>What a restore reports.</summary>
    public List<StoreTransaction> Unfinished { get; } = [];

    public List<StoreTransaction> Finished { get; } = [];

    public Action? BeforeFinish { get; init; }

    /// <summary>For <see cref="GameSetup.Replace"/>: forgets the process before.</summary>
    public PlatformServices Join(PlatformServices services)
    {
        (Initialized, TransactionsChanged, Restored) = (null, null, null);
        return services with { store = this };
    }

    public void Tell(params StoreTransaction[] transactions) => TransactionsChanged?.Invoke(transactions);

    public void TellRestored() => Restored?.Invoke([.. Unfinished], null);

    public void Initialize() => Run.Current.Post(() =>
        Initialized?.Invoke([.. GameManager.Instance.cloverDataList.Select(row => row.GetPurchaseID())], null));

    public void Buy(string productID)
    {
    }

    public void RestorePurchases() => Run.Current.Post(TellRestored);

    public void Finish(StoreTransaction transaction)
    {
        BeforeFinish?.Invoke();
        Unfinished.RemoveAll(open => open.id == transaction.id);
        Finished.Add(transaction);
    }
}
