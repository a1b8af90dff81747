/*
 * Plays the items of the in-game bar from purchase to effect, together with the clover shop behind
 * it. Life gives a veteran's game with a known balance and a quiet board; a test then opens an
 * offer, buys, and for the hammer or the card calls StartPicking before it taps a block. The
 * purchase changes the balance and the stored record at once, while counters, ring and board
 * follow later, so the waits between the steps matter. Several tests end by requiring an empty
 * Complaints list.
 */
namespace Mivondra.Tests;

/// <summary>
/// Boards are written as five groups of six letters, from row 4 at the top down to row 0, so the
/// last letter is the block at (0, 5).
/// </summary>
public sealed class ItemTests
{
    /// <summary>No run comes of taking the corner block at (0, 5) away, whatever falls in on top.</summary>
    private const string Calm = "rbytrb ytrbyt tbytrb ytrbyt rrytrb";

    [Fact]
    public void AHammerIsPaidAndSavedAtOnceAndBreaksThePickedBlockForNoPoints()
    {
        using var game = Life(clovers: 2);
        game.ClickSeen(game.OpenOffer(eItemType.Hammer).m_btnPurchase);
        // The price of 2 is already in the stored record before a block has been picked, so
        // quitting now would not bring the clovers back.
        Assert.Equal(0, game.StoredRecord().clover);
        Assert.True(game.Get<UIGame>().IsTouchBlocked);

        StartPicking(game);
        int[] counts = Counts(game);
        game.TapBlock(0, 5);
        game.WaitUntilGone<ItemUsePopup>();
        game.WaitForRest();

        // Column 5 reads b, t, b, t, b from the top. Without its lowest block the rest drops one
        // row, which leaves b, t, b, t in rows 3 to 0. The slice skips the six letters of row 4,
        // where the new block has an unpredictable colour.
        Assert.Equal(" ytrbyb tbytrt ytrbyb rrytrt", game.Layout[6..]);
        Assert.Equal(counts, Counts(game));
        Assert.Equal(0, game.Get<UIGameItem>().m_cloverCountAni.ShownNumber);
        Assert.Contains("ItemHammer", game.Sounds);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void WhileABlockIsPickedOnlyTheBoardTakesThePointerAndBackDoesNothing()
    {
        using var game = Life(clovers: 9);
        game.ClickSeen(game.OpenOffer(eItemType.Hammer).m_btnPurchase);
        var use = game.WaitFor<ItemUsePopup>();
        // This tap comes as soon as the popup exists and must not count as Confirm: a second later
        // the blocks are still out of reach, and StartPicking finds the button to click.
        game.Tap(use.m_btnConfirm.Node.WorldBounds.Center);
        game.Wait(1);
        Assert.DoesNotContain(game.Board.m_blockList.Blocks, block => game.CanReach(block));

        StartPicking(game);
        Assert.All(game.Board.m_blockList.Blocks, block => Assert.True(game.CanReach(block)));
        Assert.DoesNotContain(game.All<Button>(), button => game.CanReach(button));
        game.Back();
        game.Wait(1);
        Assert.Equal([use], game.All<PopupBase>());
    }

    [Fact]
    public void TheCardItemRefusesACardAndTurnsAnyOtherBlockIntoOne()
    {
        using var game = Life(clovers: 2);
        game.Arrange("?" + Calm[1..]);
        game.ClickSeen(game.OpenOffer(eItemType.EventCard).m_btnPurchase);
        StartPicking(game);
        // Position (4, 0) holds the "?" card, so the pick is refused and the popup stays open for
        // another try.
        game.TapBlock(4, 0);
        game.Wait(3);
        Assert.NotNull(game.Find<ItemUsePopup>());

        game.TapBlock(2, 3);
        game.WaitUntilGone<ItemUsePopup>();
        game.WaitForRest();
        // The third group is row 2, and its fourth letter, column 3, has turned from t into "?";
        // the other letters are unchanged.
        Assert.Equal("?bytrb ytrbyt tby?rb ytrbyt rrytrb", game.Layout);
        Assert.Empty(game.Complaints);
    }

    /// <summary>
    /// The long sound goes with a rewind across a ten, 14 to 7. The steps from 7 to 0 and from 17
    /// to 10 stay within one age and use the short one.
    /// </summary>
    [Theory]
    [InlineData(7, "Character01", "ItemRewindTime")]
    [InlineData(14, "Character02", "ItemRewindTimeLong")]
    [InlineData(17, "Character02", "ItemRewindTime")]
    public void ARewindTakesSevenAtOnceAndTheWatchFollowsWhenTheHandsTurn(int time, string walker, string sound)
    {
        using var game = Life(clovers: 4);
        LetTimePass(game, time);
        game.ClickSeen(game.OpenOffer(eItemType.RewindTime).m_btnPurchase);
        Assert.Equal(time - 7, game.State.GetBlockCount(eBlockOrderType.Time));

        // A count-up that ends late brings a pass like this one.
        game.Board.OnFinishedAllAction();
        // Such a pass must not hand the board back to the player while the item is still in use.
        Assert.True(game.Get<UIGame>().IsTouchBlocked);

        var use = game.WaitFor<ItemUsePopup>();
        game.ClickButton("Confirm");
        game.WaitUntil(() => game.Sounds.Contains(sound));
        // The state has already lost seven, but the ring still shows the old ones, 4 for a time of
        // 14, until the hands turn; at the end it shows 7.
        Assert.Equal(time % 10, RingSteps(game));
        // A node that is not an image with a sprite yields an empty name, which fails the check
        // instead of throwing.
        Assert.StartsWith(walker, use.m_characterAni.Node is Image { Sprite: { } frame } ? frame.Name : "");

        game.WaitUntilGone<ItemUsePopup>();
        game.WaitForRest();
        game.Wait(2);
        Assert.Equal((time - 7) % 10, RingSteps(game));
        Assert.Equal(eItemType.None, game.State.selectedItem);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void ARewindIsRefusedBeforeSevenHavePassed()
    {
        // Six is one short of the seven that a rewind takes, so the offer stays open and neither
        // clovers nor time are touched.
        using var game = Life(clovers: 4);
        LetTimePass(game, 6);
        game.ClickSeen(game.OpenOffer(eItemType.RewindTime).m_btnPurchase);
        game.ConfirmMessage("ItemRewindTime_LackOfTime");

        Assert.NotNull(game.Find<ItemPurchasePopup>());
        Assert.Equal((4, 6), (game.State.clover, game.State.GetBlockCount(eBlockOrderType.Time)));
    }

    [Fact]
    public void EachPurchaseDoublesThePriceUntilTheUsesRunOut()
    {
        using var game = Life(clovers: 50);
        // The prices are 2, 4 and 8, so 50 falls to 48, 44 and 36. Index supplies 0, 1 and 2,
        // which doubled give columns 0, 2 and 4: each round needs a fresh block because a card
        // refuses to become a card again.
        foreach (var (column, balance) in ((int[])[48, 44, 36]).Index())
        {
            game.ClickSeen(game.OpenOffer(eItemType.EventCard).m_btnPurchase);
            Assert.Equal(balance, game.State.clover);
            StartPicking(game);
            game.TapBlock(4, column * 2);
            game.WaitUntilGone<ItemUsePopup>();
        }

        // The fourth click finds no uses left and must not take the 16 that another doubling would
        // cost.
        game.ClickSeen(game.OpenOffer(eItemType.EventCard).m_btnPurchase);
        game.Wait(2);
        Assert.Contains($"{game.Text("PurchaseComplete")} (0/3)", game.Texts);
        Assert.Equal(36, game.State.clover);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHammerIsFreeOnceALifeForAnAdOrWithoutAds(bool noAds)
    {
        using var game = Life(clovers: 1, noAds);
        Assert.True(game.Get<UIGameItem>().m_btnItemHammerNewGroup.Active);
        game.ClickSeen(game.OpenOffer(eItemType.Hammer).m_btnShowAD);
        game.Wait(0.5f);
        // With ads the card opens and has to finish before StartPicking finds its popup; without
        // ads the hammer comes directly.
        Assert.Equal(!noAds, game.Find<AdCard>() is not null);

        StartPicking(game);
        game.TapBlock(0, 5);
        game.WaitUntilGone<ItemUsePopup>();
        game.WaitForRest();
        Assert.EndsWith("rrytrt", game.Layout);
        Assert.Equal(1, game.State.clover);
        // The free hammer is not counted as a paid use and costs no clover, but it does use up the
        // badge and the ad button for this life.
        Assert.Equal(0, game.State.GetItemUseData(eItemType.Hammer)!.useCount);
        Assert.False(game.Get<UIGameItem>().m_btnItemHammerNewGroup.Active);
        Assert.False(game.OpenOffer(eItemType.Hammer).m_btnShowAD.Interactable);
    }

    [Fact]
    public void OfflineOrLeftEarlyTheAdGivesNoHammerAndStaysOnOffer()
    {
        using var game = Life(clovers: 0);
        var offer = game.OpenOffer(eItemType.Hammer);
        // The connection is cut after the offer has opened, so the refusal has to come from a
        // check made at the click.
        game.Setup.Device.IsOnline = false;
        game.ClickSeen(offer.m_btnShowAD);
        game.ConfirmMessage("SystemMessage_NetworkConnectionIsUnstable");

        game.Setup.Device.IsOnline = true;
        game.ClickSeen(offer.m_btnShowAD);
        game.ClickButton("Advert_Leave");
        game.ConfirmMessage("SystemMessage_ShowADCancel");
        Assert.False(game.Board.IsItemArmed);
        Assert.True(game.OpenOffer(eItemType.Hammer).m_btnShowAD.Interactable);
    }

    [Fact]
    public void AShortageLeadsIntoTheShopAndBackToTheOffer()
    {
        // One clover is below the price of 2, so the click brings a vibration and a message, and
        // confirming that leads to the shop.
        using var game = Life(clovers: 1);
        var offer = game.OpenOffer(eItemType.Hammer);
        game.ClickSeen(offer.m_btnPurchase);
        Assert.Equal(1, game.Setup.Device.Vibrations);
        game.ConfirmMessage("LackOfClover");

        game.Buy(seq: 1);
        game.CollectClovers();
        game.ClickButton("Close");
        // The offer from the start is used again, which shows that it stayed open beneath the
        // shop.
        game.ClickSeen(offer.m_btnPurchase);
        game.WaitFor<ItemUsePopup>();
        game.Wait(2);
        // 1 held + 10 bought - 2 for the hammer = 9, both in the state and on the bar's counter.
        Assert.Equal((9, 9), (game.State.clover, game.Get<UIGameItem>().m_cloverCountAni.ShownNumber));
    }

    [Fact]
    public void TheBarsShopBadgeGoesWithTheGiftAndReturnsAfterTheWait()
    {
        using var game = Life(clovers: 0, noAds: true);
        var bar = game.Get<UIGameItem>();
        Assert.True(bar.m_shopNewGroup.Active);
        game.Click(bar.m_btnShop);
        game.ClickSeen(game.WaitFor<CloverPopup>().m_btnShowAds);
        game.CollectClovers();
        // Half a minute of the 15-minute wait is left, so the badge must still be hidden when the
        // shop closes and appear a little later without any input.
        game.Setup.Time.Advance(TimeSpan.FromMinutes(14.5));
        game.ClickButton("Close");
        game.Wait(3);
        Assert.False(bar.m_shopNewGroup.Active);
        Assert.Equal(game.State.clover, bar.m_cloverCountAni.ShownNumber);

        game.WaitUntil(() => bar.m_shopNewGroup.Active);
        Assert.False(game.State.CheckRemainTime_FreeCloverTime());
    }

    [Fact]
    public void ALuckyCardsCloversCountUpAsTheirPlusFloatsAndTheShopFlashes()
    {
        using var game = Life(clovers: 5);
        var balance = game.Get<UIGameItem>().m_cloverCountAni;
        game.Arrange("?bytrb ytrbyt tbytrb ytrbyt rrytrb");
        game.TapBlock(4, 0);
        // The card is set between the tap that opens it and the Confirm that applies it, which
        // makes the gain of 3 certain.
        game.RigLastCard(eEventCardType.Luck, eBlockOrderType.None);
        game.Click(game.WaitFor<EventCardPopup>().m_btnConfirm);

        // Stops at the first sign of counting, since the plus and the flash are brief and may be
        // gone once the counter reads 8.
        game.WaitUntil(() => balance.IsPlaying || balance.ShownNumber != 5);
        Assert.Contains("IconPlus0301", game.Pictures);
        Assert.Contains("ShopButtonBright", game.Pictures);
        game.WaitUntil(() => balance.ShownNumber == 8);
    }

    [Fact]
    public void TheBarsShopBadgeComesAsSoonAsAStalledClockShowsTheWaitOver()
    {
        // The wait for the free clover is started before the launch, so the badge is hidden from
        // the beginning.
        var setup = new GameSetup { Player = player => player.SetFreeCloverTime() }.Veteran(lives: 4);
        using var game = StatusHand.NewLife(setup);
        game.Wait(3);
        var bar = game.Get<UIGameItem>();
        // The shop button must be visible here; otherwise a missing bar would pass for a hidden
        // badge.
        Assert.True(bar.m_btnShop.Node.IsShown);
        Assert.False(bar.m_shopNewGroup.Active);

        game.Setup.Time.Advance(TimeSpan.FromMinutes(15));
        // Two steps after the clock jumps by the whole wait, the badge has to be there, so the bar
        // cannot rely on having counted the time itself.
        game.Step(2);
        Assert.True(bar.m_shopNewGroup.Active);
    }

    [Fact]
    public void TheFirstLifeHasNoBar()
    {
        // InLife is used without a Veteran setup, so this is a new player's life.
        using var game = GameDriver.InLife();
        game.Wait(5);
        Assert.DoesNotContain(game.Get<UIGameItem>().Node.Subtree(), node => node.IsShown && node is Image);
    }

    private static GameDriver Life(int clovers, bool noAds = false)
    {
        var game = StatusHand.NewLife(new GameSetup { Player = player => player.SetNoAds(noAds) }.Veteran(lives: 4, clovers));
        game.Wait(2);
        // The board is arranged after the opening has had two seconds, and replaces the dealt
        // blocks with ones whose result can be foretold.
        game.Arrange(Calm);
        return game;
    }

    /// <summary>
    /// Call it after buying a hammer or a card: Confirm on ItemUsePopup starts the picking, and the
    /// half second lets the board become reachable before the first tap.
    /// </summary>
    private static void StartPicking(GameDriver game)
    {
        game.WaitFor<ItemUsePopup>();
        game.ClickButton("Confirm");
        game.Wait(0.5f);
    }

    private static void LetTimePass(GameDriver game, int time)
    {
        const int PointsAMove = 5;
        // Time passes in moves of at most five, 17 as 5, 5, 5 and 2, so that one move cannot cross
        // two tens.
        for (int left = time; left > 0; left -= PointsAMove)
        {
            game.Score(eBlockOrderType.Time, Math.Min(left, PointsAMove));
            game.Wait(5);
            // Crossing a ten opens the growth popup, which has to be confirmed before the game can
            // come to rest for the next move.
            if (game.Find<CharacterPopup>() is not null)
            {
                game.ClickButton("Confirm");
            }

            game.WaitForRest();
        }
    }

    /// <summary>
    /// One count for each order in a fixed sequence, so two arrays taken at different times can be
    /// compared as a whole.
    /// </summary>
    private static int[] Counts(GameDriver game) => [.. BlockOrders.All.Select(game.State.GetBlockCount)];

    /// <summary>
    /// The fill is a fraction of a full ring; rounding removes the float error before the cast cuts
    /// off decimals.
    /// </summary>
    private static int RingSteps(GameDriver game) =>
        (int)MathF.Round(game.Status.m_clock.m_timeBarAni.m_bar.FillAmount * BlockData.TIME_PER_GRADE);
}
