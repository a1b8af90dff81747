/*
 * Plays event cards and armed items on a real board and checks counters, layout and the messages
 * sent. Play taps the card in the corner, rigs what it turns out to be and accepts it; Arm selects
 * an item and tells the board to expect its use. Both return before the board is at rest, so a
 * test calls Settle before it looks at the final state, and asserts ahead of that only what must
 * already be true. In a layout the first group is the top row, row 4, and a capital marks a
 * reinforced or disabled block.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eEventCardType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

public sealed class CardsAndItemsOnTheBoardTests : IDisposable
{
    /// <summary>The card is in the top left corner, so that nothing falls when it goes.</summary>
    private const string WithCard = "?bytrb ytrbyt tbytrb ytrbyt rrytrb";

    private readonly BoardBench _bench = new(clovers: 20);

    private GameDriver Game => _bench.Game;

    private GameManager State => _bench.State;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ALastingCardRunsForItsOwnTurnAndTwoMoreThatCount()
    {
        // The card's own turn is the first of its three.
        Play(Happiness);
        _bench.Settle();
        _bench.SwapInVain();
        _bench.Settle();
        _bench.ClearThreeRed();
        // Three red blocks count 3 without a card; here each counts threefold.
        Assert.Equal(9, State.GetBlockCount(First));
        _bench.Settle();
        // Three turns have gone by but only two refreshes were sent, as the vain swap does not
        // count. Playing Luck below is the third counted turn, which ends Happiness.
        Assert.Equal((2, 0), CardCounts());

        Play(Luck);
        _bench.Settle();
        Assert.Equal((2, 1), CardCounts());

        (int, int) CardCounts() => (
            _bench.ValuesOf(UIGameStatus_RefreshEventCardEffect).Length,
            _bench.ValuesOf(UIGameStatus_DisableEventCardEffect).Length);
    }

    /// <summary>
    /// The first board holds three plain reds at 1 point each and a reinforced one at 3, which
    /// makes 6. The second has no red at all, and the turn must still come to its end.
    /// </summary>
    [Theory]
    [InlineData("?bytyb ytbyty tbyrrb ytbrRy tbytyb", 6)]
    [InlineData("?bytyb ytbyty tbytyb ytbyty tbytyb", 0)]
    public void AddictionClearsAWholeCounterAndLeavesNoSpecialBlock(string layout, int points)
    {
        _bench.PlayCard(layout, (4, 0), Addiction, First);
        // Accepting the card only starts its effect; the points are in once the card block has
        // left its cell.
        Game.WaitUntil(() => Game.BlockAt(4, 0) is not EventCardBlock);
        Assert.Equal(points, State.GetBlockCount(First));
        // Capitals are the special blocks, so a layout equal to its lower-case form has none,
        // although four reds went at once.
        Assert.Equal(Game.Layout.ToLowerInvariant(), Game.Layout);
        _bench.Settle();
    }

    /// <summary>
    /// Five steps back mean less on a normal counter, and more debt or more time on the other two.
    /// The red counter stops at zero: 3 - 5 gives 0, yet the message still names 5.
    /// </summary>
    [Theory]
    [InlineData(First, eBlockType.Red, 3, 0, UIGameStatus_MinusBlockCountDownAnimation)]
    [InlineData(Second, eBlockType.Loan, 14, 19, UIGameStatus_AddBlockCountUpAnimation)]
    [InlineData(Time, eBlockType.Time, 17, 22, UIGameStatus_AddBlockCountUpAnimation)]
    public void SadnessSetsACounterBack(eBlockOrderType order, eBlockType stage, int before, int after, eMessageType shownAs)
    {
        Game.SetCounter(order, stage, before);
        Play(Sadness, order);
        Assert.Equal(after, State.GetBlockCount(order));
        _bench.Settle();
        Assert.Equal([$"{(int)order},5"], _bench.ValuesOf(shownAs));
        Assert.Equal(order == Time ? 1 : 0, _bench.ValuesOf(UIGame_UpgradeCharacter).Length);
    }

    [Fact]
    public void ChallengeMakesTwoCards()
    {
        Play(Challenge);
        _bench.Settle();
        // The card that was played is gone by now, so both of these are new.
        Assert.Equal(2, _bench.Blocks.OfType<EventCardBlock>().Count());
        Assert.Equal(2, _bench.ValuesOf(UIGameEffect_EventCardEffectToBlock).Length);
    }

    [Fact]
    public void PassionReinforcesThreeBlocksThatCanBe()
    {
        Game.SetCounter(Third, eBlockType.Loan, 30);
        State.SetBlockDisable(Third);
        // The T blocks are disabled and there is a second card in the middle. Neither these nor
        // the y blocks may be reinforced, which leaves only r and b for the three.
        _bench.PlayCard("?byTrb yTrbyT Tby?rb yTrbyT rryTrb", (4, 0), Passion);
        _bench.Settle();
        Assert.Equal(3, Game.Layout.Count(letter => letter is 'R' or 'B'));
        Assert.Equal((0, 1), (Game.Layout.Count('Y'), Game.Layout.Count('?')));
    }

    [Fact]
    public void RedrawsReplaceTheCardAndOnlyTheAcceptedOneActs()
    {
        int price = State.GetItemUseData(eItemType.DrawEventCardAgain)!.price;
        Game.Arrange(WithCard);
        Game.TapBlock(4, 0);
        _bench.Answer<EventCardPopup>(popup => popup.m_onClickShowADCallback!());
        Assert.True(State.GetCheckShowAD(eItemType.DrawEventCardAgain));
        _bench.Answer<EventCardPopup>(popup => popup.m_onClickUseCloverCallback!());
        // Rigging has to follow the last redraw, because a redraw puts another card in place of
        // the rigged one.
        Game.RigLastCard(Luck, eBlockOrderType.None);
        _bench.Answer<EventCardPopup>(popup => popup.m_onFinishedAllAnimationCallback!());
        _bench.Settle();

        // One card is on record although three were shown. The clovers are the 20 at the start,
        // less the redraw that was paid for, plus the 3 that Luck gives.
        Assert.Equal((1, 20 - price + 3), (State.GetEventCardListCount(), State.clover));
        Assert.Equal(["270,-355,4"], _bench.ValuesOf(UIGameEffect_EventCardEffectToBlock));
        Assert.Equal(["3"], _bench.ValuesOf(UIGameItem_AddClover));
    }

    [Theory]
    [InlineData("Rbytrb ytrbyt tbytrb ytrbyt rrytrb")]
    [InlineData(WithCard)]
    public void TheHammerRemovesAnyBlockAndCountsNothing(string layout)
    {
        Game.SetCounter(Second, eBlockType.Loan, 14);
        Arm(eItemType.Hammer, layout);
        // Without the hammer this swap would line up three reds. Touch staying open shows that no
        // move has begun.
        Game.Swap((1, 2), (0, 2));
        Assert.True(_bench.TakesTouch);

        var target = Game.BlockAt(4, 0);
        Game.TapBlock(4, 0);
        _bench.Settle();
        Assert.NotSame(target, Game.BlockAt(4, 0));
        // No red point, no growth of the loan and no card on record: the blow is not a counted
        // turn, and a card that is hit does not act.
        Assert.Equal((0, 14, 0), (State.GetBlockCount(First), State.GetBlockCount(Second), State.GetEventCardListCount()));
        Assert.Equal(eItemType.None, State.selectedItem);
    }

    [Fact]
    public void TheCardItemRefusesACardWithoutAReshuffleAndTurnsTheNextBlock()
    {
        Arm(eItemType.EventCard, WithCard);
        Game.TapBlock(4, 0);
        // The alert is up after one second and gone after five, and the item stays armed for
        // another try.
        Game.Wait(1);
        Assert.Contains(Game.Text("AlertMessage_AlreadyEventCard"), Game.Texts);
        Game.Wait(4);
        Assert.DoesNotContain("BoardAlert", Game.Pictures);
        Assert.True(_bench.Board.IsItemArmed);

        Game.TapBlock(0, 0);
        _bench.Settle();
        Assert.Equal("?bytrb ytrbyt tbytrb ytrbyt ?rytrb", Game.Layout);
    }

    private void Play(eEventCardType card, eBlockOrderType order = eBlockOrderType.None) =>
        _bench.PlayCard(WithCard, (4, 0), card, order);

    /// <summary>The item's popup is open, as the board expects, but out of the pointer's way.</summary>
    private void Arm(eItemType item, string layout)
    {
        Game.Arrange(layout);
        State.SetSelectedItem(item);
        BoardBench.Tell(UIGameBoard_StartCheckUseItem);
        var popup = Game.Show<ItemUsePopup>();
        popup.Init(item);
        popup.Node.Position = (0, 2 * Stage.Height);
    }
}
