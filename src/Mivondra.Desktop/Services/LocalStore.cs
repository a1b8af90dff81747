namespace Mivondra.Desktop;

/// <summary>
/// A store that sells the clover table's products for nothing. A payment is on disk before the game hears of it, and stays there
/// until the game finishes it.
/// </summary>
internal sealed class LocalStore(ServiceLine line, ServiceScreen screen, IFolder files) : IStore
{
    private const string CountKey = "transactions";

    /// <summary>Followed by a transaction's id; the value is its state and its product.</summary>
    private const string OpenPrefix = "open.";

    /// <summary>
    /// Followed by the id of the finished transaction that bought the no-ads product; the value is the product.
    /// </summary>
    private const string OwnedPrefix = "owned.";

    private readonly StoredSettings _state = new(files, "store");

    public event Action<IReadOnlyList<string>, string?>? Initialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    public event Action<IReadOnlyList<StoreTransaction>, string?>? Restored;

    /// <summary>The store has taken the (imaginary) money for a product, whether or not the game ever hears of it.</summary>
    public event Action<string>? Paid;

    public ServiceLine Line => line;

    public bool isAvailable => true;

    public bool canMakePayments => true;

    public IEnumerable<StoreTransaction> Unfinished => _state.NamesUnder(OpenPrefix).Select(ReadOpen).OfType<StoreTransaction>();

    private IEnumerable<StoreTransaction> Owned => _state.NamesUnder(OwnedPrefix)
        .Select(id => new StoreTransaction(id, _state.Get(OwnedPrefix + id) ?? "", eTransactionState.Restored));

    public void Initialize()
    {
        var catalogue = GameManager.Instance.cloverDataList.Select(product => product.GetPurchaseID());
        line.Fetch(catalogue, (products, error) => Initialized?.Invoke(products, error));
        foreach (var waiting in Unfinished.Where(transaction => transaction.state == eTransactionState.Deferred))
        {
            AwaitApproval(waiting);
        }
    }

    public void Buy(string productID)
    {
        var attempt = new StoreTransaction(id: "", productID, eTransactionState.Purchasing);
        Report(attempt);
        if (line.Error is not null || GameManager.Instance.GetCloverData(productID) is not { } product)
        {
            Report(attempt with { id = NextId(), state = eTransactionState.Failed });
            return;
        }

        screen.Open(new StoreSheet(product, onClosed: bought =>
            Report(bought ? Pay(productID) : attempt with { state = eTransactionState.Failed })));
    }

    public void RestorePurchases() =>
        line.Fetch(Unfinished.Concat(Owned), (transactions, error) => Restored?.Invoke(transactions, error));

    public void Finish(StoreTransaction transaction)
    {
        if (ReadOpen(transaction.id) is not { } open)
        {
            return;
        }

        _state.Delete(OpenPrefix + open.id);
        if (open.isPaid && GameManager.Instance.GetCloverData(open.productID) is { seq: CloverData.NO_ADS_SEQ })
        {
            _state.Set(OwnedPrefix + open.id, open.productID);
        }

        _state.Save();
    }

    private StoreTransaction Pay(string productID)
    {
        bool needsApproval = line.Mode == ServiceMode.Defer;
        var payment = new StoreTransaction(
            NextId(), productID, needsApproval ? eTransactionState.Deferred : eTransactionState.Purchased);
        if (line.Error is not null || !Keep(payment))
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

    private void AwaitApproval(StoreTransaction waiting) => line.AnswerLate(() =>
    {
        var approved = waiting with { state = eTransactionState.Purchased };
        Keep(approved);
        Report(approved);
    });

    private void Report(StoreTransaction transaction) => line.AnswerPromptly(() => TransactionsChanged?.Invoke([transaction]));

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

    private StoreTransaction? ReadOpen(string id) =>
        _state.Get(OpenPrefix + id)?.Split(' ', 2) is [var name, var productID]
        && Enum.TryParse(name, out eTransactionState state)
            ? new StoreTransaction(id, productID, state)
            : null;
}
