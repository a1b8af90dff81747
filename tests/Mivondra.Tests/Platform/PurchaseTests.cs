/*
 * Purchases are tested in two ways: a ScriptedStore tells the game any transaction event directly,
 * and BuyAtTheTill goes through the Store_Buy button of the game's own store. Answers go to the
 * callback given to SetInAppPurchaseCallback and are collected in _results, while grants are read
 * from State. The rule under test is that a paid product is granted once and its transaction is
 * finished only when the record is saved. To check this, a MortalFolder kills the game at a chosen
 * step, and a new game on the same Setup has to recover.
 */
using static Mivondra.Game.eCallBackType;
using static Mivondra.Tests.PlatformBench;

namespace Mivondra.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// The transactions are shared by the tests, so other states are made as copies with "with".
    /// The ids tell them apart, and the product of s_unknown is one the game does not sell.
    /// </summary>
    private static readonly StoreTransaction s_ten = new("a", "clover_10", eTransactionState.Purchased);
    private static readonly StoreTransaction s_sixty = new("b", "clover_60", eTransactionState.Purchased);
    private static readonly StoreTransaction s_unknown = new("c", "moon_on_a_stick", eTransactionState.Purchased);

    private readonly List<eCallBackType> _results = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhateverTheOrderOfEventsAndWhereverTheKillEachPackIsGrantedOnce(bool listening)
    {
        // Events may come too early, twice or in a batch: s_ten is told as purchased in two of
        // them, and TellRestored goes over what is still open.
        Action<ScriptedStore>[] events =
        [
            store => store.Tell(
                s_ten with { state = eTransactionState.Purchasing }, s_sixty with { state = eTransactionState.Deferred }),
            store => store.Tell(s_ten),
            store => store.Tell(s_sixty, s_ten),
            store => store.TellRestored(),
        ];
        foreach (var order in Orders(events))
        {
            // The work is done in the condition. With 0 the first step kills, with 1 the second,
            // and so on until the events play through without a kill, which ends the loop.
            for (int steps = 0; PlayKilledAfter(steps, order); steps++)
            {
            }
        }

        bool PlayKilledAfter(int steps, Action<ScriptedStore>[] order)
        {
            var files = new MortalFolder();
            // Finishing a transaction counts as a step too, so a kill can strike between saving
            // the clovers and closing the transaction.
            var store = new ScriptedStore { BeforeFinish = files.Step };
            using var game = Start(new GameSetup { Files = files, Replace = store.Join });
            // Added after the start, so that the events below are the first the game hears of
            // them.
            store.Unfinished.AddRange(s_ten, s_sixty);
            Plugins.SetInAppPurchaseCallback(listening ? _results.Add : null);
            bool killed = files.KillAfter(steps, () => Array.ForEach(order, tell => tell(store)));

            using var next = Start(game.Setup);
            // 10 and 60 together. A pack lost in the kill or granted twice would give another sum.
            Assert.Equal(70, next.State.clover);
            Assert.Empty(store.Unfinished);
            // A transaction that is still purchasing or deferred must be left open, or its later
            // payment could not be delivered.
            Assert.DoesNotContain(store.Finished, transaction => transaction.isUnderWay);
            return killed;
        }
    }

    [Theory]
    [InlineData("Work", 3)]
    [InlineData("Work", CloverData.NO_ADS_SEQ)]
    [InlineData("Defer", 3)]
    [InlineData("Silent", 3)]
    public void AtTheTillAKillAtAnyWriteLosesNothingThatWasPaidAndGivesNothingElse(string mode, int seq)
    {
        bool killed = true;
        // The last pass is the one without a kill, so the undisturbed purchase is checked as well.
        for (int steps = 0; killed; steps++)
        {
            var files = new MortalFolder();
            using var game = Start(new GameSetup { Files = files });
            game.Services.Store.Line.Mode = Enum.Parse<ServiceMode>(mode);
            // The wait is long enough for a deferred approval to arrive, so the writes it causes
            // are among those that can be killed.
            killed = files.KillAfter(steps, () => BuyAtTheTill(game, seq, thenWait: ServiceLine.DeferSeconds + 1));

            // The recovery is killed too, a write later each time, until it gets through.
            for (int again = 0; files.KillAfter(again, () => Recover(game.Setup).Dispose()); again++)
            {
            }

            // The first write is the payment itself.
            bool paid = steps > 0;
            using var next = Recover(game.Setup);
            // Product 3 is worth 60 clovers, and seq 0 is the no-ads purchase, which adds none.
            Assert.Equal(paid && seq > 0 ? 60 : 0, next.State.clover);
            Assert.Equal(paid && seq == 0, next.State.noAds);
            Assert.Empty(next.Services.Store.Unfinished);
        }

        static GameDriver Recover(GameSetup setup)
        {
            var game = Start(setup);
            // Gives an approval that is still outstanding time to come in before the result is
            // checked.
            game.Wait(ServiceLine.DeferSeconds + 1);
            return game;
        }
    }

    [Fact]
    public void BySuccessThePackIsSavedUploadedAndAcknowledged()
    {
        using var game = Start();
        // The assertions run inside the callback, so disk, cloud and achievement must be complete
        // at the moment Success is told, not some time later. The check of _results below proves
        // that the callback ran.
        Plugins.SetInAppPurchaseCallback(result =>
        {
            _results.Add(result);
            Assert.Equal(2, Plugins.lastGrantedProduct?.seq);
            var onDisk = new StoredSettings(game.Setup.Files);
            Assert.Equal(33, game.State.ReadSaveRecord(onDisk.Get(GameManager.SAVE_DATA_KEY))?.clover);
            Assert.Equal(33, game.State.ReadSaveRecord(game.Services.Cloud.GetString(PluginManager.CLOUD_SAVE_KEY))?.clover);
            Assert.NotNull(game.Services.GameServices.UnlockedAt(PluginManager.PURCHASE_ACHIEVEMENT_ID));
        });
        BuyAtTheTill(game, seq: 2);
        Assert.Equal([Success], _results);
        // The listener has had the news, so there is no popup to announce it.
        Assert.Null(game.Find<ItemGetPopup>());

        Plugins.RestorePurchase(_results.Add);
        game.Step();
        // A pack that has been granted is used up, so there is nothing left to restore.
        Assert.Equal([Success, RestoreNotExist], _results);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void ALateApprovalGrantsItsOwnProductAndIsAnnouncedWhenNobodyListens()
    {
        using var game = Start();
        game.Services.Store.Line.Mode = ServiceMode.Defer;
        Plugins.SetInAppPurchaseCallback(_results.Add);
        BuyAtTheTill(game, seq: 5);
        game.Services.Store.Line.Mode = ServiceMode.Work;
        // A callback is given for each purchase. When the approval of product 5 arrives, both have
        // had their answers, so the popup brings the news instead.
        Plugins.SetInAppPurchaseCallback(_results.Add);
        BuyAtTheTill(game, seq: 1);
        Assert.Equal([PurchaseDeferred, Success], _results);
        Assert.Equal(10, game.State.clover);

        game.WaitFor<ItemGetPopup>();
        Assert.Contains("300 clovers", game.Texts);
        Assert.Equal(310, game.State.clover);
    }

    [Fact]
    public void OnAFullDiskTheTransactionStaysOpenUntilTheRecordIsSaved()
    {
        var files = new MemoryFolder();
        var store = new ScriptedStore();
        using var game = Start(new GameSetup { Files = files, Replace = store.Join });
        files.IsFull = true;
        store.Tell(s_ten);
        // Told twice while nothing can be saved: the transaction stays open, and the clovers of
        // the refused attempts must not pile up, as the final 10 shows.
        store.Tell(s_ten);
        Assert.Empty(store.Finished);

        files.IsFull = false;
        store.Tell(s_ten);
        Assert.Equal([s_ten], store.Finished);
        using var next = Start(game.Setup);
        Assert.Equal(10, next.State.clover);
    }

    [Theory]
    [InlineData("a", "clover_10", eTransactionState.Purchasing, None, false)]
    [InlineData("a", "clover_10", eTransactionState.Deferred, PurchaseDeferred, false)]
    [InlineData("a", "clover_10", eTransactionState.Failed, PurchaseFail, true)]
    [InlineData("a", "clover_10", eTransactionState.Refunded, PurchaseFail, true)]
    [InlineData("", "clover_10", eTransactionState.Purchased, PurchaseCancel, true)]
    [InlineData("a", "moon_on_a_stick", eTransactionState.Purchased, PurchaseFail, true)]
    public void AnEventThatIsNoPaymentGrantsNothing(
        string id, string product, eTransactionState state, eCallBackType result, bool over)
    {
        var store = new ScriptedStore();
        using var game = Start(new GameSetup { Replace = store.Join });
        Plugins.SetInAppPurchaseCallback(_results.Add);
        store.Tell(new StoreTransaction(id, product, state));
        // With no answer SingleOrDefault gives the default value, which matches None in the first
        // row, and more than one answer throws. The last column of the table says whether the
        // transaction is finished: those still under way are not.
        Assert.Equal((result, over, 0), (_results.SingleOrDefault(), store.Finished.Count > 0, game.State.clover));
    }

    [Theory]
    [InlineData(eTransactionState.Deferred, Success)]
    [InlineData(eTransactionState.Failed, RestoreFail)]
    public void ARestorePassesOverAnUnknownProduct(eTransactionState last, eCallBackType result)
    {
        var store = new ScriptedStore();
        using var game = Start(new GameSetup { Replace = store.Join });
        // The unknown product comes first, so the restore has to get past it to reach the pack
        // behind it.
        store.Unfinished.AddRange(s_unknown, s_ten, s_sixty with { state = last });
        Plugins.RestorePurchase(_results.Add);
        game.WaitFor<ItemGetPopup>();
        Assert.Equal([result], _results);
        Assert.Equal(10, game.State.clover);
        // The deferred transaction stays open for its later approval. A failed one is closed and
        // turns the answer into RestoreFail, although the 10 clovers are granted all the same.
        Assert.Equal(last == eTransactionState.Deferred ? ["b"] : [], store.Unfinished.Select(open => open.id));
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void NoAdsTakesTheBannerDownAndComesBackAfterAWipeWithoutTouchingTheCloud(DevicePlatform platform)
    {
        using var game = Start(new GameSetup { Device = new HeadlessDevice { Platform = platform } });
        Plugins.ShowBannerAD();
        game.WaitFor<AdBanner>();
        BuyAtTheTill(game, seq: 1);
        BuyAtTheTill(game, CloverData.NO_ADS_SEQ);
        Assert.Null(game.Find<AdBanner>());

        // The wipe clears the local record. No-ads returns from the store at the next start, the
        // used pack does not, and the cloud record still holds its 10 clovers.
        game.State.ClearSaveData();
        using var next = Start(game.Setup);
        Assert.Equal((true, 0), (next.State.noAds, next.State.clover));
        Assert.Equal(10, next.State.ReadSaveRecord(next.Services.Cloud.GetString(PluginManager.CLOUD_SAVE_KEY))?.clover);
    }

    [Fact]
    public void CancellingFailingAndBeingOfflineChangeNothing()
    {
        using var game = Start();
        Ask();
        game.Back();
        game.Wait(1);
        game.Services.Store.Line.Mode = ServiceMode.Fail;
        Ask();
        game.Setup.Device.IsOnline = false;
        Ask();
        Assert.Equal([PurchaseCancel, PurchaseFail, NetworkFail], _results);

        // The setup shares its device, so this game starts offline. Going online afterwards does
        // not connect the store in time, and the answer comes at once, without a step.
        using var startedOffline = Start(game.Setup);
        game.Setup.Device.IsOnline = true;
        Plugins.SetInAppPurchaseCallback(_results.Add);
        Plugins.InAppPurchase(1);
        Assert.Equal((PurchaseConnectFail, 0), (_results[^1], startedOffline.State.clover));

        // Sets the callback before each request, then waits for the answer. The first request is
        // still at the till by then, and Back cancels it.
        void Ask()
        {
            Plugins.SetInAppPurchaseCallback(_results.Add);
            Plugins.InAppPurchase(1);
            game.Wait(0.5f);
        }
    }

    private static void BuyAtTheTill(GameDriver game, int seq, float thenWait = 0.5f)
    {
        Plugins.InAppPurchase(seq);
        game.ClickButton("Store_Buy");
        game.Wait(thenWait);
    }

    /// <summary>
    /// Gives the orders of the items recursively: each item in turn goes first, followed by the
    /// orders of the rest, so 2 items give 2 and the 4 events give 24. The empty array gives one
    /// empty order, which ends the recursion. Items must be distinct, because Except works on sets
    /// and would drop duplicates.
    /// </summary>
    private static IEnumerable<T[]> Orders<T>(T[] items) => items.Length == 0
        ? [[]]
        : items.SelectMany(first => Orders([.. items.Except([first])]).Select(rest => (T[])[first, .. rest]));
}
