namespace Mivondra.Game;

/// <summary>The usual ways of starting an animator, in one call each. Most also switch its node on.</summary>
public static class Cues
{
    /// <summary>The shortest wait of a group fade: it starts with the next frame.</summary>
    public const float NEXT_FRAME = 0.01f;

    /// <summary>Shows a sequence and plays it through. One already playing goes on, and ends in the new callback.</summary>
    /// <param name="hiddenFor">A wait before the first frame, during which nothing is drawn.</param>
    public static void PlayOnce(
        this ZQSpriteAnimation frames,
        float frameTime,
        ZQSpriteAnimation.OnFinishedAnimationCallback? then = null,
        float hiddenFor = 0)
    {
        frames.Active = true;
        frames.PlaySpriteAnimation(frameTime, startPauseTime: hiddenFor, startPauseEnable: hiddenFor == 0);
        frames.m_onFinishedAnimationCallback = then;
    }

    public static void PlayBackwards(
        this ZQSpriteAnimation frames, float frameTime = Kit.FrameTime,
        ZQSpriteAnimation.OnFinishedAnimationCallback? then = null)
    {
        frames.StopSpriteAnimation();
        frames.PlayOnce(frameTime, then);
        frames.SetReversePlay();
    }

    /// <summary>Shows a sequence and plays it round and round, from its start.</summary>
    /// <param name="loopPause">How long the last frame stays; left out, as long as the others.</param>
    public static void PlayLoop(
        this ZQSpriteAnimation frames, float frameTime = Kit.FrameTime, float? loopPause = null, float startPause = 0)
    {
        frames.Active = true;
        frames.StopSpriteAnimation();
        frames.PlaySpriteAnimation(frameTime, isLoop: true, loopPause ?? frameTime, startPause);
    }

    /// <summary>Starts twinkles one after another. Each plays once or, given a pause, over and over.</summary>
    public static void PlayInTurn(this ZQSpriteAnimation[] sparkles, float gap, float? loopPause = null)
    {
        foreach (var (index, sparkle) in sparkles.Index())
        {
            sparkle.Active = true;
            sparkle.PlaySpriteAnimation(
                Kit.FrameTime, isLoop: loopPause is not null, loopPause ?? 0, index * gap, startPauseEnable: false);
        }
    }

    public static void ShowFading(
        this ZQCanvasGroupAnimation group,
        float duration,
        float delay = NEXT_FRAME,
        ZQCanvasGroupAnimation.OnFinishedAnimationCallback? then = null)
    {
        group.Active = true;
        group.PlayAppearAnimation(duration, delay);
        group.m_onFinishedAnimationCallback = then;
    }

    public static void ShowFading(this ZQVaskAnimation fade, float duration, ZQTweenAnimation.OnFinishedCallback? then = null)
    {
        fade.Active = true;
        fade.PlayAppearAnimation(duration);
        fade.m_onFinishedCallback = then;
    }

    public static void ShowFading(this ZQVaskArrAnimation button, float duration, float delay = 0)
    {
        button.Active = true;
        button.PlayAppearAnimation(duration, delay);
    }

    /// <summary>The node stays switched on.</summary>
    public static void FadeOut(
        this ZQCanvasGroupAnimation group, float duration, ZQCanvasGroupAnimation.OnFinishedAnimationCallback? then)
    {
        group.PlayDisappearAnimation(duration);
        group.m_onFinishedAnimationCallback = then;
    }

    /// <summary>The node stays switched on.</summary>
    public static void FadeOut(this ZQVaskAnimation fade, float duration, ZQTweenAnimation.OnFinishedCallback? then)
    {
        fade.PlayDisappearAnimation(duration);
        fade.m_onFinishedCallback = then;
    }

    public static void SwitchOff(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Active = false;
        }
    }
}
