/*
 * Plays the album's opening and closing, and switches its contents on and off around them. Show
 * sends the icon to the middle; its arrival starts the typing, the end of the typing uncovers the
 * collection and the buttons, and the end of that fade scrolls to a new ending. The home button
 * goes the other way: the cover fades in, the collection is switched off, the icon flies back and
 * Close runs. The finish callback of one animation starts the next step, so replacing one breaks
 * the chain.
 */
using System.Globalization;

namespace Mivondra.Game;

/// <summary>The album of every ending and every event card, on two tabs.</summary>
public sealed partial class CollectionPopup : PopupBase
{
    private const float OPEN_FRAME_TIME = 0.08f;
    private const float CLOSE_FRAME_TIME = 0.05f;
    private const float ICON_OUT_DURATION = 0.5f;
    private const float ICON_BACK_DURATION = 0.7f;
    private const float TYPING_DURATION = 0.6f;
    private const float UNCOVER_DURATION = 0.3f;
    private const float COVER_DURATION = 0.5f;
    /// <summary>
    /// As long as the slide of a CollectionButton, so the mark waits until the tab's button has
    /// come to rest.
    /// </summary>
    private const float TAB_MARK_DELAY = 1;
    private const float EFFECT_PAUSE = 2;
    private const float EFFECT_START_PAUSE = 5;

    /// <summary>Where the title screen has its album button.</summary>
    private static readonly Vec2 s_iconHome = (-250, -520);

    internal readonly CollectionButton m_btnInfo;
    internal readonly CollectionButton m_btnHome;

    /// <summary>
    /// Times the pauses of the background effect.
    /// </summary>
    private readonly ZQTimerAnimation m_timer = new();
    private readonly ZQCanvasGroupAnimation m_appearGroupCanvasAni;
    private readonly Image m_appearBackground;
    private readonly ZQSpriteAnimation m_appearEffectAni;
    private readonly ZQVaskAnimation m_appearIconTweenAni;
    private readonly Label m_appearTextShadow;
    private readonly TweenComponent m_appearTextShadowTW = Typing();
    private readonly TweenComponent m_appearTextTW = Typing();
    private readonly Node m_collecitonGroup;
    private readonly ZQSpriteAnimation m_backgroundEffectAni;
    private readonly Label m_count;
    private readonly Label m_countMax;
    private OnFinishedAppearCallback? m_onFinishedAppearCallback;
    /// <summary>
    /// Lets the home button act from the end of the typing until its first tap.
    /// </summary>
    private bool m_btnConfirmEnable;

    public delegate void OnFinishedAppearCallback();

    public override void Show()
    {
        base.Show();
        m_checkOnFinishedAppear = m_btnConfirmEnable = false;

        m_appearGroupCanvasAni.Active = true;
        // An earlier opening may have left the cover faded out and switched off, so it is restored
        // in full before the effect plays.
        m_appearGroupCanvasAni.Init(alpha: 1);
        Cues.SwitchOff(m_appearBackground, m_appearTextShadow, m_collecitonGroup);
        m_appearEffectAni.PlayOnce(OPEN_FRAME_TIME, then: ShowAppearBackground);
        m_appearIconTweenAni.PlayMoveAnimation(s_iconHome, Vec2.Zero, ICON_OUT_DURATION, delay: 0);
        m_appearIconTweenAni.m_onFinishedCallback = OnFinishedAppearIcon;

        // The items are made on the first showing and kept. This must come before the count below,
        // which takes its maximum from the list's length.
        if (m_endingItemList.Count == 0)
        {
            CreateItems();
        }

        m_count.Text = game.GetEndingDataListCount().ToString(CultureInfo.InvariantCulture);
        m_countMax.Text = m_endingItemList.Count.ToString(CultureInfo.InvariantCulture);
        WithdrawButtons();
    }

    public override void Close()
    {
        // The background effect keeps restarting itself through this timer, so it would go on
        // after the album has closed.
        m_timer.StopAnimation();
        m_endingContentTweenAni.StopAnimation();
        m_iconNew.Stop();
        base.Close();
    }

    public void SetOnFinishedAppearCallback(OnFinishedAppearCallback? callback) => m_onFinishedAppearCallback = callback;

    protected override void OnFirstShown()
    {
        m_btnInfo.Bind("InfomationPopup", OnClickInfo);
        m_btnHome.Bind("GoToHome", OnClickHome);
        m_btnEventCard.Bind("CollectionPopup_EventCard", OnClickEventCard);
        m_btnEnding.Bind("CollectionPopup_Ending", OnClickEnding);
        m_appearTextShadowTW.EndText = m_appearTextTW.EndText = texts.Get("LoadMemory");
        // The text and its shadow are typed together in the same 0.6 seconds, so one listener is
        // enough; a second would run the handler twice.
        m_appearTextShadowTW.AddListener(OnFinishedAppearText);
    }

