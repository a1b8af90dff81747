namespace Mivondra.Game;

/// <summary>A block of a loan that reached its limit. It can still be cleared, but counts for nothing.</summary>
public sealed class DisableBlock() : Block
{
    private const float REPORT_DELAY = 0.1f;

    private static readonly BrickChange s_disabling =
        new("BlockLoanBrickEffect", CoveredTime: 0.6f, "BlockLoanChangeEffect", eSoundEffectType.BlockDisable);

    /// <summary>Turns from a loan into a disabled block.</summary>
    /// <param name="wasReinforced">Whether the block that it replaces was, which shows only until the bricks cover it.</param>
    /// <param name="seq">The block's place in the wave.</param>
    public void ChangeDisableBlock(bool wasReinforced, int seq)
    {
        string before = wasReinforced ? $"Block{colorName}Reinforced" : $"BlockLoan{colorName}";
        m_image.ShowSized(GameManager.Instance.GetSprite_UIGame(before));
        PlayBrickAnimation(s_disabling, seq, RefreshImage);
    }

    /// <summary>Crumbles where it stands. It sends no marker, so the last block of a clear tells the board itself.</summary>
    public override void PlayDieAnimation(bool isLastBlock, bool isShowEffect) => PlayDieFlash(() =>
    {
        FadeBrightOut(DIE_FLASH_DURATION);
        PlayEffectAnimation($"BlockDisableEffect{orderNumber}", () => OnFinishedDisableEffectAnimation(isLastBlock));
    });

    private void OnFinishedDisableEffectAnimation(bool isLastBlock)
    {
        m_bright.Active = false;
        if (isLastBlock)
        {
            ZQTimerAnimation.After(REPORT_DELAY, SendMessage_OnFinishedDieBlock);
        }
        else
        {
            Release(eObserverType.Block_Die);
        }
    }

    private void SendMessage_OnFinishedDieBlock()
    {
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameBoard, eMessageType.UIGameBoard_OnFinishedDieBlock);
        Release(eObserverType.Block_Die);
    }
}
