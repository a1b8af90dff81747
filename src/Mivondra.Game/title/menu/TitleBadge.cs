namespace Mivondra.Game;

/// <summary>A NEW badge on a title button. While it is shown it makes its move, rests for three seconds, and makes it again.</summary>
public sealed class TitleBadge : Component
{
    private const float MOVE_DURATION = 0.5f;
    private const float PAUSE = 3;
    private const float TILT = 10;
    private const float HOP_HEIGHT = 20;
    private const float PULSE_SCALE = 1.2f;

    private static readonly Curve s_thereAndBack = Curve.Through((0, 0), (0.4f, 1), (1, 0));
    private static readonly Curve s_wobble = Curve.Through((0, 0), (0.25f, 1), (0.65f, -0.7f), (1, 0));

    private readonly TweenComponent m_groupTweenAni;
    private readonly TweenComponent m_markTweenAni = new(TweenKind.Rotate) { EndValue = TILT };
    private readonly ZQTimerAnimation m_timer = new();

    private TitleBadge(Vec2 at, TweenComponent move)
    {
        m_groupTweenAni = move;
        Kit.Group(at, Kit.Picture("Common/IconNew").With(Following(s_wobble, m_markTweenAni)))
            .Hidden().With(Following(s_thereAndBack, move)).With(this);
        move.AddListener(() => m_timer.PlayAnimation(PAUSE, Play));
    }

    public static TitleBadge Hopping(Vec2 at) => new(at, new(TweenKind.Move) { EndPoint = at + (0, HOP_HEIGHT) });

    public static TitleBadge Pulsing(Vec2 at) => new(at, new(TweenKind.Scale) { EndValue = PULSE_SCALE });

    protected override void OnShown() => Play();

    // Both moves end where they began, so completing them puts the badge back at rest.
    protected override void OnHidden()
    {
        m_groupTweenAni.Complete();
        m_markTweenAni.Complete();
        m_timer.StopAnimation();
    }

    private static TweenComponent Following(Curve curve, TweenComponent tween)
    {
        tween.Duration = MOVE_DURATION;
        tween.Ease = Ease.Custom;
        tween.Curve = curve;
        return tween;
    }

    private void Play()
    {
        m_groupTweenAni.Play();
        m_markTweenAni.Play();
    }
}
