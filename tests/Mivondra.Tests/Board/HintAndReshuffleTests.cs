/*
 * Checks on a running board when the hint appears, how a board without a move is replaced, and
 * what newly dealt boards contain. Each test takes a BoardBench, arranges a layout or alters
 * counters, lets game time pass and then inspects the blocks. Layout strings list the top row
 * first, so their last group is row 0, and cells read as [row, column].
 */
namespace Mivondra.Tests;

public sealed class HintAndReshuffleTests
{
    [Theory]
    [InlineData(BoardBench.RedMove, "[0, 2] [1, 2]")]
    [InlineData("?bytrb ytrbyt tbytrb ytrbyt rrytrb", "[0, 2] [1, 2]")]
    [InlineData("rbytrb ytrbyt tbytrb ytrbyt r?ytrb", "[0, 1]")]
    [InlineData("rbyttb ytrbyt rbytrb ytrbyt rbytrb", "[3, 5] [4, 5]")]
    public void TheHintShowsTheFirstMoveAfterSevenSecondsUntilATurnStarts(string layout, string expected)
    {
        using var bench = new BoardBench();
        var game = bench.Game;
        game.Arrange(layout);
        game.Wait(6.8f);
        // This message arrives at 6.8 s and must neither show the hint at once nor restart the
        // delay: the hint is still due by 7.1 s.
        BoardBench.Tell(eMessageType.UIGameBoard_StartShowHint);
        Assert.Empty(Hinted());
        game.Wait(0.3f);
        Assert.Equal(expected, Hinted());

        int sparkles = Sparkles();
        game.Wait(3.1f);
        Assert.Equal(2 * sparkles, Sparkles());

        // In the second and third layouts this puts a third t into column 1 and makes a run; in
        // the last it makes none. The hint goes out either way, and five seconds are too few for a
        // new one.
        game.Swap((2, 0), (2, 1));
        game.Wait(5);
        Assert.Empty(Hinted());
        Assert.Equal(2 * sparkles, Sparkles());

        string Hinted() => string.Join(' ', bench.Blocks.Where(block => block.isHinted).Select(block => block.cell));

        int Sparkles() => game.Sounds.Count(sound => sound == "BlockHint");
    }

    [Fact]
    public void ABoardWithoutAMoveIsDealtAgainInItsCountersStages()
    {
        using var bench = new BoardBench();
        var game = bench.Game;
        game.SetCounter(eBlockOrderType.First, eBlockType.Idol, 0);
        game.SetCounter(eBlockOrderType.Second, eBlockType.Loan, 14);
        game.SetCounter(eBlockOrderType.Third, eBlockType.Loan, 30);
        bench.State.SetBlockDisable(eBlockOrderType.Third);
        game.Arrange("R" + BoardHand.Stuck[1..]);
        game.Swap((0, 0), (0, 1));
        game.WaitUntil(() => game.Texts.Contains(game.Text("AlertMessage_NoMoreMoveableBlocks")));
        bench.Board.OnFinishedAllAction();
        bench.Settle();

        // Indexed by distance from First: Idol gives an UpgradeBlock, the loan at 14 a LoanBlock,
        // and Third a DisableBlock although it holds a loan too.
        Type[] kinds = [typeof(UpgradeBlock), typeof(LoanBlock), typeof(DisableBlock), typeof(NormalBlock)];
        Assert.All(bench.Blocks, block => Assert.IsType(kinds[block.blockOrderType - eBlockOrderType.First], block));

        // The blocks that faded out are the next to be used, and must be whole again.
        bench.SwapInVain();
        bench.Settle();
        game.Arrange(BoardBench.RedMove);
        Assert.All(bench.Blocks, block => Assert.Equal(1, block.Node.Children[0].Alpha));
    }

    [Fact]
    public void AFirstBoardWithoutAMoveTakesNoTouchUntilItHasBeenReplaced()
    {
        using var bench = new BoardBench(waitForBoard: false);

        // The blocks are already dropping, so they are given other counters where they are.
        foreach (var block in bench.Blocks)
        {
            // Row 0 becomes 0 1 2 3 0 1 and row 1 becomes 2 3 0 1 2 3, alternating upwards, so no
            // single swap can line up three.
            var order = BlockOrders.All[(block.posY + 2 * block.posX) % BlockOrders.All.Count];
            typeof(Block).GetProperty(nameof(Block.blockOrderType))!.SetValue(block, order);
            typeof(Block).GetProperty(nameof(Block.blockType))!.SetValue(block, order.BaseType());
        }

        Assert.False(bench.Board.m_blockList.CheckPossibleDieBlock());
        bench.Settle();
    }

    [Fact]
    public void NewBoardsHoldNoRunAndAQuarterOfEachCounter()
    {
        using var bench = new BoardBench();
        var counts = BlockOrders.All.ToDictionary(order => order, _ => 0);
        for (int board = 0; board < 100; board++)
        {
            foreach (var cell in BoardCell.All)
            {
                var order = BlockDealer.GetRandomBlockOrderType_CreateBoard(bench.Board.m_blockList, cell);
                // Stored before the next draw, because the dealer is handed this same grid.
                bench.Board.m_blockList[cell].Init(cell, order.BaseType(), order);
                counts[order]++;
            }

            Assert.Empty(bench.Board.m_blockList.GetRunBlocks(BoardCell.All));
        }

        // 100 boards of 30 cells give 3000 draws, so 750 for each of four counters; the range
        // allows 80 either way.
        Assert.All(counts.Values, count => Assert.InRange(count, 670, 830));
    }
}
