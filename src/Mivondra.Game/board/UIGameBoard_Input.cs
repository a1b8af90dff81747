/*
 * A press remembers a block, and dragging onto a neighbour swaps the two, while a tap uses an
 * armed item or draws from an event card. A swap is first only an animation; the block list
 * changes in OnFinishedSwapeBlock_Play, which looks for runs at both cells. If there are none, the
 * blocks travel back and the list is exchanged a second time. Each stage takes its barrier entry
 * before the one before it is released.
 */
namespace Mivondra.Game;

// Presses, drags and taps, and the swap.
public sealed partial class UIGameBoard
{
    /// <summary>How long two swapped blocks rest in each other's cells before they clear or go back.</summary>
    private const float SWAP_REST_TIME = 0.2f;

    /// <summary>The pressed block, until the press has been dragged onto another.</summary>
    private Block? m_prevBlock;

    private static void OnReleasePrevBlock(Block block) => block.DisableSelect();

    private void OnClickPrevBlock(Block block)
    {
        m_prevBlock = block;
        block.EnableSelect();
    }

    private void OnClickNextBlock(Block next)
    {
        // While an item is armed, a drag must not swap; only a tap on a block counts.
        if (m_checkUseItem)
        {
            return;
        }

        if (m_prevBlock is not { } prev)
        {
            Log.Warning("UIGameBoard:: OnClickNextBlock - m_prevBlock is null.");
            return;
        }

        // Cleared before the cases below, so one press leads to one swap at most and further drags
        // need a new press.
        m_prevBlock = null;
        if (prev == next)
        {
            Log.Warning($"UIGameBoard:: OnClickNextBlock - m_prevBlock is SameBlock. prev: {prev.cell}, next: {next.cell}");
        }
        else if (prev.cell.IsNextTo(next.cell))
        {
            SwapeBlock(prev, next);
        }
        else
        {
            prev.DisableSelect();
        }
    }

    private void OnClickCurrentBlock(Block block)
    {
        if (block is EventCardBlock)
        {
            SoundManager.Instance.PlayEffect(eSoundEffectType.BlockEventCard);
        }
        else
        {
            SoundManager.Instance.PlayEffect_BlockDie(block.blockOrderType);
        }

        // The armed item comes first, so tapping an event card then goes to UseItem and draws no
        // card.
        if (m_checkUseItem)
        {
            UseItem(block);
        }
        else if (block is EventCardBlock)
        {
            OnClickEventCardBlock(block);
        }
    }

    /// <summary>Takes touch away until the end of the turn gives it back.</summary>
    private void BeginTurn()
    {
        Send(eMessageReceiver.UIGame, eMessageType.UIGame_DisableTouch);
        StopShowHintBlock();
    }

    private void SwapeBlock(Block prev, Block next)
    {
        BeginTurn();
        Hold(eObserverType.UIGameBoard_SwapeBlock);
        next.EnableSelect();
        prev.Node.BringToFront();
        prev.PlaySwapeAnimation(prev.cell, next.cell);
        // Both animations start together, and only this block's callback carries the swap on, so
        // the next step runs once.
        prev.m_onFinishedMoveAnimationCallback = () => OnFinishedSwapeBlock(prev, next);
        next.PlaySwapeAnimation(next.cell, prev.cell);
    }

    private void OnFinishedSwapeBlock(Block prev, Block next) =>
        After(SWAP_REST_TIME, () => OnFinishedSwapeBlock_Play(prev, next));

    private void OnFinishedSwapeBlock_Play(Block prev, Block next)
    {
        // The list must hold the new positions before runs are searched. From here on, prev.cell
        // is the cell that next came from.
        m_blockList.Exchange(prev, next);
        var deleteBlockList = m_blockList.GetRunBlocks(prev.cell, next.cell);
        // Only a swap that clears something counts as a turn.
        SetTurnCounts(deleteBlockList.Count > 0);
        if (deleteBlockList.Count > 0)
        {
            DieBlock(deleteBlockList);
        }
        else
        {
            Hold(eObserverType.UIGameBoard_SwapeReturnBlock);
            // The cells are already exchanged. If prev went from A to B, this call now reads B to
            // A, so the same argument order leads back.
            prev.PlaySwapeReturnAnimation(prev.cell, next.cell);
            prev.m_onFinishedMoveAnimationCallback = () => OnFinishedSwapeReturnBlock(prev, next);
            next.PlaySwapeReturnAnimation(next.cell, prev.cell);
        }

        Release(eObserverType.UIGameBoard_SwapeBlock);
    }

    private void OnFinishedSwapeReturnBlock(Block prev, Block next)
    {
        // Undoes the first exchange, so list and picture agree again. The hint wait is restarted
        // because BeginTurn stopped it.
        m_blockList.Exchange(prev, next);
        StartShowHintBlock();
        Release(eObserverType.UIGameBoard_SwapeReturnBlock);
    }
}
