namespace Mivondra.Game;

public sealed partial class Loading
{
    public Loading() => Kit.Layer(
        Kit.Cover("Common/NightSky"),
        Kit.Group(at: (0, 740),
            Kit.Solid(Palette.Gold, at: (0, -180), size: (5, 400)),
            Kit.Picture("Common/IconApp", at: (0, -450))).Turned(-4).With(new TweenComponent(TweenKind.Rotate)
            {
                EndValue = 4,
                Ease = Ease.InOutSine,
                Loops = TweenComponent.Endless,
                LoopMode = LoopMode.Yoyo,
                AutoPlay = true,
            }),
        m_text = Kit.Light(at: (50, 80), size: (600, 100)),
        Kit.Night(size: (660, 400),
            m_tip = Kit.Light(at: (0, 0), size: (560, 320)).Fading(out m_tipTweeAni)).At(0, -260),
        m_version = Kit.VersionLabel()).Named(nameof(Loading)).With(this);
}
