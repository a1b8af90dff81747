/*
 * Builds a hidden group around an icon, with one tween moving or scaling the group and another
 * rotating the icon. Starting plays both, and the group tween's completion arms a timer that
 * starts them again. One cycle therefore lasts about 3.5 seconds: 0.5 of motion and 3 of waiting.
 */
namespace Mivondra.Game;

/// <summary>The NEW mark of a button: it hops and wobbles every few seconds until it is stopped or hidden.</summary>
public sealed class HoppingNewMark : Component
{
    private const float HOP_HEIGHT = 20;
    private const float HOP_DURATION = 0.5f;
    private const float PAUSE = 3;
    private const float TILT = 10;
    private const float SWELL = 1.2f;

    private static readonly Curve s_wobble = Curve.Through((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));

    private readonly ZQTimerAnimation m_iconNewTimer = new();
    private readonly ZQVaskAnimation m_iconNewGroupTweenAni;
    private readonly TweenComponent m_iconNewTweenAni =
        new(TweenKind.Rotate) { Duration = HOP_DURATION, EndValue = TILT, Ease = Ease.Custom, Curve = s_wobble };

    private readonly Vec2 m_rest;

    /// <param name="swells">It stays in its place, and grows for a moment instead of hopping.</param>
    public HoppingNewMark(Vec2 at, bool swells = false)
    {
        m_rest = at;
        var kind = swells ? TweenKind.Scale : TweenKind.Move;
        var motion = new TweenComponent(kind) { Ease = Ease.Custom, Curve = Curve.OutAndBack };
        Kit.Group(at, Kit.Picture("Common/IconNew").With(m_iconNewTweenAni))
            .Animated(motion, out m_iconNewGroupTweenAni).Hidden().With(this);
    }

    public void Play()
    {
        Active = true;
        if (m_iconNewGroupTweenAni.m_ani.Kind == TweenKind.Scale)
        {
            m_iconNewGroupTweenAni.PlayScaleAnimation(1, SWELL, HOP_DURATION);
        }
        else
        {
            m_iconNewGroupTweenAni.PlayMoveAnimation(m_rest, m_rest + (0, HOP_HEIGHT), HOP_DURATION, delay: 0);
        }

        // Assigned on every start, because completion empties the callback before running it.
        m_iconNewGroupTweenAni.m_onFinishedCallback = () => PlayAfter(PAUSE);
        // Ends a wobble still in progress, so the next does not begin from a tilted icon.
        m_iconNewTweenAni.Complete();
        m_iconNewTweenAni.Play();
    }

    public void PlayAfter(float delay) => m_iconNewTimer.PlayAnimation(delay, Play);

    public void Stop()
    {
        m_iconNewTimer.StopAnimation();
        Active = false;
    }

    /// <summary>
    /// The timer runs independently of the node; left armed, it would call Play and switch the
    /// hidden mark back on.
    /// </summary>
    protected override void OnHidden() => m_iconNewTimer.StopAnimation();
}
