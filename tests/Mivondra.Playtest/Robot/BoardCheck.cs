/*
 * Throws a PlaytestFailure when a waiting board, or the display around it, disagrees with the
 * state behind it. AtRest judges the board at once and takes no step. DisplayCatchesUp steps the
 * game until Lags has nothing to report, the caller's condition fails or patience runs out.
 */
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
            // The grid's index, the block's own cell and its position are separate records of one
            // place, so all three must agree, the position to within 0.01.
            if (block.cell != cell || (block.Node.Position - cell.Position).Length > 0.01f || !block.IsPictureShown)
            {
                throw new PlaytestFailure(
                    $"The block of {cell} takes itself for {block.cell}, stands at {block.Node.Position}, "
                    + $"and is {(block.IsPictureShown ? "" : "not ")}shown.");
            }
        }

        Require(grid.Blocks.Distinct().Count() == BoardCell.All.Count, "One block stands in two cells.");
        Require(grid.GetRunBlocks(BoardCell.All).Count == 0, "A run has been left on the board.");
        Require(grid.CheckPossibleDieBlock(), "The board takes input, but no move exists.");
        Require(ObserverManager.Instance.HeldKinds.All(IsCatchingUp), "The board takes input while the barrier holds entries.");
    }

    /// <summary>Waits for the boxes, the watch and the item bar to show the true counts.</summary>
    /// <param name="isUndisturbed">The check is dropped as soon as this stops holding.</param>
    public static void DisplayCatchesUp(Driver game, Func<bool> isUndisturbed)
    {
        var status = game.Get<UIGameStatus>();
        var bar = game.Get<UIGameItem>();
        // Patience is counted in steps of the game, not in real time: at 60 steps a second it
        // would be 480.
        var patience = CatchUpSeconds * Clock.FrameRate;
        // Lags is lazy and yields nothing once all agrees, so FirstOrDefault stops at the first
        // difference and its null ends the loop.
        while (isUndisturbed() && Lags(game.State, status, bar).FirstOrDefault() is { } lag)
        {
            // Patience keeps running down while the clover count is animated, but failure waits
            // for that animation to end, since a long count may outlast the 8 seconds.
            Require(patience-- > 0 || bar.m_cloverCountAni.IsPlaying, $"The display never catches up: {lag}.");
            game.Step();
        }
    }

    /// <summary>A display that has fallen behind counts on a second later, by design without making the player wait.</summary>
    private static bool IsCatchingUp(eObserverType entry) =>
        entry is eObserverType.UIGameStatusBox_RefreshBlockCount or eObserverType.UIGameClock_RefreshBlockCount;

    private static IEnumerable<string> Lags(GameManager state, UIGameStatus status, UIGameItem bar)
    {
        foreach (var order in BlockOrders.Boxes)
        {
            int count = state.GetBlockCount(order);
            // A box that is missing or hidden fails the pattern and so counts as no lag.
            if (status.Box(order)?.m_countAni is { Node.IsShown: true } shown && shown.ShownNumber != count)
            {
                yield return $"the box {order} shows {shown.ShownNumber} for {count}";
            }

            int max = state.GetBlockCountMax(order);
            if (status.Box(order)?.m_countMaxAni is { Node.IsShown: true } shownMax && shownMax.ShownNumber != max)
            {
                yield return $"the box {order} shows the maximum {shownMax.ShownNumber} for {max}";
            }
        }

        int time = state.GetBlockCount(eBlockOrderType.Time);
        // The ring shows the time within the current grade. If a grade took 20, a time of 47 would
        // leave 7 and need a fill of 0.35; at an exact multiple the ring must be empty, not full.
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

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestFailure(otherwise);
        }
    }
}
