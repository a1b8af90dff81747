/*
 * Builds the nodes of the reveal and fills the fields that its animations use. The smoke lies
 * inside the fading backdrop, so one tween removes both.
 */
namespace Mivondra.Game;

public sealed partial class AppearTitlePopup
{
    public AppearTitlePopup() => Build(
        Kit.Layer(
            Kit.Cover("Common/Dim"),
            m_backgroundEffectAni = Kit.Flipbook("Common/Smoke", scale: Kit.BackdropPixelSize)).Fading(out m_backgroundTweenAni),
        Kit.Group(TitleWatch.CENTRE, m_clockAni = Kit.Flipbook("Intro/WatchGather")).Fading(out m_clockTweenAni),
        m_clockCoverAni = Kit.Flipbook("Intro/WatchOpen", TitleWatch.CENTRE),
        m_titleRT = TitleLettering.Build("Intro/LetterAppear", out m_titleArrAni));
}
