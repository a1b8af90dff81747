namespace Mivondra.Game;

// Buying and restoring. What was paid for is granted here and nowhere else, exactly once: the record and a receipt for the
// transaction go to disk in one write, and only then is the transaction finished. Until then the store reports it again at every
// start: after a kill before that write it is granted, and after a kill behind it the receipt says that it has been.
public sealed partial class PluginManager
{
    /// <summary>Followed by a transaction's id, the key of its receipt in the stored settings.</summary>
    private const string RECEIPT_KEY_PREFIX = "Granted.";

    private readonly List<string> m_purchaseList = [];

    private InAppPurchaseCallback? m_inAppPurchaseCallback;
    private PurchaseRestoreCallback? m_purchaseRestoreCallback;

    public delegate void InAppPurchaseCallback(eCallBackType callBackType);

    public delegate void PurchaseRestoreCallback(eCallBackType callBackType);

    /// <summary>
    /// What a purchase's <c>Success</c> is about. An earlier purchase may end later, so it need not be the one asked for.
    /// </summary>
    public CloverData? lastGrantedProduct { get; private set; }

    /// <summary>
    /// Listens to the next outcome of a purchase, in order to present it and nothing more: by the time of a <c>Success</c>,
    /// <see cref="lastGrantedProduct"/> has been granted, saved and uploaded, the achievement reported and, for no-ads, the
    /// banner removed. After <c>PurchaseDeferred</c>, call this again, from inside the callback, for the final outcome. A
    /// product that arrives while nobody listens is granted all the same, and announced by a popup.
    /// </summary>
    public void SetInAppPurchaseCallback(InAppPurchaseCallback? callback) => m_inAppPurchaseCallback = callback;

    /// <summary>
    /// Buys an entry of the clover table. Set the callback first: no network and no store are answered at once.
    /// </summary>
    public void InAppPurchase(int seq)
    {
        if (!isOnline)
        {
            AnswerPurchase(eCallBackType.NetworkFail);
        }
        else if (services.store.canMakePayments && GetPurchase(seq) is { } productID)
        {
            services.store.Buy(productID);
        }
        else
        {
            AnswerPurchase(eCallBackType.PurchaseConnectFail);
        }
    }

    /// <summary>
    /// Grants the no-ads product and whatever was paid for but never arrived. A process started offline gets no answer.
    /// </summary>
    public void RestorePurchase(PurchaseRestoreCallback? callback)
    {
        m_purchaseRestoreCallback = callback;
        services.store.RestorePurchases();
    }

    /// <summary>The store's id for an entry of the clover table; none when the store does not sell it.</summary>
    public string? GetPurchase(int seq)
    {
        if (game.GetCloverData(seq) is not { } entry)
        {
            Log.Warning("PluginManager_InAppPurchase:: GetPurchase - cloverData is null.");
            return null;
        }

        return m_purchaseList.Find(productID => productID == entry.GetPurchaseID());
    }

    private static void Announce(CloverData product)
    {
        var texts = LocalizeManager.Instance;
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameItem, eMessageType.UIGameItem_RefreshClover);
        if (product.seq == CloverData.NO_ADS_SEQ)
        {
            Prompts.Tell(texts.Get("NoAds_PurchaseComplte"));
            return;
        }

