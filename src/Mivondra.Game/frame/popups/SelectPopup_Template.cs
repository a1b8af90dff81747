/*
 * Builds the question popup with the parts of both its looks: the app icon for a plain question,
 * the clover, digits and button icon for a priced one. Fill shows one set and hides the other.
 */
namespace Mivondra.Game;

public sealed partial class SelectPopup
{
    public SelectPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (640, 620),
            m_iconApp = Kit.Picture("Common/IconApp", at: (0, 175)),
            m_iconClover = Kit.Picture("Common/IconClover", at: (-50, 185)),
            m_iconCloverCount = Kit.Digits(eNumberImageType.NumberRed, count: 4, at: (20, 185)),
            m_desc = Kit.Body(at: (0, -25), size: (540, 240)),
            Kit.Button(at: (-140, -215), out m_btnCancel, out m_btnCancelAni, out m_btnCancelLabel, eButtonStyle.Night),
            m_btnConfirm.Node.At(140, -215).Containing(
                m_btnConfirmIcon = Kit.Picture("Common/IconClover", at: (-60, 5))))));
}
