/*
 * Builds the loading scene: a night sky with rooftops, a flying stork, a swinging icon, the
 * loading text and the tip. The tweens play by themselves, while Loading changes the stork's
 * sprite and the texts.
 */
namespace Mivondra.Game;

public sealed partial class Loading
{
    /// <summary>
    /// The stork's flight is timed to LONGEST_WAIT, so it is still moving when a shorter wait ends:
    /// after 4 of 5 it has come from -300 to 180. The icon starts turned by -4, the other end of
    /// its swing to 4.
    /// </summary>
    public Loading() => Kit.Layer(
        Kit.Cover("Common/NightSky"),
        Kit.Picture("UISelectParent/Rooftops").Anchored(0.5f, 0).Pivoted(0.5f, 0),
        m_stork = Kit.Picture("UISelectParent/Stork_01", at: (-300, -440)).With(new TweenComponent(TweenKind.Move)
        {
            EndPoint = (300, -440),
            Duration = LONGEST_WAIT,
            Ease = Ease.Linear,
            AutoPlay = true,
        }),
        Kit.Group(at: (0, 740),
            Kit.Solid(Palette.Gold, at: (0, -105), size: (5, 250)),
            Kit.Picture("Common/IconApp", at: (0, -295))).Turned(-4).With(new TweenComponent(TweenKind.Rotate)
            {
                EndValue = 4,
                Ease = Ease.InOutSine,
                Loops = TweenComponent.Endless,
                LoopMode = LoopMode.Yoyo,
                AutoPlay = true,
            }),
        m_text = Kit.Light(at: (50, 210), size: (600, 100)).InBold(),
        Kit.Night(size: (660, 400),
            m_tip = Kit.Light(at: (0, 0), size: (560, 320)).Fading(out m_tipTweeAni)).At(0, -110),
        m_version = Kit.VersionLabel()).Named(nameof(Loading)).With(this);
}
