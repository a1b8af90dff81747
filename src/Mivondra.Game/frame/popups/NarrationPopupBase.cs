namespace Mivondra.Game;

/// <summary>Words that fade in over smoke, and out once they have been read. From the second life on a tap skips them.</summary>
public abstract class NarrationPopupBase : PopupBase
{
    private const float FADE_DURATION = 0.5f;
    private const int SKIP_FROM_LIFE = 2;

    /// <summary>Runs just before the popup closes, whether it ran its course or was skipped.</summary>
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    protected readonly Label m_text;

    private readonly Button m_btnBackground;
    private readonly ZQCanvasGroupAnimation m_groupAni;
    private readonly ZQSpriteAnimation m_bgEffectAni;
    private readonly ZQTimerAnimation m_timer = new();

    protected NarrationPopupBase(Image picture, Label text) => Build(
        Kit.Cover("Common/Dim"),
        Kit.Group(at: Vec2.Zero,
            m_bgEffectAni = Kit.Flipbook("Common/Smoke", scale: Kit.BackdropPixelSize),
            picture,
            m_text = text).GroupFading(out m_groupAni),
        Kit.TapArea(out m_btnBackground));

    public delegate void OnFinishedAnimationCallback();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        m_groupAni.PlayAppearAnimation(FADE_DURATION, Cues.NEXT_FRAME);
        m_bgEffectAni.PlayLoop();
        SoundManager.Instance.PlayEffect(eSoundEffectType.Typing);
    }

    /// <summary>Ends whichever step is under way, so that none of them follows a skip.</summary>
    public override void Close()
    {
        SoundManager.Instance.StopEffect(eSoundEffectType.Typing);
        m_timer.StopAnimation();
        m_groupAni.m_onFinishedAnimationCallback = null;
        m_bgEffectAni.StopSpriteAnimation();
        base.Close();
    }

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    protected override void OnFirstShown() => m_btnBackground.Clicked += OnClickBackground;

    protected void DisappearAfter(float readingTime) => m_timer.PlayAnimation(readingTime, PlayDisappearAnimation);

    private void OnClickBackground()
    {
        if (GameManager.Instance.lifeCount >= SKIP_FROM_LIFE)
        {
            OnFinishedDisappearAnimation();
        }
    }

    private void PlayDisappearAnimation()
    {
        m_groupAni.PlayDisappearAnimation(FADE_DURATION);
        m_groupAni.m_onFinishedAnimationCallback = OnFinishedDisappearAnimation;
    }

    private void OnFinishedDisappearAnimation()
    {
        OneShot.Take(ref m_onFinishedAnimationCallback)?.Invoke();
        Close();
    }
}
