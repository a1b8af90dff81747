namespace Mivondra.Game;

/// <summary>
/// Fades its node and everything under it. It takes one step a frame for each hundredth of the duration, so a fade of 0.2 lasts
/// 20 frames.
/// </summary>
public sealed class ZQCanvasGroupAnimation : ZQStepAnimation
{
    private const float PAUSE_TIME = 0.01f;

    /// <summary>Runs when a fade ends by itself. Neither a start nor a stop empties it.</summary>
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private float m_currAlpha;
    private float m_addAlpha;

    public delegate void OnFinishedAnimationCallback();

    /// <summary>A running fade goes on and overwrites this at its next step.</summary>
    public void Init(float alpha) => Node.Alpha = alpha;

    public void PlayAppearAnimation(float durationTime, float delay) => Fade(0, PAUSE_TIME / durationTime, delay);

    public void PlayDisappearAnimation(float durationTime, float delay = PAUSE_TIME) => Fade(1, -PAUSE_TIME / durationTime, delay);

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    public void StopAnimation() => EndRun();

    protected override void OnHidden() => StopAnimation();

    protected override void TakeStep()
    {
        m_pauseTime = PAUSE_TIME;
        m_currAlpha += m_addAlpha;
        Node.Alpha = Math.Clamp(m_currAlpha, 0, 1);
        if (m_currAlpha is >= 1 or <= 0)
        {
            StopAnimation();
            OneShot.Take(ref m_onFinishedAnimationCallback)?.Invoke();
        }
    }

    private void Fade(float fromAlpha, float addAlpha, float delay)
    {
        BeginRun(delay);
        Node.Alpha = m_currAlpha = fromAlpha;
        m_addAlpha = addAlpha;
    }
}
