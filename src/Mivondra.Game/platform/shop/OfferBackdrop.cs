namespace Mivondra.Game;

/// <summary>What lies behind something on offer: a slow drift of small clovers, and a glow. It moves while it is shown.</summary>
public sealed class OfferBackdrop : Component
{
    private const float GLOW_PERIOD = 3;
    private const float DRIFT_DURATION = 30;

    /// <summary>A whole number of the pattern's tiles, so that the drift starts over without a jump.</summary>
    private const float DRIFT_DISTANCE = 1800;

    private const float FRAME_WIDTH = 25;

    private readonly ZQVaskAnimation m_effect01TweenAni;
    private readonly TweenComponent m_effect02TweenAni = new(TweenKind.Move)
    {
        EndPoint = (0, DRIFT_DISTANCE),
        Duration = DRIFT_DURATION,
        Ease = Ease.Linear,
        Loops = TweenComponent.Endless,
    };

    /// <summary>Fills the night panel that it is put in, inside the frame.</summary>
    public OfferBackdrop()
    {
        var drift = Kit.Picture("Popup/CloverDrift", at: (0, -DRIFT_DISTANCE / 2)).Sized(Stage.Size + (0, DRIFT_DISTANCE));
        drift.Mode = ImageMode.Tiled;
        drift.PixelSize = Kit.PixelSize;
        new Node().Stretched(FRAME_WIDTH).Clipping().With(this).Containing(
            Kit.Group(Vec2.Zero, drift).With(m_effect02TweenAni),
            Kit.Picture("Common/Glow").Fading(out m_effect01TweenAni));
    }

    /// <summary>Where the glow is, from the middle of the panel.</summary>
    public Vec2 GlowPosition
    {
        get => m_effect01TweenAni.Node.Position;
        set => m_effect01TweenAni.Node.Position = value;
    }

    protected override void OnShown()
    {
        m_effect01TweenAni.PlaySparkleAnimation_Half(GLOW_PERIOD, loop: true, delay: 0);
        m_effect02TweenAni.Node.Position = Vec2.Zero;
        m_effect02TweenAni.Play();
    }

    protected override void OnHidden()
    {
        m_effect01TweenAni.StopAnimation();
        m_effect02TweenAni.Stop();
    }
}
