/*
 * Sets the picture and the text box, and attaches the 8.5 second typing tween to the inherited
 * label.
 */
namespace Mivondra.Game;

public sealed partial class TypingPopup
{
    public TypingPopup()
        : base(Kit.Picture("Intro/EmptyBench", at: (0, 380)), Kit.Light(at: (0, -250), size: (600, 680)).Aligned(0, 1)) =>
        m_text.With(m_textAni = new TweenComponent(TweenKind.Text) { Duration = 8.5f, Ease = Ease.Linear });
}
