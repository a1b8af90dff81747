namespace Mivondra.Game;

/// <summary>The notice that opens the game. A player with two lives behind them may tap it away.</summary>
public sealed partial class AlertPopup : PopupBase
{
    private const float READING_TIME = 6;
    private const float FADE_DURATION = 0.5f;

    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private readonly Button m_btnBackground;
    private readonly ZQCanvasGroupAnimation m_groupAni;
    private readonly ZQSpriteAnimation m_bgEffectAni;
    private readonly Label m_text;
    private readonly ZQTimerAnimation m_timer = new();

    public delegate void OnFinishedAnimationCallback();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        m_groupAni.PlayAppearAnimation(FADE_DURATION, Cues.NEXT_FRAME);
        m_bgEffectAni.PlaySpriteAnimation(Kit.FrameTime, isLoop: true);
        m_bgEffectAni.SetScale(Kit.BackdropPixelSize);
        m_text.Text = LocalizeManager.Instance.Get("AlertPopupDesc");
        m_timer.PlayAnimation(READING_TIME, PlayDisappearAnimation);
        SoundManager.Instance.PlayEffect(eSoundEffectType.Typing);
    }

    public override void Close()
    {
        SoundManager.Instance.StopEffect(eSoundEffectType.Typing);
        m_timer.StopAnimation();
        m_bgEffectAni.StopSpriteAnimation();
        base.Close();
    }

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    protected override void OnFirstShown() => m_btnBackground.Clicked += OnClickBackground;

    private void OnClickBackground()
    {
        if (GameManager.Instance.m_lifeCount > 1)
        {
            OnFinishedAnimation();
        }
    }

    private void PlayDisappearAnimation()
    {
        m_groupAni.PlayDisappearAnimation(FADE_DURATION);
        m_groupAni.m_onFinishedAnimationCallback = OnFinishedAnimation;
    }

    private void OnFinishedAnimation()
    {
        OneShot.Take(ref m_onFinishedAnimationCallback)?.Invoke();
        Close();
    }
}
