/*
 * Builds the popup's tree of nodes and, in the same expression, fills the readonly fields that the
 * rest of the class animates.
 */
namespace Mivondra.Game;

public sealed partial class TutorialPopup
{
    /// <summary>
    /// The fields are set by out parameters and by assignments inside the arguments, which readonly
    /// allows only within the constructor itself. The dim layers stand outside the group that
    /// m_groupCanvasAni fades, as they have fades of their own.
    /// </summary>
    public TutorialPopup() => Build(
        Kit.Cover("Common/Dim").Fading(out m_backgroundBlack01),
        Kit.Cover("Popup/TutorialPopup_Spotlight").Fading(out m_backgroundBlack02),
        Kit.Layer(
            Kit.Group(s_restPosition,
                m_background = Kit.Paper(s_normalLayout.PaperSize,
                    Kit.Picture("Popup/TutorialPopup_Frame", at: (0, 180)).Anchored(0.5f, 1).Containing(
                        m_image = Kit.Slot().Flipping("UIGame/BlockEventCard", out m_imageAni)),
                    m_desc = Kit.Body(at: (0, -10), s_normalLayout.TextSize)),
                Kit.Button(s_normalLayout.Button, out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel))
                .Moving(out m_backgroundTweenAni, Ease.OutCubic),
            Kit.Group(at: (-145, -380),
                Kit.Picture("Popup/TutorialPopup_Finger").With(m_fingerGroupTween = new(TweenKind.Move)
                {
                    Duration = 0.45f,
                    Ease = Ease.InOutSine,
                    Loops = TweenComponent.Endless,
                    LoopMode = LoopMode.Yoyo,
                })))
            .GroupFading(out m_groupCanvasAni));
}
