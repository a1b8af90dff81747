namespace Mivondra.Game;

/// <summary>
/// Fades, sparkles, moves or scales its node, whichever its tween's kind allows; a run of another kind does nothing. Every start
/// first puts the run before it at its end.
/// </summary>
public sealed class ZQVaskAnimation(TweenComponent tween) : ZQTweenAnimation(tween)
{
    private const float DEFAULT_DURATION = 0.5f;
    private const float DIM_ALPHA = 0.8f;
    private const float DIM_DISAPPEAR_DURATION = 0.2f;

    private readonly Ease m_templateEase = tween.Ease;
    private readonly Curve? m_templateCurve = tween.Curve;

    private float Alpha
    {
        get => Faded?.Color.A ?? Node.Alpha;
        set
        {
            if (Faded is { } graphic)
            {
                graphic.Color = graphic.Color.WithAlpha(value);
            }
            else
            {
                Node.Alpha = value;
            }
        }
    }

    /// <summary>None when the whole group fades.</summary>
    private Graphic? Faded => m_ani.Kind == TweenKind.Fade ? (Graphic)Node : null;

    public void PlayAppearAnimation(float duration = DEFAULT_DURATION, float delay = 0)
    {
        if (PrepareFade())
        {
            Fade(0, 1, duration, delay);
        }
    }

    /// <summary>What is already invisible is first made opaque.</summary>
    public void PlayDisappearAnimation(float duration = DEFAULT_DURATION, float delay = 0)
    {
        if (PrepareFade())
        {
            Fade(Alpha <= 0 ? 1 : Alpha, 0, duration, delay);
        }
    }

    /// <summary>Fades a dim layer in, untinted, after the delay that the tween already has.</summary>
    public void PlayAppearAnimation_BG(float duration, float value = DIM_ALPHA)
    {
        if (PrepareFade())
        {
            Faded?.Color = Color.White;
            Fade(0, value, duration, m_ani.Delay);
        }
    }

    public void PlayDisappearAnimation_BG(float delay, float value = DIM_ALPHA)
    {
        if (PrepareFade())
        {
            Fade(value, 0, DIM_DISAPPEAR_DURATION, delay);
        }
    }

    /// <summary>Blinks, untinted, from invisible to opaque and back.</summary>
    public void PlaySparkleAnimation(float duration, bool loop, float delay)
    {
        if (PrepareFade())
        {
            Faded?.Color = Color.White;
            Fade(0, 1, duration, delay, loop, Curve.OutAndBack);
        }
    }

    /// <summary>Blinks from half strength to opaque and back.</summary>
    public void PlaySparkleAnimation_Half(float duration, bool loop, float delay)
    {
        if (PrepareFade())
        {
            Fade(0.5f, 1, duration, delay, loop, Curve.OutAndBack);
        }
    }

    public void PlayMoveAnimation(Vec2 fromPos, Vec2 toPos, float duration, float delay, Curve? easeCurve = null)
    {
        if (Prepare(TweenKind.Move))
        {
            Node.Position = fromPos;
            m_ani.EndPoint = toPos;
            Play(duration, delay, loop: false, easeCurve);
        }
    }

    /// <param name="loop">Left out, the tween keeps the loops that it has.</param>
    public void PlayScaleAnimation(float fromScale, float toScale, float duration, bool? loop = null)
    {
        if (Prepare(TweenKind.Scale))
        {
            Node.Scale = (fromScale, fromScale);
            m_ani.EndValue = toScale;
            Play(duration, m_ani.Delay, loop, curve: null);
        }
    }

    /// <summary>Does not affect the run in progress.</summary>
    public void ChangeDuration(float duration) => m_ani.Duration = duration;

    /// <summary>Ends a run at its end state, without its callback. The callback stays in its field.</summary>
    public void StopAnimation()
    {
        PlayFinishedAnimation();
        m_ani.Pause();
    }

    private bool PrepareFade() => Prepare(TweenKind.Fade) || m_ani.Kind == TweenKind.GroupFade;

    private bool Prepare(TweenKind kind)
    {
        PlayFinishedAnimation();
        return m_ani.Kind == kind;
    }

    private void Fade(float from, float to, float duration, float delay, bool loop = false, Curve? curve = null)
    {
        Alpha = from;
        m_ani.EndValue = to;
        Play(duration, delay, loop, curve);
    }

    // A run's own curve lasts for that run only, so one animator can both sparkle and fade.
    private void Play(float duration, float delay, bool? loop, Curve? curve)
    {
        m_ani.Duration = duration;
        m_ani.Delay = delay;
        m_ani.Ease = curve is null ? m_templateEase : Ease.Custom;
        m_ani.Curve = curve ?? m_templateCurve;
        if (loop is { } endless)
        {
            m_ani.Loops = endless ? TweenComponent.Endless : 1;
            m_ani.LoopMode = LoopMode.Restart;
        }

        PlayTween();
    }
}
