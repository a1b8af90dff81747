namespace Mivondra.Game;

/// <summary>Switches an animator's node on and starts it, in one call.</summary>
public static class Cues
{
    /// <summary>The shortest wait of a group fade: it starts with the next frame.</summary>
    public const float NEXT_FRAME = 0.01f;

    public static void ShowBackwards(
        this ZQSpriteAnimation frames, float frameTime = Kit.FrameTime,
        ZQSpriteAnimation.OnFinishedAnimationCallback? then = null)
    {
        frames.StopSpriteAnimation();
        frames.PlayOnce(frameTime, then);
        frames.SetReversePlay();
    }

    /// <param name="loopPause">How long the last frame stays; left out, the loop runs evenly.</param>
    public static void ShowLooping(this ZQSpriteAnimation frames, float loopPause = Kit.FrameTime, float startPause = 0)
    {
        frames.Active = true;
        frames.StopSpriteAnimation();
        frames.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, loopPause, startPause);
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

    public static void SwitchOff(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Active = false;
        }
    }
}
