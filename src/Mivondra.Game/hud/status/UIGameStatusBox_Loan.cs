/*
 * Supplies the steps with which the loan sequences hide a box and bring it back under a new face.
 * The frame is switched off while the overlay flips, then one of the EnableBox methods sets
 * picture and bar and switches it on again.
 */
using static Mivondra.Game.eNumberImageType;

namespace Mivondra.Game;

// The faces that the panel's loan sequences give a box.
public sealed partial class UIGameStatusBox
{
    private const float COUNT_RESET_DELAY = 1;

    /// <summary>Counts the box down to nothing a moment later, unless the box is redrawn first.</summary>
    public void PlayCountResetAnimation()
    {
        // Saved because the fields are zeroed now while the digits move a second later: a box at 7
        // of 10 already counts as 0 but still shows 7 until then.
        var (count, max) = (m_blockCount, m_blockCountMax);
        m_blockCount = m_blockCountMax = 0;
        CancelCatchUp();
        sound.PlayEffect(eSoundEffectType.StatusBoxBar, BAR_VOLUME);
        m_countResetTimer.PlayAnimation(COUNT_RESET_DELAY, () =>
        {
            m_countAni.PlayCountAnimation(NumberWhite, count, 0, delay: 0);
            m_countMaxAni.PlayCountAnimation(NumberWhiteSmall, max, 0, delay: 0);
            m_barAni.Run(count, 0, max);
        });
    }

    public void DisableBox()
    {
        m_box.Active = false;
        ShowEmpty();
        DrawMaximum(NumberWhiteSmall, 0);
    }

    public void DisableBox_DisableLoan()
    {
        m_box.Active = false;

        // Hiding stops the digits wherever they have got to.
        m_countAni.Init(NumberWhite, m_blockCount);
    }

    public void RemoveBoxLine() => m_box.Sprite = Own("StatusBoxRemoveLine");

    public void ChangeBoxLoan() => m_box.Sprite = Own("StatusBoxLoan");

    public void EnableBox_Loan()
    {
        m_box.Active = true;
        ChangeBoxLoan();
        ShowFace("StatusBoxLoanImage", game.GetSprite_UIGameStatus("StatusBoxBarLoan"));
    }

    public void EnableBox_DisableImage()
    {
        m_box.Active = true;
        ShowFace("StatusBoxDisableImage", game.GetSprite_UIGameStatus("StatusBoxBarDisable"));
    }

    public void EnableBox_Repayment()
    {
        m_clockEffectAni.PlayOnce(Kit.FrameTime);
        m_box.Active = true;
        m_box.Sprite = Own("StatusBox");
        ShowFace("StatusBoxImage", Own("StatusBoxBar"));
        ShowMaximum();
        // ShowFace has just hidden the icon, and only block types from Study upward get it back.
        if (game.GetBlockType(m_blockOrderType) >= eBlockType.Study)
        {
            ShowIcon(m_imageIcon);
        }
    }
}
