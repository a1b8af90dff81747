namespace Mivondra.Game;

/// <summary>
/// A block that shows its counter's stage, and follows it through upgrades and downgrades and out of a repaid loan.
/// </summary>
public abstract class StageBlock(params IEnumerable<Node> overPicture) : Block(overPicture)
{
    private const float UPGRADE_WAVE_STEP = 0.1f;
    private const float UPGRADE_FLASH_DURATION = 0.25f;

    private static readonly BrickChange s_repayment =
        new("BlockLoanRepayment", CoveredTime: 0.6f, "BlockLoanRepaymentEffect", eSoundEffectType.BlockUpgrade);

    protected string upgradeEffect => $"BlockUpgradeEffect{orderNumber}";

    /// <summary>Wobbles, and shows the new type's icon at the peak of a flash.</summary>
    /// <param name="seq">The block's place in the wave.</param>
    public virtual void PlayUpgradeAnimation(int seq, eBlockType newBlockType)
    {
        Hold(eObserverType.Block_Upgrade);
        blockType = newBlockType;
        PlayWobble(seq * UPGRADE_WAVE_STEP);
        FadeBrightIn(UPGRADE_FLASH_DURATION, seq * UPGRADE_WAVE_STEP, ChangeBlockData);
    }

    /// <summary>Turns from the loan that it was set up as into the stage that its counter has got back.</summary>
    /// <param name="seq">The block's place in the wave.</param>
    public void ChangeRepaymentBlock(int seq) =>
        PlayBrickAnimation(s_repayment, seq, () => Init(cell, GameManager.Instance.GetBlockType(blockOrderType), blockOrderType));

    protected virtual void ChangeBlockData()
    {
        FadeBrightOut(UPGRADE_FLASH_DURATION);
        RefreshImage();
        PlayEffectAnimation(upgradeEffect, OnFinishedUpgradeAnimation);
        SoundManager.Instance.PlayEffect(eSoundEffectType.BlockUpgrade);
    }

    private void OnFinishedUpgradeAnimation()
    {
        OneShot.Take(ref m_onFinishedChangeCallback)?.Invoke();
        Release(eObserverType.Block_Upgrade);
    }
}
