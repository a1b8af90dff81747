/*
 * Drives the clover shop as a player would and checks the free gift, the clover packs, the no-ads
 * product and the shop's layout. Each shop test opens the popup on a prepared player, sets the
 * mode of the store or ad service or the device's connection, taps, and then compares three
 * things: the stored record, the live state and the number the counter shows. The record is
 * expected to change before the counter does, so the order of the checks around CollectClovers
 * matters. Time is moved by hand through the setup's clock.
 */
namespace Mivondra.Tests;

public sealed class ShopTests
{
    private const int Balance = 7;
    /// <summary>
    /// Pack is the shop entry that is bought and PackClovers what it brings, so a purchase takes
    /// the balance from 7 to 40.
    /// </summary>
    private const int Pack = 2;
    private const int PackClovers = 33;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TheGiftIsOneToFiveCloversAndItsWaitOutlastsARestart(bool noAds, bool online)
    {
        using var game = OpenShop(out var shop, noAds);
        game.Setup.Device.IsOnline = online;
        game.ClickSeen(shop.m_btnShowAds);
        game.Wait(0.5f);
        // The ad card is expected only from a player without the no-ads product. The one offline
        // row has that product, so its gift must come without any connection.
        Assert.Equal(!noAds, game.Find<AdCard>() is not null);

        game.WaitFor<ItemGetPopup>();
        // The gift is already in the stored record while its popup is open, but the counter behind
        // still shows the old balance. With a gift of 3 the record holds 10 and the counter 7
        // until the clovers are collected.
        int balance = game.StoredRecord().clover;
        Assert.InRange(balance - Balance, 1, 5);
        Assert.Contains(LocalizeManager.Instance.Clovers(balance - Balance), game.Texts);
        Assert.Equal(Balance, shop.m_currentCloverCountAni.ShownNumber);
        game.CollectClovers();
        game.WaitUntil(() => shop.m_currentCloverCountAni.ShownNumber == balance);
        Assert.True(IsMusicPlaying(game));

        // Moves the clock to 63.5 seconds before the gift is due, so the shop opened by the next
        // process reads 01:03. The half second keeps the label from tipping over to another second
        // while the shop opens.
        game.Setup.Time.Advance(game.State.freeCloverTime - Clock.Now - TimeSpan.FromSeconds(63.5));
        using var next = GameDriver.Bare(game.Setup);
        shop = next.Show<CloverPopup>();
        Assert.Contains($"{next.Text("AcquisitionComplete")}\n01:03", next.Texts);
        // This tap comes while the wait still runs and must bring nothing, which the unchanged
        // balance at the end confirms. The 66 seconds allowed below are a little more than the
        // 63.5 left.
        next.ClickSeen(shop.m_btnShowAds);
        next.WaitUntil(() => shop.m_btnShowAds.Interactable, seconds: 66);
        Assert.False(next.State.CheckRemainTime_FreeCloverTime());
        Assert.Equal(balance, next.State.clover);
    }

    [Fact]
    public void AStalledShopShowsTheTimeLeftByTheClockAndFreesTheGiftWhenItIsDue()
    {
        using var game = GameDriver.Bare(new GameSetup { Player = player => player.SetFreeCloverTime() }.Veteran(lives: 3));
        var shop = game.Show<CloverPopup>();
        game.Wait(1);
        Assert.False(shop.m_btnShowAds.Interactable);

        // A sleeping window takes no steps while the clock goes on.
        game.Setup.Time.Advance(game.State.freeCloverTime - Clock.Now - TimeSpan.FromSeconds(4 * 60 + 30.5));
        // One step has to be enough to catch up. With 4 minutes and 30.5 seconds left the label
        // must read 04:30, which it could not if the shop counted steps and not the clock.
        game.Step();
        Assert.Contains($"{game.Text("AcquisitionComplete")}\n04:30", game.Texts);
        Assert.False(shop.m_btnShowAds.Interactable);

        // Five minutes are more than the 04:30 left, so the next single step must both free the
        // button and change its text back to the offer.
        game.Setup.Time.Advance(TimeSpan.FromMinutes(5));
        game.Step();
        Assert.True(shop.m_btnShowAds.Interactable);
        Assert.Contains($"{game.Text("WhatchAdsAndGetClover")}\n(1–5)", game.Texts);
    }

