/*
 * Builds the update notice: the dim layer, then a body with icon, text and two buttons, filling
 * the readonly fields on the way.
 */
namespace Mivondra.Game;

public sealed partial class NotiPopup
{
    public NotiPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (640, 700),
            Kit.Picture("Common/IconApp", at: (0, 215)),
            m_desc = Kit.Body(at: (0, -25), size: (540, 320)),
            Kit.Button(at: (-140, -255), out m_btnReview, out m_btnReviewAni, out m_btnReviewLabel, eButtonStyle.Blue),
            m_btnConfirm.Node.At(140, -255))));
}
