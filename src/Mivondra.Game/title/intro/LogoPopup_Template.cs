/*
 * Lays out the logo and ties the fade of its name to the flickering curve.
 */
namespace Mivondra.Game;

public sealed partial class LogoPopup
{
    /// <summary>A projector's lamp catching: two flickers, then steady.</summary>
    private static readonly Curve s_lampCatching =
        Curve.Through((0.1f, 0), (0.14f, 0.7f), (0.18f, 0.2f), (0.22f, 0.9f), (0.26f, 0.5f), (0.3f, 1));

    /// <summary>
    /// The curve reaches 1 at 0.3 of the tween. Over the 2.6 seconds that Show passes, the light is
    /// steady after 0.78 seconds, which leaves about 1.8 to read the name.
    /// </summary>
    public LogoPopup() => Build(
        Kit.Cover("Common/Dim"),
        Body(
            Kit.Picture("Intro/LogoMoon", at: (0, 170)),
            m_filmStripAni = Kit.Flipbook("Intro/LogoStrip", at: (0, -120)),
            Kit.Picture("Intro/LogoOwl", at: (0, 120)),
            m_filmLeftAni = Kit.Flipbook("Intro/LogoReel", at: (-60, 180)),
            m_filmRightAni = Kit.Flipbook("Intro/LogoReel", at: (60, 180)),
            Kit.Picture("Intro/LogoName", at: (0, -120))
                .Animated(new(TweenKind.Fade) { Ease = Ease.Custom, Curve = s_lampCatching }, out m_nameTweenAni)));
}