    private static TweenComponent Typing() => new(TweenKind.Text) { Duration = TYPING_DURATION };

    private static void OnClickInfo() => PopupManager.Instance.Show<InfomationPopup>();

    private static void TellMain(eMessageType message) => MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, message);

    /// <summary>
    /// Puts the still background in place of the opening effect. The home button uses it too, so
    /// that the cover fades in as a whole.
    /// </summary>
    private void ShowAppearBackground()
    {
        m_appearBackground.Active = true;
        m_appearEffectAni.Active = false;
    }

    private void OnFinishedAppearIcon()
    {
        m_appearTextShadow.Active = true;
        m_appearTextShadowTW.Play();
        m_appearTextTW.Play();
    }

    private void OnFinishedAppearText()
    {
        // Set as the uncovering begins, so the home button need not wait for the cover to be gone.
        m_btnConfirmEnable = true;
        m_appearGroupCanvasAni.FadeOut(UNCOVER_DURATION, then: OnFinishedAppearGroupAnimation);

        m_collecitonGroup.Active = true;
        m_backgroundEffectAni.PlayOnce(OPEN_FRAME_TIME, AwaitBackgroundEffect, hiddenFor: EFFECT_PAUSE);
        ShowFromTop(m_endingScrollView);
        // The album opens on the tab of endings.
        m_eventCardScrollView.Active = false;
        m_endingItemList.ForEach(item => item.Active = true);

        m_btnInfo.SlideIn();
        m_btnHome.SlideIn();
        m_btnEventCard.SlideIn();
        if (game.CheckExistNewReceivedEventCard())
        {
            m_iconNew.PlayAfter(TAB_MARK_DELAY);
        }

        // OnClickHome sends the message that undoes this.
        TellMain(eMessageType.GameMain_EnableBottomAD);
        OneShot.Take(ref m_onFinishedAppearCallback)?.Invoke();
    }

    private void OnFinishedAppearGroupAnimation()
    {
        m_checkOnFinishedAppear = true;
        m_appearGroupCanvasAni.Active = false;
        // Waits for the cover to go, so that the scrolling can be seen.
        ScrollToNewEnding();
    }

    /// <summary>
    /// This and PlayBackgroundEffect call each other in turn: the timer runs for 2 seconds, the
    /// effect plays once, and its end starts the timer again. Stopping the timer in Close breaks
    /// the circle.
    /// </summary>
    private void AwaitBackgroundEffect() => m_timer.PlayAnimation(EFFECT_PAUSE, PlayBackgroundEffect);

    private void PlayBackgroundEffect() =>
        m_backgroundEffectAni.PlayOnce(Kit.FrameTime, AwaitBackgroundEffect, hiddenFor: EFFECT_START_PAUSE);

    private void OnClickHome()
    {
        if (!m_btnConfirmEnable)
        {
            return;
        }

        m_btnConfirmEnable = false;
        sound.PlayEffect_Button();
        m_appearGroupCanvasAni.ShowFading(COVER_DURATION, then: OnFinishedDisappearAnimation);
        ShowAppearBackground();
        m_appearTextShadow.Active = false;
        // A scroll still under way may now end without running its handler on an album that is
        // closing.
        m_endingContentTweenAni.m_onFinishedCallback = null;
        WithdrawButtons();
        TellMain(eMessageType.GameMain_DisableBottomAD);
    }

    private void OnFinishedDisappearAnimation()
    {
        // Safe to switch off without a visible jump only because the cover has fully faded in by
        // now.
        Cues.SwitchOff(m_appearBackground, m_collecitonGroup);
        m_appearEffectAni.PlayBackwards(CLOSE_FRAME_TIME);
        m_appearIconTweenAni.PlayMoveAnimation(Vec2.Zero, s_iconHome, ICON_BACK_DURATION, delay: 0);
        // Replaces the handler from the opening, which would start the typing again when the icon
        // arrives home.
        m_appearIconTweenAni.m_onFinishedCallback = Close;
    }

    /// <summary>Leaves nothing to tap, the entries included.</summary>
    private void WithdrawButtons()
    {
        Cues.SwitchOff(m_btnInfo, m_btnHome, m_btnEventCard, m_btnEnding);
        m_iconNew.Stop();
        m_backgroundBlock.Active = true;
    }
}
