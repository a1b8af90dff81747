/*
 * Runs a shine over a stage block: Init starts it, and dying, disappearing or upgrading stops it.
 * After an upgrade, ChangeBlockData starts it again. The two Change methods only animate the
 * arrival, so the reinforced state comes from Init alone.
 */
namespace Mivondra.Game;

/// <summary>A block that counts three times. A group of four leaves one, and the Passion card makes them.</summary>
public sealed class ReinforcedBlock : StageBlock
{
    private readonly BlockShine m_shine;

    public ReinforcedBlock()
        : this(new BlockShine())
    {
    }

    /// <summary>
    /// Takes the shine as a parameter because its node must exist before the base constructor runs.
    /// </summary>
    private ReinforcedBlock(BlockShine shine)
        : base(shine.Node) => m_shine = shine;

    public override void Init(BoardCell cell, eBlockType blockType, eBlockOrderType blockOrderType)
    {
        base.Init(cell, blockType, blockOrderType);
        // ChangeRepaymentBlock also ends in Init, so a repaid loan gets its flag and shine back
        // here.
        reinforcedBlock = true;
        RefreshImage();
        m_shine.Play(this);
    }

    /// <summary>Glows up where a group of four was.</summary>
    public void ChangeReinforcedBlock() => FadeBrightIn(GLOW_UP_DURATION, delay: 0, PlayDisableBrightAnimation);

    public void ChangeReinforcedBlock_Passion() => PlayPop(upgradeEffect);

    public override void PlayUpgradeAnimation(int seq, eBlockType newBlockType)
    {
        base.PlayUpgradeAnimation(seq, newBlockType);
        // Stays off until the flash peaks: for seq 3, a 0.3 s delay plus 0.25 s.
        m_shine.Stop();
    }

    public override void PlayDieAnimation(bool isLastBlock, bool isShowEffect)
    {
        base.PlayDieAnimation(isLastBlock, isShowEffect);
        m_shine.Stop();
    }

    public override void PlayDisappearAnimation_RefreshBoard()
    {
        base.PlayDisappearAnimation_RefreshBoard();
        m_shine.Stop();
    }

    protected override void ChangeBlockData()
    {
        base.ChangeBlockData();
        m_shine.Play(this);
    }

    private void PlayDisableBrightAnimation() => FadeBrightOut(GLOW_UP_DURATION);
}
