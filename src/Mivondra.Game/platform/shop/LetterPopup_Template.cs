/*
 * Lays out the letter's sheet in the constructor and creates m_desc, whose text Show writes at
 * each opening.
 */
namespace Mivondra.Game;

public sealed partial class LetterPopup
{
    public LetterPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (690, 1240),
            Kit.Picture("Popup/LetterSeal", at: (0, 590)),
            m_desc = Kit.Body(at: (0, 30), size: (590, 940)).AlignedLeft(),
            m_btnConfirm.Node.At(0, -520))));
}
