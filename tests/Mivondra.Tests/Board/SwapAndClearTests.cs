/*
 * Follows a swap from the touch through clearing, counting, falling and refilling, and checks the
 * rules for special blocks and points beside it. xUnit builds a new instance for each test case,
 * so each has its own BoardBench and disposes of it afterwards. Tests read the outcome from the
 * layout, the counters in State and the messages that the bench recorded. In layouts the top row
 * comes first, and capitals and question marks are special blocks.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

public sealed class SwapAndClearTests : IDisposable
{
    private readonly BoardBench _bench = new();

    private GameDriver Game => _bench.Game;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ASwapThatMakesARunCountsItAndTheColumnsCloseUp()
    {
        _bench.ClearThreeRed();
        Assert.False(_bench.TakesTouch);
        Assert.Equal(3, _bench.State.GetBlockCount(First));

        Game.WaitUntil(() => Game.BlockAt(0, 0).blockOrderType != First);
        // Each marker begins with row and column. They run from column 2 back to column 0, and
        // only the last one ends in True.
        Assert.Equal(["0,2,1,1,False", "0,1,1,1,False", "0,0,1,1,True"], _bench.ValuesOf(UIGameEffect_PlayBlockEffect));
        // The three dots are the refilled top cells, whose colours are drawn. Below them columns 0
        // to 2 have dropped by one row, while columns 3 to 5 are unchanged.
        Assert.Matches("^...trb rbybyt ytrtrb tbybyt ytytrb$", Game.Layout);
        _bench.Settle();
    }

    [Fact]
    public void ASwapThatMakesNoRunGoesBack()
    {
        _bench.SwapInVain();
        Assert.InRange(Game.WaitUntil(() => _bench.TakesTouch), 65, 72);
        _bench.Settle();
        Assert.Equal(BoardBench.RedMove, Game.Layout);
        Assert.Empty(_bench.ValuesOf(UIGameEffect_PlayBlockEffect));
    }

    [Fact]
    public void AFlickAcrossSeveralCellsSwapsWithTheNeighbour()
    {
        Game.Arrange("rbytrb ytrbyt tbytrb ytrbyt rrbrty");
        // The pointer jumps from column 2 to column 5 in one frame, yet b changes places only with
        // the r beside it: rrbrty becomes rrrbty. At 0.8 s the run is formed but not yet cleared.
        Game.Drag(Game.BlockAt(0, 2).Node.WorldPosition, Game.BlockAt(0, 5).Node.WorldPosition, frames: 1);
        Game.Wait(0.8f);
        Assert.EndsWith("rrrbty", Game.Layout, StringComparison.Ordinal);
    }

    [Fact]
    public void ATapAndADragRoundTheOutsideMoveNothing()
    {
        Game.Arrange(BoardBench.RedMove);
        Game.TapBlock(0, 2);
        Vec2 from = Game.BlockAt(0, 0).Node.WorldPosition, to = Game.BlockAt(0, 2).Node.WorldPosition, below = (0, -150);
        Game.Send(InputKind.Press, from);
        Assert.Contains("BlockHint", Game.Pictures);
        // The path leaves through the bottom edge, passes under column 1 and comes up in column 2,
        // so it never enters the neighbouring cell.
        Array.ForEach([from + below, to + below, to], point => Game.Send(InputKind.Move, point));
        Game.Send(InputKind.Release, to);

        Assert.True(_bench.TakesTouch);
        Assert.DoesNotContain("BlockHint", Game.Pictures);
    }

    // The red block at (row, column) is dragged one cell down. Dots stand for blocks that stay what they were.
    [Theory]
    [InlineData("tbytyb ytbyty tbytyb yrbyty rbrrtb", 1, 1, 4, "...... ...... ...... ...... ...R..")]
    [InlineData("tbytyb ytbyty tbytyb ytryty rrbrrb", 1, 2, 5, "...... ...... ...... ...... ....?.")]
    [InlineData("tbytyb ytrbty tbtrry ytrybt ybrtyb", 3, 2, 5, "...... ...... ...... ...... ..?...")]
    [InlineData("tbytyb ytrbty tbtrrr ytrybt ybrtyb", 3, 2, 6, "...... ...... ...... ...... ..?...")]
    [InlineData("tbytyb ytbyty tbytyb ytryty rrbrrr", 1, 2, 6, "...... ...... ...... ...... ......")]
    [InlineData("tbytyb ytbyty tbytyb bbryty rrbtyb", 1, 2, 3, "...... ...... ...... ...... ......")]
    public void AGroupLeavesItsSpecialBlockWhereTheWalkEnds(string layout, int row, int column, int points, string specials)
    {
        // In the first case r drops into rbrrtb and makes rrrr: 4 points, with R left in column 3.
        // The third makes a row and a column of three that share a cell, so 3 + 3 - 1 = 5. The
        // last makes rrr below and bbb above, and only the red three count for First.
        _bench.Clear(layout, (row, column), (row - 1, column));
        // Lower-case letters become dots; spaces, capitals and question marks stay, which leaves
        // only the special blocks to compare.
        Assert.Equal(specials, string.Concat(Game.Layout.Select(letter => char.IsLower(letter) ? '.' : letter)));
        Assert.Equal(points, _bench.State.GetBlockCount(First));

        Game.Wait(0.3f);
        string[] markers = _bench.ValuesOf(UIGameEffect_PlayBlockEffect);
        Assert.Equal(points, markers.Count(marker => new MessageValue(marker).Order(3) == First));
        // Exactly one marker is the last, even where two groups clear together.
        Assert.Single(markers, marker => marker.EndsWith("True", StringComparison.Ordinal));
        _bench.Settle();
    }

    [Fact]
    public void AFallThatMakesARunCascadesInTheSameTurn()
    {
        // The swap clears rrr from row 0. The columns above drop t, b and b into it, and both b
        // join the waiting B.
        _bench.Clear("tbytyb ytbyty ytytyb tbryty rrbBty", (1, 2), (0, 2));
        Game.WaitUntil(() => _bench.State.GetBlockCount(Second) > 0);
        // The plain blues count 1 each and B counts 3. More is possible because the refill is
        // drawn.
        Assert.True(_bench.State.GetBlockCount(Second) >= 5);
        // Touch is still closed between the two clears, and is reported open once for the whole
        // turn.
        Assert.Empty(_bench.ValuesOf(UIGame_EnableTouch));
        _bench.Settle();
        Assert.Single(_bench.ValuesOf(UIGame_EnableTouch));
    }

    [Fact]
    public void AFallPlanRefillsEachColumnFromAboveTheBoard()
    {
        var plan = new FallPlan([Game.BlockAt(1, 0), Game.BlockAt(4, 3), Game.BlockAt(3, 0)]);
        // Column 0 loses rows 1 and 3, so row 2 falls to 1 and row 4 to 2. The two cleared blocks
        // return from rows 5 and 6, above the five-row board, to fill rows 3 and 4.
        Assert.Equal(
            [(1, 0, 5, 3), (2, 0, 2, 1), (4, 0, 4, 2), (4, 3, 5, 4), (3, 0, 6, 4)],
            plan.moveBlockList.Select(move => (move.cell.Row, move.cell.Column, move.from.Row, move.to.Row)));
    }

    [Theory]
    [InlineData("...... ...... t..... t..... ......", 3, 0, Time, First)]
    [InlineData("b..... b..... ...... r..... r.....", 2, 0, First, Third)]
    [InlineData(".rr... ...... ...... ...... ......", 4, 0, First, Second)]
    [InlineData("...rr. ...... ...... ...... ......", 4, 5, First, First)]
    [InlineData("...... ...... ...... ...... yy....", 0, 2, Third, Time)]
    public void AFreshBlockStepsOffThePairsThatItChecks(
        string neighbours, int row, int column, eBlockOrderType drawn, eBlockOrderType expected)
    {
        // A letter's place in ".rbyt" is its order value, with a dot as 0. The rows are reversed
        // because cells are numbered from the bottom.
        var orders = BoardCell.All.Zip(neighbours.Split(' ').Reverse().SelectMany(line => line))
            .ToDictionary(pair => pair.First, pair => (eBlockOrderType)".rbyt".IndexOf(pair.Second));
        orders[new(row, column)] = drawn;
        // In the second case First meets the red pair below and steps to Second, then meets the
        // blue pair above and steps to Third. Time wraps round to First. The fourth case keeps
        // First beside a red pair.
        Assert.Equal(expected, BlockDealer.CheckDuplicationBlockType(orders, new(row, column)));
    }

    [Theory]
    [InlineData(eEventCardType.Concentration, First, eBlockType.Red, true, 6)]
    [InlineData(eEventCardType.Concentration, First, eBlockType.Loan, false, -2)]
    [InlineData(eEventCardType.Concentration, Time, eBlockType.Time, false, 0)]
    [InlineData(eEventCardType.Slump, First, eBlockType.Red, true, 0)]
    [InlineData(eEventCardType.Slump, Time, eBlockType.Time, true, 6)]
    [InlineData(eEventCardType.Happiness, First, eBlockType.Loan, true, -9)]
    public void ARunningCardChangesWhatABlockIsWorth(
        eEventCardType card, eBlockOrderType order, eBlockType type, bool reinforced, int points)
    {
        Game.SetCounter(order, type, 5);
        _bench.State.AddRandomEventCard();
        Game.RigLastCard(card, card == eEventCardType.Happiness ? eBlockOrderType.None : order);
        // A plain block is worth 1, a reinforced one 3, and loans count negative. Concentration
        // doubles the boxes and voids Time, so 2 x 3 = 6 and 2 x -1 = -2; Slump does the reverse.
        Assert.Equal(points, UIGameBoard.GetAddBlockCount(order, type, reinforced));
    }

    [Fact]
    public void AStrayCallToFallInTheMiddleOfAFlashLosesNoMarker()
    {
        _bench.ClearThreeRed();
        BoardBench.Tell(UIGameBoard_OnFinishedDieBlock);
        Game.Wait(0.3f);
        Assert.Equal(3, _bench.ValuesOf(UIGameEffect_PlayBlockEffect).Length);
        _bench.Settle();
    }

    [Fact]
    public void ManyTurnsInARowLeaveTheBoardWholeAndReuseItsBlocks()
    {
        HashSet<Block> seen = [];
        for (int turn = 0; turn < 150; turn++)
        {
            // Only a hint of two blocks can be swapped; a lone block or no move at all falls to
            // the fixed layout instead.
            if (_bench.Board.m_blockList.GetPossibleDeleteBlock() is [var from, var to])
            {
                Game.Swap((from.posX, from.posY), (to.posX, to.posY));
            }
            else
            {
                _bench.ClearThreeRed();
            }

            // The counters are kept empty, so that no popup interrupts.
            Game.WaitUntil(() =>
            {
                // Done inside the condition so that it is repeated throughout the wait, cascades
                // included.
                BlockOrders.All.ToList().ForEach(_bench.State.ResetBlockCount);
                return _bench.TakesTouch;
            });
            _bench.Settle();
            seen.UnionWith(_bench.Blocks);
        }

        // The board alone needs 30 blocks. 150 turns clear at least 450, so staying within 120
        // proves that blocks are used again.
        Assert.InRange(seen.Count, 30, 120);
    }
}
