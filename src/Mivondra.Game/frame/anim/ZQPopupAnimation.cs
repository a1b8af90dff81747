/*
 * Scales the node between half and full size through one shared routine, while the optional group
 * fade runs beside it for the same 0.2 seconds.
 */
namespace Mivondra.Game;

/// <summary>The pop-in and pop-out of a popup's body: a scale with a slight overshoot, and a fade of the whole group.</summary>
public sealed class ZQPopupAnimation(TweenComponent scaleTween, ZQCanvasGroupAnimation? groupFade) : ZQTweenAnimation(scaleTween)
{
    private const float DURATION = 0.2f;
    private const float SMALL_SCALE = 0.5f;

    private static readonly Curve s_popIn = new(new(0, 0, 0, 1), new(0.8f, 1.01f), new(1, 1, -1, 0));
    /// <summary>
    /// At time 0.2 the value is -0.2, so shrinking from 1 to 0.5 first swells to about 1.1.
    /// </summary>
    private static readonly Curve s_popOut = new(new(0, 0, 0, -1), new(0.2f, -0.2f), new(1, 1));

    private readonly ZQCanvasGroupAnimation? m_canvasGroupAni = groupFade;

    public void PlayAppearAnimation()
    {
        Pop(SMALL_SCALE, 1, s_popIn);
        m_canvasGroupAni?.PlayAppearAnimation(DURATION, Cues.NEXT_FRAME);
    }

    public void PlayDisappearAnimation()
    {
        Pop(1, SMALL_SCALE, s_popOut);
        m_canvasGroupAni?.PlayDisappearAnimation(DURATION);
    }

    private void Pop(float fromScale, float toScale, Curve curve)
    {
        // Must precede the scale below: completing an earlier run puts the node at that run's end.
        PlayFinishedAnimation();
        Node.Scale = (fromScale, fromScale);
        m_ani.EndValue = toScale;
        m_ani.Ease = Ease.Custom;
        m_ani.Curve = curve;
        m_ani.Duration = DURATION;
        PlayTween();
    }
}
