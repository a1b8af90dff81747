namespace Mivondra.Game;

/// <summary>The words that are typed out after the first life of a sitting. From the second life on a tap skips them.</summary>
public sealed partial class TypingPopup : PopupBase
{
    private const float FADE_DURATION = 0.5f;
    private const float FADE_DELAY = 0.01f;
    private const float READING_TIME = 1;
    private const int SKIP_FROM_LIFE = 2;

    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private readonly Button m_btnBackground;
    private readonly ZQCanvasGroupAnimation m_groupAni;
    private readonly ZQSpriteAnimation m_bgEffectAni;
    private readonly Label m_text;
    private readonly TweenComponent m_textAni;
    private readonly ZQTimerAnimation m_timer = new();

    public delegate void OnFinishedAnimationCallback();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        m_groupAni.PlayAppearAnimation(FADE_DURATION, FADE_DELAY);
        m_bgEffectAni.PlayLoop();

        m_text.Text = "";
        m_textAni.EndText = LocalizeManager.Instance.Get("TypingPopup_Desc");
        m_textAni.Play();
        SoundManager.Instance.PlayEffect(eSoundEffectType.Typing);
    }

    /// <summary>Ends whichever step is under way, so that none of them follows a skip.</summary>
    public override void Close()
    {
        if (m_textAni.IsPlaying)
        {
            m_textAni.Stop();
            SoundManager.Instance.StopEffect(eSoundEffectType.Typing);
        }

        m_timer.StopAnimation();
        m_groupAni.m_onFinishedAnimationCallback = null;
        m_bgEffectAni.StopSpriteAnimation();
        base.Close();
    }

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    protected override void OnFirstShown()
    {
        m_btnBackground.Clicked += OnClickBackground;
        m_textAni.AddListener(OnFinishedTextAnimation);
    }

    private void OnClickBackground()
    {
        if (GameManager.Instance.lifeCount >= SKIP_FROM_LIFE)
        {
            OnFinishedDisappearAnimation();
        }
    }

    private void OnFinishedTextAnimation()
    {
        SoundManager.Instance.StopEffect(eSoundEffectType.Typing);
        m_timer.PlayAnimation(READING_TIME, PlayDisappearAnimation);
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
