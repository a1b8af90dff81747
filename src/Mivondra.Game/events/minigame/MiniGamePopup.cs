namespace Mivondra.Game;

/// <summary>
/// What the exam and the roulette share: a picture leaps out of a status box, a play field slides in under it, and a time bar
/// drains until the player taps. Then come the outcome and its buttons.
/// </summary>
public abstract partial class MiniGamePopup : PopupBase, IUpdateable
{
    /// <summary>Shorter than a frame, so that the bar and everything on the field move once a frame.</summary>
    protected const float TICK_TIME = 0.01f;

    protected const float FADE_DURATION = 0.2f;
    protected const float LOOP_VOLUME = 0.2f;

    /// <summary>Nominal: at one tick a frame, the bar lasts 1001 frames.</summary>
    private const float EXAM_TIME_MAX = 10;

    private const float STATUS_BOX_PITCH = 220;
    private const float STATUS_BOX_Y = 130;
    private const float FIELD_SLIDE = 50;

    /// <summary>Runs instead of the finished callback on a replay. The opener takes the price and opens anew.</summary>
    public OnClickReplayCallback? m_onClickReplayCallback;

    private readonly MiniGameStyle m_style;
    private readonly TickTimer m_barTimer = new(TICK_TIME);

    public delegate void OnClickReplayCallback();

    /// <summary>Whether a tap would be taken as the player's move.</summary>
    internal bool m_checkEnableBtn { get; private set; }

    /// <summary>The one wait that can be pending. It is dropped if the popup is hidden first.</summary>
    protected ZQTimerAnimation m_timer { get; } = new();

    protected bool IsBarRunning => m_barTimer.IsRunning;

    private Vec2 FieldPosition => (0, m_style.FieldY);

    private Vec2 SunkFieldPosition => (0, m_style.FieldY - FIELD_SLIDE);

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
    }

    public override void Close()
    {
        m_imageFrontEffectAni.StopSpriteAnimation();
        m_effectSuccessGroup.Active = false;
        m_veilTweenAni.PlayDisappearAnimation_BG(delay: 0);
        base.Close();
    }

    public void SetOnClickReplayCallback(OnClickReplayCallback? callback) => m_onClickReplayCallback = callback;

    public void ZQ_OnUpdate()
    {
        if (m_barTimer.Tick() && (m_timeBar.FillAmount -= TICK_TIME / EXAM_TIME_MAX) <= 0)
        {
            EndTurn();
            OnTimeUp();
        }

        UpdateField();
    }

    protected static Sprite? GetSprite(string name) => game.GetSprite_ExamPopup(name);

    /// <summary>Plays a burst in the colour of a counter. One that is playing only changes its frames.</summary>
    protected static void PlayBurst(ZQSpriteAnimation effect, eBlockOrderType colour, float delay = 0)
    {
        effect.SetSpriteArr(game.GetSpriteArr_UIGame($"BlockAddEffect{(int)colour:00}"));
        effect.PlayOnce(Kit.FrameTime, then: () => effect.Active = false, hiddenFor: delay);
    }

    /// <summary>The picture is there and is being unveiled.</summary>
    protected virtual void OnPictureShown()
    {
    }

    /// <summary>The picture has been unveiled, and the first turn has begun.</summary>
    protected abstract void OnStarted();

    /// <summary>Every frame from the opening to the outcome.</summary>
    protected abstract void UpdateField();

    /// <summary>The player has ended the turn.</summary>
    protected abstract void OnTapped();

    /// <summary>The bar has ended the turn.</summary>
    protected abstract void OnTimeUp();

    protected override void OnFirstShown()
    {
        m_btnBackground.Clicked += OnClickBackground;
        m_btnReplay.ClickedOnceSeen(OnClickReplay);
        m_btnShare.Clicked += OnClickShare;
        m_btnClose.Clicked += OnClickClose;
        m_btnShareLabel.Text = texts.Get("ShareSNS");
    }

    protected override void OnHidden()
    {
        UpdateManager.Instance.RemoveUpdateableObject(this);
        m_timer.StopAnimation();
        if (m_checkEnableBtn)
        {
            EndTurn();
        }
    }

    /// <summary>Resets everything that is shared, and starts the opening from a counter's box.</summary>
    /// <param name="operation">What a warning calls the opening.</param>
    protected void Open(eBlockOrderType order, string pictureName, string operation)
    {
        m_checkEnableBtn = false;
        m_barTimer.Stop();
        m_timeBar.FillAmount = 1;
        m_image.Sprite = GetSprite(pictureName);
        m_veilTweenAni.Active = m_imageGroupCanvasAni.Active = m_fieldCanvasAni.Active = false;
        m_imageGroupCanvasAni.Init(1);
        ResetOutcome();
        FillReplayButton(GetReplayData(operation));

        Vec2 box = order.IsBox() ? ((order - eBlockOrderType.Second) * STATUS_BOX_PITCH, STATUS_BOX_Y) : Vec2.Zero;
        m_appearGroup.Play(box, s_picturePosition, PlayAppearField);
        UpdateManager.Instance.AddUpdateableObject(this);
    }

    /// <summary>Takes a tap from now on, and lets the bar drain from where it stands.</summary>
    protected void BeginTurn(float barWait = TICK_TIME)
    {
        m_checkEnableBtn = true;
        m_barTimer.Start(barWait);
    }

    protected virtual void EndTurn()
    {
        m_checkEnableBtn = false;
        m_barTimer.Stop();
        sound.StopEffect(eSoundEffectType.ClockTikTok);
    }

    private void PlayAppearField()
    {
        m_veilTweenAni.Active = true;
        m_veilTweenAni.PlayAppearAnimation_BG(FADE_DURATION);
        m_fieldTweenAni.PlayMoveAnimation(SunkFieldPosition, FieldPosition, FADE_DURATION, delay: 0);
        m_fieldCanvasAni.ShowFading(FADE_DURATION, then: PlayAppearImageGroup);
    }

    private void PlayAppearImageGroup()
    {
        m_appearGroup.Active = false;
        m_imageGroupCanvasAni.Active = true;
        m_imageFrontEffectAni.PlaySpriteAnimation(Kit.FrameTime, isLoop: true);
        m_imageAppearEffectAni.PlayOnce(Kit.FrameTime, then: StartExamAnimation);

        m_text.Active = true;
        m_textTweenAni.EndText = texts.Get("Tutorial_ExamPopup");
        m_textTweenAni.Play();
        OnPictureShown();
    }

    private void StartExamAnimation()
    {
        sound.PlayEffect(eSoundEffectType.ClockTikTok, loop: true, LOOP_VOLUME);
        BeginTurn();
        OnStarted();
    }

    private void OnClickBackground()
    {
        if (m_checkEnableBtn)
        {
            sound.PlayEffect_Button();
            EndTurn();
            OnTapped();
        }
    }
}
