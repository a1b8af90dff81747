namespace Mivondra.Playtest;

/// <summary>What must be true of a life whenever it waits for a move.</summary>
internal static class BoardCheck
{
    private const float CatchUpSeconds = 8;

    public static void AtRest(UIGameBoard board)
    {
        var grid = board.m_blockList;
        foreach (var cell in BoardCell.All)
        {
            var block = grid[cell];
            Require(block.cell == cell, $"The block in {cell} takes itself to be in {block.cell}.");
            Require((block.Node.Position - cell.Position).Length < 0.01f, $"The block of {cell} stands at {block.Node.Position}.");
            Require(block.IsPictureShown, $"The block of {cell} cannot be seen.");
        }

        Require(grid.Blocks.Distinct().Count() == BoardCell.All.Count, $"One block stands in two cells.");
        Require(grid.GetRunBlocks(BoardCell.All).Count == 0, $"A run has been left on the board.");
        Require(grid.CheckPossibleDieBlock(), $"The board takes input, but no move exists.");
        Require(ObserverManager.Instance.IsIdle, $"The board takes input while the barrier holds entries.");
    }

    /// <summary>Waits for the boxes, the watch and the item bar to show the true counts.</summary>
    /// <param name="isUndisturbed">The check is dropped as soon as this stops holding.</param>
    public static void DisplayCatchesUp(Driver game, Func<bool> isUndisturbed)
    {
        var status = game.Get<UIGameStatus>();
        var bar = game.Get<UIGameItem>();
        var patience = CatchUpSeconds * Clock.FrameRate;
        while (isUndisturbed() && Lags(game.State, status, bar).FirstOrDefault() is { } lag)
        {
            Require(patience-- > 0 || bar.m_cloverCountAni.IsPlaying, $"The display never catches up: {lag}.");
            game.Step();
        }
    }

    private static IEnumerable<string> Lags(GameManager state, UIGameStatus status, UIGameItem bar)
    {
        foreach (var order in BlockOrders.Boxes)
        {
            int count = state.GetBlockCount(order);
            if (status.Box(order)?.m_countAni is { Node.IsShown: true } shown && shown.ShownNumber != count)
            {
                yield return $"the box {order} shows {shown.ShownNumber} for {count}";
            }
        }

        int time = state.GetBlockCount(eBlockOrderType.Time);
        float ring = status.m_clock.m_timeBarAni.m_bar.FillAmount * BlockData.TIME_PER_GRADE;
        if (MathF.Abs(ring - time % BlockData.TIME_PER_GRADE) > 0.01f)
        {
            yield return $"the ring shows {ring} at the time {time}";
        }

        if (bar.m_cloverCountAni is { Node.IsShown: true } balance && balance.ShownNumber != state.clover)
        {
            yield return $"the item bar shows {balance.ShownNumber} for {state.clover} clovers";
        }
    }

    private static void Require(bool holds, FormattableString otherwise)
    {
        if (!holds)
        {
            throw new PlaytestFailure(FormattableString.Invariant(otherwise));
        }
    }
}
