/*
 * Plays the end of a life as a chain of timed steps that Init starts: the screen darkens and a
 * clock cover closes. On success the end of the cover leads straight to PlayEndingEffect; on
 * failure PlayAppearBoxAnimaiton brings up the summary, and the player picks a button. Confirming
 * joins the same ending effect, which turns into white and runs the confirm callback. Rewinding
 * fades the panel, opens the cover again and runs the rewind callback. Both paths call Close after
 * their callback.
 */
namespace Mivondra.Game;

/// <summary>
/// Closes a life. A success goes straight to the flash before the ending; a failure is first summed up on a little stage, and
/// may be taken back for clovers. The screen only shows and reports: exactly one of its two callbacks runs.
/// </summary>
public sealed partial class ResultPopup : PopupBase
{
    private const float OPENING_DURATION = 1;
    private const float PANEL_FADE_DURATION = 0.4f;
    private const float DIM_FADE_DURATION = 0.5f;
    private const float QUICK_FRAME_TIME = 0.08f;
    private const float WHITE_DURATION = 0.2f;
    private const float REWIND_PAUSE = 0.1f;
    private const float BUTTON_Y = -550;

    public OnClickConfirmCallback? m_onClickConfirmCallback;
    public OnClickRewindTimeCallback? m_onClickRewindTimeCallback;

    internal readonly Button m_btnRewindTime;
    internal readonly Button m_btnConfirm;

    private readonly ZQVaskAnimation m_backgroundBlackTweenAni01;
    private readonly ZQVaskAnimation m_backgroundBlackTweenAni02;
    private readonly ZQVaskAnimation m_backgroundWhiteTweenAni;
    private readonly Node m_clockCoverBG;
    private readonly ZQSpriteAnimation m_clockCoverAni;
    private readonly ZQSpriteAnimation m_endingEffectAni;
    private readonly ZQVaskArrAnimation m_btnRewindTimeTweenAni;
    private readonly Label m_btnRewindTimeLabel;
    private readonly Image m_btnConfirmImg;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;
    private eBlockOrderType m_blockOrderType;
    private eBlockType m_resultBlockType;
    /// <summary>
    /// The price of a rewind in clovers. Init reads it from the item data before InitButtons writes
    /// it on the button.
    /// </summary>
    private int m_requiredCloverCount;
    private bool m_enableRewindTime;

    public delegate void OnClickConfirmCallback();

    public delegate void OnClickRewindTimeCallback();

    /// <summary>The buttons act from the moment the description stands until one of them has acted.</summary>
    internal bool m_btnEnable { get; private set; }

    public override void Show()
    {
        base.Show();
        // Set after the base call, so this value stands whatever that call does to the flag.
        m_checkCloseBackBtn = false;
    }

    public override void Close()
    {
        // These effects do not depend on the buttons or the steps above, so closing has to halt
        // them itself.
        m_frontEffectGroupTweenAni.Pause();
        m_frontEffectTweenAni.StopAnimation();
        m_lightTweenAni.StopAnimation();
        base.Close();
    }

    /// <param name="blockOrderType">The counter on which the life ended; <c>None</c> when none decided it.</param>
    public void Init(eBlockOrderType blockOrderType, eBlockType blockType, bool isSuccess, bool enableRewindTime)
    {
        m_blockOrderType = blockOrderType;
        m_resultBlockType = blockType;
        m_enableRewindTime = enableRewindTime;
        m_btnEnable = false;
        m_requiredCloverCount = 0;

        m_backgroundBlackTweenAni01.PlayAppearAnimation_BG(OPENING_DURATION);
        InitSummary();
        Cues.SwitchOff(
            m_backgroundBlackTweenAni02, m_clockCoverBG, m_btnRewindTime, m_btnConfirm,
            m_endingEffectAni, m_backgroundWhiteTweenAni);
        // The cover stays hidden while the screen darkens for a second; the timer below starts the
        // closing sound at the moment it appears.
        m_clockCoverAni.PlayOnce(Kit.FrameTime, hiddenFor: OPENING_DURATION);
        ZQTimerAnimation.After(OPENING_DURATION, () => sound.PlayEffect(eSoundEffectType.ClockCoverClose));

        if (game.GetItemUseData(eItemType.RewindTime) is not { } rewinds)
        {
            Log.Warning("ResultPopup:: Init - itemData is null.");
            return;
        }

        m_requiredCloverCount = rewinds.m_price;
        InitButtons();
        if (isSuccess)
        {
            // The cover is already playing but still hidden at this point, so the callback is in
            // place well before the animation ends.
            m_clockCoverAni.m_onFinishedAnimationCallback = PlaySuccessEnding;
        }
        else
        {
            // Unlike a success, a failure does not wait for the cover to close: the summary starts
            // along with it.
            ZQTimerAnimation.After(OPENING_DURATION, PlayAppearBoxAnimaiton);
        }
    }

