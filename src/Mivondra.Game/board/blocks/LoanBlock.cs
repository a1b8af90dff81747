namespace Mivondra.Game;

/// <summary>A block of a counter that was given up for a loan. Clearing it pays the debt down.</summary>
public sealed class LoanBlock : Block
{
    private const float COOLING_DURATION = 1;

    private static readonly BrickChange s_loan =
        new("BlockLoanBrickEffect", CoveredTime: 0.7f, "BlockLoanChangeEffect", eSoundEffectType.BlockLoan);

    private readonly BlockShine m_shine;

    public LoanBlock()
        : this(new BlockShine())
    {
    }

    private LoanBlock(BlockShine shine)
        : base(shine.Node) => m_shine = shine;

    /// <summary>Becomes the reinforced block that a group of four loans leaves.</summary>
    public void ChangeReinforcedBlock()
    {
        reinforcedBlock = true;
        ShowLoan();
        FadeBrightOut(COOLING_DURATION, delay: GLOW_UP_DURATION);
    }

    /// <summary>Turns from the type that it was set up as into a loan.</summary>
    /// <param name="isReinforced">Whether the block that it replaces was; the loan then is too.</param>
    /// <param name="seq">The block's place in the wave.</param>
    public void ChangeLoanBlock(bool isReinforced, int seq)
    {
        reinforcedBlock = isReinforced;
        RefreshImage();
        PlayBrickAnimation(s_loan, seq, ShowLoan);
    }

    public override void PlayDieAnimation(bool isLastBlock, bool isShowEffect)
    {
        base.PlayDieAnimation(isLastBlock, isShowEffect);
        m_shine.Stop();
    }

    private void ShowLoan()
    {
        blockType = eBlockType.Loan;
        RefreshImage();
        if (reinforcedBlock)
        {
            m_shine.Play(this);
        }
    }
}
