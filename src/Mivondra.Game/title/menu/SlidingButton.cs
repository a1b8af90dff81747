namespace Mivondra.Game;

/// <summary>A button of the title, which waits beyond the nearer side of the stage until it slides in.</summary>
public sealed class SlidingButton : Component
{
    private const float SLIDE_DURATION = 1.5f;
    private const float OFFSTAGE_X = 1000;

    internal readonly Button m_button;

    private readonly ZQVaskAnimation m_tweenAni;
    private readonly Vec2 m_place;
    private readonly Vec2 m_offstage;
    private readonly int m_fromLifeCount;

    /// <param name="fromLifeCount">How many lives the player must have started to be offered this button.</param>
    public SlidingButton(Image face, Vec2 at, int fromLifeCount)
    {
        m_place = at;
        m_offstage = at with { X = MathF.CopySign(OFFSTAGE_X, at.X) };
        m_fromLifeCount = fromLifeCount;
        face.At(m_offstage).Clickable(out m_button).Moving(out m_tweenAni, Ease.OutCubic).With(this);
    }

    private bool isOffered => GameManager.Instance.lifeCount >= m_fromLifeCount;

    public void Init() => Active = isOffered;

    public void SlideIn(ZQTweenAnimation.OnFinishedCallback? onArrived = null)
    {
        if (isOffered)
        {
            Active = true;
            Slide(m_offstage, m_place, onArrived);
        }
    }

    public void SlideOut()
    {
        if (isOffered)
        {
            Slide(m_place, m_offstage, onArrived: null);
        }
    }

    private void Slide(Vec2 from, Vec2 to, ZQTweenAnimation.OnFinishedCallback? onArrived)
    {
        m_tweenAni.PlayMoveAnimation(from, to, SLIDE_DURATION, delay: 0);
        m_tweenAni.m_onFinishedCallback = onArrived;
    }
}