    public void SetOnClickRewindTimeCallback(OnClickRewindTimeCallback? callback) => m_onClickRewindTimeCallback = callback;

    public void SetOnClickConfirmCallback(OnClickConfirmCallback? callback) => m_onClickConfirmCallback = callback;

    protected override void OnFirstShown()
    {
        m_btnRewindTime.ClickedOnceSeen(OnClickBtnRewindTime);
        m_btnConfirm.Clicked += OnClickConfirm;
        m_btnConfirmLabel.Text = texts.Get("ShowResult");
        m_eventCardLabel.Text = texts.Get("CollectionPopup_EventCard");
    }

    private void InitButtons()
    {
        m_btnRewindTimeLabel.Text = texts.WithPrice("ItemRewindTime", m_requiredCloverCount);
        m_btnRewindTimeLabel.Anchored(0.5f, 0.5f).At(0, -Kit.PixelSize).Sized(330, 80);
        // Without a rewind the confirm button has the row to itself, centred and 400 wide;
        // otherwise it moves 190 to the right and shrinks to 260. The label's width follows, 350
        // or 200, to stay inside the button.
        m_btnConfirmImg.At(m_enableRewindTime ? 190 : 0, BUTTON_Y).Sized(m_enableRewindTime ? 260 : 400, 130);
        m_btnConfirmLabel.Anchored(0.5f, 0.5f).Sized(m_enableRewindTime ? 200 : 350, 80);
    }

    /// <summary>
    /// A success has its own frame time for the effect; a click on confirm uses the common one.
    /// </summary>
    private void PlaySuccessEnding() => PlayEndingEffect(QUICK_FRAME_TIME);

    private void OnClickConfirm()
    {
        if (m_btnEnable)
        {
            sound.PlayEffect_Button();
            // Comes before the effect, so a second click while it plays finds the buttons
            // disabled.
            WithdrawButtons();
            PlayEndingEffect(Kit.FrameTime);
        }
    }

    private void PlayEndingEffect(float frameTime)
    {
        sound.PlayEffect(eSoundEffectType.ResultPopupEndingEffect);
        m_endingEffectAni.PlayOnce(frameTime, then: PlayBackgroundWhite);
    }

    /// <summary>
    /// White fades in for 0.2 seconds and holds for another 0.2. The callback runs before Close,
    /// while the white still covers the screen, so what it brings up is not preceded by a glimpse
    /// of the scene behind.
    /// </summary>
    private void PlayBackgroundWhite() => m_backgroundWhiteTweenAni.ShowFading(WHITE_DURATION, then: () =>
        ZQTimerAnimation.After(WHITE_DURATION, () =>
        {
            OneShot.Take(ref m_onClickConfirmCallback)?.Invoke();
            Close();
        }));

    /// <summary>Only checks the balance: the price is taken by whoever hears the callback.</summary>
    private void OnClickBtnRewindTime()
    {
        if (!m_btnEnable)
        {
            return;
        }

        sound.PlayEffect_Button();
        // A balance equal to the price is enough: at a price of 3, three clovers pass and two do
        // not.
        if (game.m_clover < m_requiredCloverCount)
        {
            CloverShortage.Play();
            // Leaves before WithdrawButtons, so both buttons stay usable and the player can still
            // confirm or try again.
            return;
        }

        WithdrawButtons();
        m_backgroundBlackTweenAni02.PlayDisappearAnimation(DIM_FADE_DURATION);
        // The cover starts to open only when the panel has gone, after 0.4 seconds; the dim layer
        // fades alongside for 0.5.
        m_backgroundGroupCanvasAni.FadeOut(PANEL_FADE_DURATION, then: PlayRewindTime_CoverOpen);
    }

    private void PlayRewindTime_CoverOpen()
    {
        m_clockCoverBG.Active = false;
        m_backgroundBlackTweenAni01.PlayDisappearAnimation(DIM_FADE_DURATION);
        // The animation that closed the cover in Init runs in reverse, and the callback follows
        // 0.1 seconds after its end.
        m_clockCoverAni.PlayBackwards(then: () => ZQTimerAnimation.After(REWIND_PAUSE, () =>
        {
            OneShot.Take(ref m_onClickRewindTimeCallback)?.Invoke();
            Close();
        }));
    }

    /// <summary>
    /// Shared by both ways out. The handlers test the flag, so clearing it blocks them both as the
    /// buttons disappear.
    /// </summary>
    private void WithdrawButtons()
    {
        m_btnEnable = false;
        Cues.SwitchOff(m_btnRewindTime, m_btnConfirm);
    }
}
