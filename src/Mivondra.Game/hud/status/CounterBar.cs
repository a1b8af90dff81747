namespace Mivondra.Game;

/// <summary>A counter's fill bar with the white copy that blinks over it. A run goes on while the pictures are hidden.</summary>
internal sealed class CounterBar
{
    private readonly ZQBarAnimation m_barAni;
    private readonly ZQVaskAnimation m_barWhiteTweenAni;
    private readonly bool m_speedSlow;

    /// <param name="owner">Stays shown: hiding an animator's node would end its run without the callback.</param>
    public CounterBar(Node owner, Image bar, Image white, ImageMode mode, bool speedSlow)
    {
        m_bar = bar;
        m_speedSlow = speedSlow;
        bar.Mode = white.Mode = mode;
        bar.Add(white.Fading(out m_barWhiteTweenAni).Hidden());
        owner.Attach(m_barAni = new ZQBarAnimation(bar, white));
    }

    public Image m_bar { get; }

    /// <summary>Shows a fill at once. A run ends without its callback.</summary>
    public void Init(float fill)
    {
        m_barAni.Init(fill);
        m_barAni.m_onfinishedCallback = null;
        HideWhite();
    }

    /// <param name="then">Runs when the bar arrives, or at once when it has no way to go.</param>
    public void Run(int past, int next, int max, ZQBarAnimation.OnFinishedCallback? then = null)
    {
        if (past == next)
        {
            then?.Invoke();
            return;
        }

        m_barAni.PlayCountAnimation(past, next, 0, max, m_speedSlow, Cues.NEXT_FRAME);
        m_barAni.m_onfinishedCallback += then;
    }

    public void Blink(float duration)
    {
        m_barWhiteTweenAni.Active = true;
        m_barWhiteTweenAni.PlaySparkleAnimation(duration, loop: false, delay: 0);
        m_barWhiteTweenAni.m_onFinishedCallback = HideWhite;
    }

    public void HideWhite() => m_barWhiteTweenAni.Active = false;
}
