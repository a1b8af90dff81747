namespace Mivondra.Desktop;

/// <summary>
/// A store that sells the clover table's products for nothing. A payment is on disk before the game hears of it, and stays there
/// until the game finishes it.
/// </summary>
/// <remarks>
/// A payment stays with the device that made it until it is finished, since only that device's record knows whether the game
/// has granted it. A product owned for good is the player's, and every device that shares their folder restores it.
/// </remarks>
internal sealed class LocalStore : IStore
{
    private const string CountKey = "transactions";

    /// <summary>Followed by a transaction's id; the value is its state and its product.</summary>
    private const string OpenPrefix = "open.";

    /// <summary>
    /// Followed by the id of the finished transaction that bought the no-ads product; the value is the product.
    /// </summary>
    private const string OwnedPrefix = "owned.";

    private readonly ServiceLine _line;
    private readonly ServiceScreen _screen;

    /// <summary>This device's payments.</summary>
    private readonly StoredSettings _state;

    /// <summary>The player's products owned for good.</summary>
    private readonly PlayerFile _owned;

    public LocalStore(ServiceLine line, ServiceScreen screen, IFolder files, IFolder shared)
    {
        _line = line;
        _screen = screen;
        _state = new StoredSettings(files, "store");
        _owned = new PlayerFile(shared, "purchases");
        TakeInOwned();
    }

    public event Action<IReadOnlyList<string>, string?>? Initialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    public event Action<IReadOnlyList<StoreTransaction>, string?>? Restored;

    /// <summary>The store has taken the (imaginary) money for a product, whether or not the game ever hears of it.</summary>
    public event Action<string>? Paid;

    public ServiceLine Line => _line;

    public bool isAvailable => true;

    public bool canMakePayments => true;

    public IEnumerable<StoreTransaction> Unfinished => _state.NamesUnder(OpenPrefix).Select(ReadOpen).OfType<StoreTransaction>();

    /// <summary>One restored transaction a product. The device's own list is empty unless it could not be taken in.</summary>
    private IEnumerable<StoreTransaction> Owned => ((StoredSettings[])[_owned.Read(), _state])
        .SelectMany(list => list.NamesUnder(OwnedPrefix)
            .Select(id => new StoreTransaction(id, list.Get(OwnedPrefix + id) ?? "", eTransactionState.Restored)))
        .DistinctBy(transaction => transaction.productID);

    public void Initialize()
    {
        var catalogue = GameManager.Instance.cloverDataList.Select(product => product.GetPurchaseID());
        _line.Fetch(catalogue, (products, error) => Initialized?.Invoke(products, error));
        foreach (var waiting in Unfinished.Where(transaction => transaction.state == eTransactionState.Deferred))
        {
            AwaitApproval(waiting);
        }
    }

    public void Buy(string productID)
    {
        var attempt = new StoreTransaction(id: "", productID, eTransactionState.Purchasing);
        Report(attempt);
        if (_line.Error is not null || GameManager.Instance.GetCloverData(productID) is not { } product)
        {
            Report(attempt with { id = NextId(), state = eTransactionState.Failed });
            return;
        }

        _screen.Open(new StoreSheet(product, onClosed: bought =>
            Report(bought ? Pay(productID) : attempt with { state = eTransactionState.Failed })));
    }

    public void RestorePurchases() =>
        _line.Fetch(Unfinished.Concat(Owned), (transactions, error) => Restored?.Invoke(transactions, error));

    public void Finish(StoreTransaction transaction)
    {
        if (ReadOpen(transaction.id) is not { } open)
        {
            return;
        }

        // The product is the player's before the payment leaves the device, so that the payment stays open, to be reported
        // again, until both are written.
        bool isOwnedForGood =
            open.isPaid && GameManager.Instance.GetCloverData(open.productID) is { seq: CloverData.NO_ADS_SEQ };
        if (isOwnedForGood && _owned.Change(owned => Own(owned, open.id, open.productID)) is not null)
        {
            return;
        }

        _state.Delete(OpenPrefix + open.id);
        _state.Save();
    }

    private StoreTransaction Pay(string productID)
    {
        bool needsApproval = _line.Mode == ServiceMode.Defer;
        var payment = new StoreTransaction(
            NextId(), productID, needsApproval ? eTransactionState.Deferred : eTransactionState.Purchased);
        if (_line.Error is not null || !Keep(payment))
        {
            _state.Delete(OpenPrefix + payment.id);
            return payment with { state = eTransactionState.Failed };
        }

        if (needsApproval)
        {
            AwaitApproval(payment);
        }

        return payment;
    }

    private void AwaitApproval(StoreTransaction waiting) => _line.AnswerLate(() =>
    {
        var approved = waiting with { state = eTransactionState.Purchased };
        Keep(approved);
        Report(approved);
    });

    private void Report(StoreTransaction transaction) => _line.AnswerPromptly(() => TransactionsChanged?.Invoke([transaction]));

    // The time keeps the ids apart from the game's old receipts even when the store's file, with its count, has been deleted.
    private string NextId()
    {
        long number = _state.GetNumber(CountKey) + 1;
        _state.SetNumber(CountKey, number);
        return FormattableString.Invariant($"{Clock.Now:yyyyMMdd-HHmmss}-{number}");
    }

    private bool Keep(StoreTransaction transaction)
    {
        _state.Set(OpenPrefix + transaction.id, $"{transaction.state} {transaction.productID}");
        bool kept = _state.Save();
        if (kept && transaction.isPaid)
        {
            Paid?.Invoke(transaction.productID);
        }

        return kept;
    }

    private static bool Own(StoredSettings owned, string id, string productID)
    {
        owned.Set(OwnedPrefix + id, productID);
        return true;
    }

    /// <summary>
    /// Earlier, the products owned for good were kept with the device's payments. They leave the device only once the player's
    /// file holds them.
    /// </summary>
    private void TakeInOwned()
    {
        string[] ids = _state.NamesUnder(OwnedPrefix);
        if (ids.Length == 0
            || _owned.Change(owned => ids.All(id => Own(owned, id, _state.Get(OwnedPrefix + id) ?? ""))) is not null)
        {
            return;
        }

        Array.ForEach(ids, id => _state.Delete(OwnedPrefix + id));
        _state.Save();
    }

    private StoreTransaction? ReadOpen(string id) =>
        _state.Get(OpenPrefix + id)?.Split(' ', 2) is [var name, var productID]
        && Enum.TryParse(name, out eTransactionState state)
            ? new StoreTransaction(id, productID, state)
            : null;
}
