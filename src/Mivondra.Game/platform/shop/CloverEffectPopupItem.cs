/*
 * Runs as a chain in which each step leads to the next: Init plays the burst and sets a timer,
 * PlayMoveUpAnimation flies to the target, OnFinishedMoveUpAnimation fades the picture and starts
 * the sparkle, and OnFinishedAnimation hides it. Two nested groups move at once, and their offsets
 * add up to the path seen. The owner hears of the landing and of the sparkle's end through two
 * callbacks.
 */
namespace Mivondra.Game;

/// <summary>One flying clover: it bursts out, hovers, flies to the target with a sway, and ends in a sparkle.</summary>
public sealed class CloverEffectPopupItem : Component
{
    /// <summary>From the start of the burst to the start of the flight.</summary>
    public const float HOVER_TIME = 0.8f;

    /// <summary>
    /// HOVER_TIME counts from the start of the burst, so the clover hangs still for 0.8 - 0.3 = 0.5
    /// seconds.
    /// </summary>
    private const float BURST_DURATION = 0.3f;
    private const float FLIGHT_DURATION = 0.5f;
    private const float FLIGHT_STAGGER = 0.01f;
    private const float FADE_DURATION = 0.2f;
    private const float SPARKLE_FRAME_TIME = 0.05f;

    public OnFinishedMoveCallback? m_onFinishedMoveCallback;
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private readonly ZQVaskAnimation m_verticalTweenAni;
    private readonly ZQVaskAnimation m_horizontalTweenAni;
    private readonly ZQCanvasGroupAnimation m_imageCanvasGroupAni;
    private readonly ZQSpriteAnimation m_effectAni;

    /// <summary>
    /// The sparkle sits beside the fading picture, not within it, so it stays visible while the
    /// clover fades.
    /// </summary>
    public CloverEffectPopupItem() => Kit.Group(
        Vec2.Zero,
        Kit.Group(
            Vec2.Zero,
            Kit.Picture("Common/IconClover").GroupFading(out m_imageCanvasGroupAni),
            m_effectAni = Kit.Flipbook("Common/Sparkle", scale: Kit.BackdropPixelSize)).Moving(out m_horizontalTweenAni))
        .Moving(out m_verticalTweenAni).With(this).Hidden();

    public delegate void OnFinishedMoveCallback();

    public delegate void OnFinishedAnimationCallback();

    public void Init(int seq, Vec2 endPos)
    {
        m_verticalTweenAni.PlayMoveAnimation(Vec2.Zero, (Dice.Range(-250f, 250f), Dice.Range(-150f, 150f)), BURST_DURATION, 0);
        // An earlier flight ended with the picture faded out.
        m_imageCanvasGroupAni.Init(1);
        m_horizontalTweenAni.PlayMoveAnimation(Vec2.Zero, (0, Dice.Range(50f, 100f)), BURST_DURATION, 0);
        m_effectAni.Active = false;
        // The clovers take off together and a higher seq only flies longer: seq 19 takes 0.5 +
        // 0.19 = 0.69 seconds.
        ZQTimerAnimation.After(HOVER_TIME, () => PlayMoveUpAnimation(FLIGHT_DURATION + seq * FLIGHT_STAGGER, endPos));
    }

    private void PlayMoveUpAnimation(float duration, Vec2 endPos)
    {
        // Starts where the burst left the clover, so that it does not jump.
        m_verticalTweenAni.PlayMoveAnimation(Node.Position, endPos, duration, 0);
        m_verticalTweenAni.m_onFinishedCallback = OnFinishedMoveUpAnimation;
        m_horizontalTweenAni.PlayMoveAnimation(m_horizontalTweenAni.Node.Position, (Dice.Range(-100f, 100f), 0), duration, 0);
    }

    private void OnFinishedMoveUpAnimation()
    {
        OneShot.Take(ref m_onFinishedMoveCallback)?.Invoke();
        m_imageCanvasGroupAni.PlayDisappearAnimation(FADE_DURATION);
        m_effectAni.Active = true;
        m_effectAni.PlaySpriteAnimation(SPARKLE_FRAME_TIME);
        m_effectAni.m_onFinishedAnimationCallback = OnFinishedAnimation;
    }

    private void OnFinishedAnimation()
    {
        m_effectAni.Active = false;
        OneShot.Take(ref m_onFinishedAnimationCallback)?.Invoke();
    }
}
