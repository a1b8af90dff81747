namespace Mivondra.Game;

public sealed partial class TypingPopup
{
    public TypingPopup() => Build(
        Kit.Cover("Common/Dim"),
        Kit.Group(at: Vec2.Zero,
            m_bgEffectAni = Kit.Flipbook("Common/Smoke", scale: Kit.BackdropPixelSize),
            Kit.Picture("Intro/EmptyBench", at: (0, 380)),
            m_text = Kit.Light(at: (0, -250), size: (600, 680)).Aligned(0, 1)
                .With(m_textAni = new TweenComponent(TweenKind.Text) { Duration = 8.5f, Ease = Ease.Linear }))
            .GroupFading(out m_groupAni),
        Kit.TapArea(out m_btnBackground));
}
