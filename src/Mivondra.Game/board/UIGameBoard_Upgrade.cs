namespace Mivondra.Game;

// A counter's step to another stage, and the wave that changes its blocks one after another.
public sealed partial class UIGameBoard
{
    /// <summary>The breath between the end of a turn and a popup that it brings.</summary>
    private const float POPUP_DELAY = 0.1f;

    /// <summary>An upgrade's notice is on its way or open.</summary>
    private bool m_checkBlockUpgrade;

    private static void ShowBlockNotice(eBlockOrderType order, string title, string desc, PopupBase.CloseCallback onClosed)
    {
        var notice = popups.Show<BlockUpgradePopup>();
        notice?.Init(order, title, desc);
        notice?.m_closeCallback = onClosed;
    }

    /// <param name="change">Replaces a block and starts its change, given its place in the wave. Answers the replacement.</param>
    /// <param name="onFinished">Runs when the last block has changed.</param>
    private static void PlayWave(IEnumerable<Block> blocks, Func<Block, int, Block> change, Action onFinished)
    {
        if (blocks.ToList().Select(change).ToList() is [.., var last])
        {
            last.m_onFinishedChangeCallback = onFinished;
        }
        else
        {
            After(EMPTY_STEP_TIME, onFinished.Invoke);
        }
    }

    /// <summary>A counter's blocks from the top row down, each row from the left, without the dead of a held fall.</summary>
    private IEnumerable<Block> GetWaveBlocks(eBlockOrderType order) => m_blockList.Blocks
        .Where(block => block.blockOrderType == order && !ChekExist_RebornBlock(block))
        .OrderByDescending(block => block.posX);

    private void StartBlockUpgrade()
    {
        m_checkBlockUpgrade = true;
        var order = tutorial.GetCheckBlockUpgradeList();
        game.UpgradeBlock(order);
        SendToStatus(eMessageType.UIGameStatus_PlayBarWhiteAnimation);
        After(POPUP_DELAY, () => ShowBlockUpgradePopup(order));
    }

    private void ShowBlockUpgradePopup(eBlockOrderType order) =>
        ShowBlockNotice(order, game.GetBlockTitle(order), game.GetBlockDesc(order), () => OnFinishedBlockUpgradePopup(order));

    private void OnFinishedBlockUpgradePopup(eBlockOrderType order)
    {
        m_checkBlockUpgrade = false;
        if (!m_isGivenUp)
        {
            SendToStatus(eMessageType.UIGameStatus_PlayUpgradeBlock);
            PlayUpgradeBlock(order);
        }
    }

    private void PlayUpgradeBlock(eBlockOrderType order)
    {
        Hold(eObserverType.UIGameBoard_UpgradeBlock);
        PlayStageWave(order, () => OnFinishedUpgradeBlock(order));
    }

    private void OnFinishedUpgradeBlock(eBlockOrderType order)
    {
        SetExtraBlockCount(order);
        tutorial.RemoveCheckBlockUpgradeList();
        ResumeFall(eObserverType.UIGameBoard_UpgradeBlock);
    }

    private void PlayDowngradeBlock(eBlockOrderType order)
    {
        Hold(eObserverType.UIGameBoard_DowngradeBlock);
        PlayStageWave(order, () => OnFinishedDowngradeBlock(order));
    }

    private void OnFinishedDowngradeBlock(eBlockOrderType order)
    {
        SetExtraBlockCount(order);
        ResumeFall(eObserverType.UIGameBoard_DowngradeBlock);
    }

    /// <summary>Brings a counter's blocks to the stage that it has just entered.</summary>
    private void PlayStageWave(eBlockOrderType order, Action onFinished) => PlayWave(
        GetWaveBlocks(order),
        (old, seq) =>
        {
            var block = ReplaceWithIconBlock(old);
            block.PlayUpgradeAnimation(seq, game.GetBlockType(order));
            return block;
        },
        onFinished);

    private StageBlock ReplaceWithIconBlock(Block old) =>
        old.reinforcedBlock ? ReplaceBlock<ReinforcedBlock>(old) : ReplaceBlock<UpgradeBlock>(old);

    /// <summary>Starts a counter's new stage with what overflowed the last.</summary>
    private static void SetExtraBlockCount(eBlockOrderType order)
    {
        game.SetExtraBlockCount(order);
        SendToStatus(eMessageType.UIGameStatus_RefreshBlockCount, order);
    }
}