        string name = product.GetName(enableAddCount: false, isDesc: false);
        Prompts.Present(product.GetSpriteName(), name, texts.Get("AcquisitionClover"));
    }

    private static void FinishIfOver(StoreTransaction transaction)
    {
        if (!transaction.isUnderWay)
        {
            services.store.Finish(transaction);
        }
    }

    private void Init_InAppPurchase()
    {
        if (!isOnline)
        {
            return;
        }

        var store = services.store;
        store.Initialized += OnInitializeStoreComplete;
        store.TransactionsChanged += OnTransactionStateChange;
        store.Restored += OnRestorePurchasesComplete;
        if (store.isAvailable)
        {
            store.Initialize();
        }
    }

    private void OnInitializeStoreComplete(IReadOnlyList<string> productIDs, string? error)
    {
        if (!Failed("PluginManager_InAppPurchase:: OnInitializeStoreComplete", error))
        {
            m_purchaseList.AddRange(productIDs);
            RestorePurchase(callback: null);
        }
    }

    private void OnTransactionStateChange(IReadOnlyList<StoreTransaction> transactions)
    {
        foreach (var transaction in transactions.Where(transaction => transaction.state != eTransactionState.Purchasing))
        {
            var product = game.GetCloverData(transaction.productID);
            if (transaction is { isPaid: true, id.Length: > 0 } && product is not null)
            {
                if (Deliver(transaction, product))
                {
                    PresentPurchase(product);
                }

                continue;
            }

            AnswerPurchase(transaction switch
            {
                { id.Length: 0 } => eCallBackType.PurchaseCancel,
                { state: eTransactionState.Deferred } when product is not null => eCallBackType.PurchaseDeferred,
                _ => eCallBackType.PurchaseFail,
            });
            FinishIfOver(transaction);
        }
    }

    private void OnRestorePurchasesComplete(IReadOnlyList<StoreTransaction> transactions, string? error)
    {
        if (Failed("PluginManager_InAppPurchase:: OnRestorePurchasesComplete", error))
        {
            AnswerRestore(eCallBackType.RestoreFail);
            return;
        }

        bool anyFailed = false;
        bool anyRestored = false;
        foreach (var transaction in transactions)
        {
            var product = game.GetCloverData(transaction.productID);
            if (transaction.isPaid && product is not null)
            {
                anyRestored |= Restore(transaction, product);
            }
            else
            {
                anyFailed |= transaction.state == eTransactionState.Failed && product is not null;
                FinishIfOver(transaction);
            }
        }

        var result = anyRestored ? eCallBackType.Success : eCallBackType.RestoreNotExist;
        AnswerRestore(anyFailed ? eCallBackType.RestoreFail : result);
    }

    /// <summary>Answers whether the restore has something to show for this transaction.</summary>
    private bool Restore(StoreTransaction transaction, CloverData product)
    {
        bool isNews = Deliver(transaction, product);
        if (product.seq == CloverData.NO_ADS_SEQ)
        {
            return true;
        }

        if (isNews)
        {
            Announce(product);
        }

        return isNews;
    }

    /// <summary>
    /// Gives the player what a paid transaction still owes them, and finishes it once that is on disk. Answers whether it owed
    /// anything.
    /// </summary>
    private bool Deliver(StoreTransaction transaction, CloverData product)
    {
        bool isNoAds = product.seq == CloverData.NO_ADS_SEQ;
        bool removesAds = isNoAds && !game.noAds;
        if (removesAds)
        {
            game.SetNoAds(true);
            MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_DisableBottomAD);
            CloseBannerAD();
        }

        // The store tells of an owned product at every start. That brings back the flag, but not the clovers that came with it,
        // and must not put a new device's empty record in the cloud.
        if (isNoAds && transaction.state == eTransactionState.Restored)
        {
            if (!removesAds || game.SaveData_ToLocal())
            {
                services.store.Finish(transaction);
            }

            return removesAds;
        }

        string receipt = RECEIPT_KEY_PREFIX + transaction.id;
        bool isOwed = Run.Current.Settings.Get(receipt) is null;
        if (isOwed)
        {
            game.AddClover(product.count);
            Run.Current.Settings.Set(receipt, transaction.productID);
        }

        if (game.SaveData_ToLocal())
        {
            SaveDataAtServer();
            ReportAchievement_Purchase();
            services.store.Finish(transaction);
        }

        return isOwed;
    }

    private void PresentPurchase(CloverData product)
    {
        lastGrantedProduct = product;
        if (m_inAppPurchaseCallback is null)
        {
            Announce(product);
        }
        else
        {
            AnswerPurchase(eCallBackType.Success);
        }
    }

    private void AnswerPurchase(eCallBackType result) => OneShot.Take(ref m_inAppPurchaseCallback)?.Invoke(result);

    private void AnswerRestore(eCallBackType result) => OneShot.Take(ref m_purchaseRestoreCallback)?.Invoke(result);
}
