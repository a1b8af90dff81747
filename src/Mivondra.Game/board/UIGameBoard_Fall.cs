namespace Mivondra.Game;

// The fall after a clear, the refill, and the cascade.
public sealed partial class UIGameBoard
{
    private const float DROP_ROW_DELAY = 0.05f;

    /// <summary>What stands in for a fall or a wave that has no block to move.</summary>
    private const float EMPTY_STEP_TIME = 0.5f;

    /// <summary>In later lives the board does not wait for a box to make its first appearance.</summary>
    private const int LAST_LIFE_OF_SLOW_BOXES = 2;

    private readonly ZQTimerAnimation m_emptyFallTimer = new();

    /// <summary>The fall that waits for <see cref="OnFinishedDieBlock"/>.</summary>
    private FallPlan? m_fallPlan;

    /// <summary>Whether the turn has raised a matter that is shown before the blocks fall. Its end resumes the fall.</summary>
    private static bool CheckMatterBeforeFall() =>
        tutorial.CheckFirstBlockList()
        || tutorial.CheckBlockUpgradeList()
        || tutorial.CheckCharacterUpgradeList()
        || (tutorial.CheckCreateStatuxBoxList() && game.lifeCount <= LAST_LIFE_OF_SLOW_BOXES)
        || LifeRules.CheckExam()
        || LifeRules.CheckRoulette();

    /// <summary>
    /// The continue step: carries the pending fall out, unless something has to come first. Whoever may have held a fall back
    /// calls this when done, whether or not there is one.
    /// </summary>
    internal void OnFinishedDieBlock()
    {
        if (CheckPauseMoveBlock())
        {
            return;
        }

        if (m_fallPlan is { } plan)
        {
            m_fallPlan = null;
            Fall(plan);
        }
        else
        {
            // No release is left to bring the end of the turn.
            m_emptyFallTimer.PlayAnimation(EMPTY_STEP_TIME, OnFinishedMoveBlock);
        }
    }

    /// <summary>Ends a matter: the fall that it held back starts while its entry still keeps the barrier busy.</summary>
    private void ResumeFall(eObserverType entry)
    {
        OnFinishedDieBlock();
        Release(entry);
    }

    // A call that was meant for an earlier fall can come in the middle of a cascade's flash; that clear's own call will follow.
    private bool CheckPauseMoveBlock() =>
        !barrier.CheckFinishedObserver_Action()
        && (m_fallPlan is null || CheckMatterBeforeFall() || m_fallPlan.rebornBlockList.Any(block => block.isFlashing));

    private bool ChekExist_RebornBlock(Block block) => m_fallPlan?.rebornBlockList.Contains(block) ?? false;

    private void Fall(FallPlan plan)
    {
        // Replacing a block that is still crumbling releases its entry, which may be the last before the drops hold theirs.
        Hold(eObserverType.Block_Move);
        ChangeBlockPosition(plan);
        RebornBlock([.. plan.rebornBlockList.Select(dead => dead.cell)]);
        MoveBlock(plan.moveBlockList);
        Release(eObserverType.Block_Move);
    }

    private void ChangeBlockPosition(FallPlan plan)
    {
        List<(Block Block, BoardCell To)> moves = [.. plan.moveBlockList.Select(move => (m_blockList[move.cell], move.to))];
        moves.ForEach(move => m_blockList.Move(move.Block, move.To));
    }

    private void RebornBlock(List<BoardCell> cells)
    {
        foreach (var (cell, order) in cells.Zip(BlockDealer.CheckRebornBlockDuplicate(m_blockList, cells)))
        {
            PlacePlainBlock(cell, order).PlayRebornAnimation();
        }
    }

    private void MoveBlock(IReadOnlyList<MoveBlockData> moves)
    {
        m_dropWindow.Clips = true;
        int firstRow = moves[0].to.Row;
        foreach (var (_, from, to) in moves)
        {
            m_blockList[to].PlayMoveAnimation(from, to, delay: Math.Max(to.Row - firstRow, 0) * DROP_ROW_DELAY);
        }

        m_blockList[moves[^1].to].m_onFinishedMoveAnimationCallback = OnFinishedMoveBlock;
    }

    private void OnFinishedMoveBlock()
    {
        if (m_blockList.GetRunBlocks(BoardCell.All) is [_, ..] cascade)
        {
            DieBlock(cascade);
        }
        else
        {
            OnFinishedAllAction();
        }
    }
}