    [Fact]
    public void TwoQuickTapsWithoutAdsBringOneGift()
    {
        using var game = OpenShop(out var shop, noAds: true);
        // The position is read once and all four events are sent without a step in between, so the
        // second tap is already queued when the first is handled.
        var point = shop.m_btnShowAds.Node.WorldBounds.Center;
        foreach (var kind in (InputKind[])[InputKind.Press, InputKind.Release, InputKind.Press, InputKind.Release])
        {
            game.Run.Input.Send(new InputEvent(kind, point));
        }

        game.Wait(1);
        Assert.Single(game.All<ItemGetPopup>());
    }

    [Theory]
    [InlineData("SystemMessage_NetworkConnectionIsUnstable")]
    [InlineData("SystemMessage_ShowADCancel")]
    [InlineData("SystemMessage_FailToGetAD")]
    public void AnAdThatIsNotSeenGivesNothingAndTheMusicGoesOn(string message)
    {
        using var game = OpenShop(out var shop);
        game.Setup.Device.IsOnline = message != "SystemMessage_NetworkConnectionIsUnstable";
        if (message == "SystemMessage_FailToGetAD")
        {
            // Both ad services have to fail here, so that neither can supply an ad in place of the
            // other.
            game.Services.Ovrin.Line.Mode = game.Services.AdMob.Line.Mode = ServiceMode.Fail;
        }

        game.ClickSeen(shop.m_btnShowAds);
        if (message == "SystemMessage_ShowADCancel")
        {
            game.WaitFor<AdCard>();
            // The music must be silent while the ad card is up. Without this check, the one after
            // the message could pass even if the music had never stopped.
            Assert.False(IsMusicPlaying(game));
            game.ClickButton("Advert_Leave");
        }

        game.ConfirmMessage(message);
        Assert.True(IsMusicPlaying(game));
        Assert.Equal(Balance, game.State.clover);
        Assert.True(shop.m_btnShowAds.Interactable);
        Assert.Equal([shop], game.All<PopupBase>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackIsSavedBeforeItIsShownAndCountsUpWhenItLands(bool deferred)
    {
        // In the deferred row the balance must stay at 7 for as long as the waiting text is shown.
        // From the gift popup on, both rows follow the same path.
        using var game = OpenShop(out var shop);
        game.Services.Store.Line.Mode = deferred ? ServiceMode.Defer : ServiceMode.Work;
        game.Buy(Pack);
        if (deferred)
        {
            game.WaitUntil(() => game.Texts.Contains(game.Text("Loading_PurchaseDeferred")));
            Assert.Equal(Balance, game.State.clover);
        }

        game.WaitFor<ItemGetPopup>();
        Assert.Equal(Balance + PackClovers, game.StoredRecord().clover);
        // The record already holds 40 at this point and the counter still 7. Collecting the
        // clovers is what sets the counter going.
        Assert.Equal(Balance, shop.m_currentCloverCountAni.ShownNumber);
        game.CollectClovers();
        game.WaitUntil(() => shop.m_currentCloverCountAni.ShownNumber == Balance + PackClovers);
        Assert.Equal([shop], game.All<PopupBase>());
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNoAdsProductTakesTheBannerDownAndTurnsIntoTheLetter(bool deferred)
    {
        using var game = OpenShop(out var shop);
        // The banner has to be up before the purchase, or its absence afterwards would prove
        // nothing.
        PluginManager.Instance.ShowBannerAD();
        game.WaitFor<AdBanner>();
        game.Services.Store.Line.Mode = deferred ? ServiceMode.Defer : ServiceMode.Work;
        game.Buy(CloverData.NO_ADS_SEQ);
        game.ConfirmMessage("NoAds_PurchaseComplte");
        Assert.True(game.StoredRecord().noAds);
        Assert.Null(game.Find<AdBanner>());
        Assert.Contains(game.Text("NoAds_Letter"), game.Texts);

        // The same button that sold the product now opens the letter. Going back must also restore
        // the menu music.
        game.Click(shop.m_itemArr[CloverData.NO_ADS_SEQ].m_btn);
        game.WaitFor<LetterPopup>();
        Assert.Equal(SoundManager.eBGMType.Letter, SoundManager.Instance.CurrentBGMType);
        game.Back();
        Assert.Equal(SoundManager.eBGMType.UIStartMenu, SoundManager.Instance.CurrentBGMType);
    }

    [Theory]
    [InlineData(Pack)]
    [InlineData(CloverData.NO_ADS_SEQ)]
    public void APurchaseThatIsCancelledFailsOrIsOfflineSaysSoAndChangesNothing(int seq)
    {
        using var game = OpenShop(out var shop);
        game.Order(seq);
        game.WaitFor<StoreSheet>();
        game.ClickButton("Cancel");
        game.ConfirmMessage("PurchaseCancel");

        // The three refusals run in one shop, one after another, so each also shows that the one
        // before left the shop usable. The store stays in its failing mode when the device goes
        // offline, yet the network message is the one expected last.
        game.Services.Store.Line.Mode = ServiceMode.Fail;
        game.Order(seq);
        game.ConfirmMessage("SystemMessage_PurchaseFail");

        game.Setup.Device.IsOnline = false;
        game.Order(seq);
        game.ConfirmMessage("SystemMessage_NetworkConnectionIsUnstable");
        Assert.Equal((Balance, false), (game.State.clover, game.State.noAds));
        Assert.Equal([shop], game.All<PopupBase>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheShopWhileAPurchaseAwaitsApprovalEndsTheWaitAndLosesNothing(bool reopens)
    {
        using var game = OpenShop(out _);
        game.Services.Store.Line.Mode = ServiceMode.Defer;
        game.Buy(Pack);
        game.Wait(1);
        // Going back while approval is pending must close the shop as well as the wait, leaving no
        // popup open.
        game.Back();
        game.Wait(1);
        Assert.Empty(game.All<PopupBase>());

        var shop = reopens ? game.Show<CloverPopup>() : null;
        game.WaitFor<ItemGetPopup>();
        game.ClickButton("Confirm");
        game.Wait(5);
        Assert.Equal(Balance + PackClovers, game.StoredRecord().clover);
        // Without a reopened shop both sides are null. With one, its counter must have reached 40
        // within the five seconds waited.
        Assert.Equal(reopens ? Balance + PackClovers : null, shop?.m_currentCloverCountAni.ShownNumber);
    }

    [Fact]
    public void NoRibbonRunsUnderTheTitleThatWouldHideTheMarksOverItsCapitals()
    {
        using var game = OpenShop(out _);
        Rect title = BoxOf(game, "CloverShop_Title");
        foreach (string ribbon in (string[])["CloverShop_Sale01", "CloverShop_Sale02", "CloverShop_Sale03"])
        {
            // A ribbon's box may touch the title's but not overlap it in height: its largest Y may
            // equal the title's smallest Y.
            Assert.True(BoxOf(game, ribbon).Max.Y <= title.Min.Y, ribbon);
        }

        // Single throws if no label or more than one holds the text, so each key must appear just
        // once on screen. The box measured is that of the label's parent, not of the text.
        static Rect BoxOf(GameDriver game, string key) =>
            game.ShownLabels.Single(label => label.Text.Contains(game.Text(key), StringComparison.Ordinal)).Parent!.WorldBounds;
    }

    /// <summary>
    /// Gives the player the starting balance of 7 and starts the music before the shop is shown,
    /// because the tests look at whether it stops and goes on. The second waited lets the popup
    /// settle before the first tap.
    /// </summary>
    private static GameDriver OpenShop(out CloverPopup shop, bool noAds = false)
    {
        var game = GameDriver.Bare(new GameSetup { Player = player => player.SetNoAds(noAds) }.Veteran(lives: 3, Balance));
        SoundManager.Instance.PlayBGM_Current();
        shop = game.Show<CloverPopup>();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Enters the game's run before it reaches for the static SoundManager, so the answer concerns
    /// the game passed in.
    /// </summary>
    private static bool IsMusicPlaying(GameDriver game)
    {
        game.Run.Enter();
        return SoundManager.Instance.GetBGM(SoundManager.eBGMType.UIStartMenu)!.IsPlaying;
    }
}
