/*
 * Runs the shop from Show to Close and keeps the balance on screen apart from the one in the game.
 * Show brings in the title and buttons and starts the countdown, the purchase callback and the
 * sparkle loop; Close takes them out again and ends the countdown and the listening. A gain is
 * already in game.clover when ShowGain presents it. Closing that notice launches
 * CloverEffectPopup, whose first landing clover calls RefreshClover to bring the shown number up
 * to date.
 */
namespace Mivondra.Game;

/// <summary>The clover shop: packs, no-ads and the free gift. The platform grants a purchase; the shop presents it.</summary>
public sealed partial class CloverPopup : PopupBase
{
    private const float SLIDE_DURATION = 0.5f;
    private const float FADE_DURATION = 0.2f;
    private const float BUTTON_DELAY = 0.2f;
    private const float TITLE_OUT_DURATION = 0.3f;
    private const float FIRST_SPARKLE_DELAY = 1;
    private const float SPARKLE_GAP = 0.2f;
    private const float SPARKLE_PAUSE = 2;

    /// <summary>
    /// Both title places share the height 630, so the title slides sideways only.
    /// </summary>
    private static readonly Vec2 s_titlePlace = (0, 630);
    private static readonly Vec2 s_titleWaitingPlace = (-2000, 630);
    private static readonly Vec2 s_buttonsWaitingPlace = (0, -500);
    private static readonly Vec2 s_balancePlace = (100, 645);

    internal readonly CloverPopupItem[] m_itemArr;
    internal readonly Button m_btnShowAds;
    internal readonly Button m_btnClose;
    internal readonly ZQNumberImageAnimation m_currentCloverCountAni;

    private readonly ZQVaskAnimation m_boxBackgroundTweenAni;
    private readonly ZQVaskAnimation m_titleGroupTweenAni;
    private readonly ZQCanvasGroupAnimation m_titleGroupCanvasAni;
    private readonly Label m_title;
    private readonly ZQVaskAnimation m_btnGroupTweenAni;
    private readonly ZQVaskArrAnimation m_btnShowAdsTweenAni;
    private readonly Label m_btnShowAdsLabel;
    private readonly ZQVaskArrAnimation m_btnCloseTweenAni;
    private readonly Label m_btnCloseLabel;
    private readonly ZQSpriteAnimation[] m_sparkleEffectArr;
    private readonly ZQTimerAnimation m_sparkleTimer = new();
    private readonly FreeCloverCountdown m_countdown;

    /// <summary>The balance as it is shown.</summary>
    private int m_cloverCount;

    /// <summary>
    /// Whether the close button reacts: from the end of its entrance, 0.2 + 0.5 = 0.7 seconds after
    /// Show, until the first click.
    /// </summary>
    private bool m_btnConfirmEnable;

    public override void Show()
    {
        base.Show();
        m_cloverCount = game.clover;
        m_btnConfirmEnable = false;
        m_boxBackgroundTweenAni.PlayAppearAnimation(FADE_DURATION);
        m_titleGroupTweenAni.PlayMoveAnimation(s_titleWaitingPlace, s_titlePlace, SLIDE_DURATION, 0);
        m_titleGroupCanvasAni.PlayAppearAnimation(FADE_DURATION, Cues.NEXT_FRAME);
        SoundManager.Instance.PlayEffect(eSoundEffectType.CloverPopupTitle);
        m_currentCloverCountAni.Init(eNumberImageType.NumberWhite, m_cloverCount);
        Array.ForEach(m_itemArr, item => item.Init());

        m_btnGroupTweenAni.PlayMoveAnimation(s_buttonsWaitingPlace, Vec2.Zero, SLIDE_DURATION, BUTTON_DELAY);
        m_btnGroupTweenAni.Active = true;
        m_btnCloseTweenAni.PlayAppearAnimation(SLIDE_DURATION, BUTTON_DELAY);
        m_btnCloseTweenAni.m_onFinishedCallback = () => m_btnConfirmEnable = true;
        m_btnShowAdsTweenAni.PlayAppearAnimation(SLIDE_DURATION, BUTTON_DELAY);
        m_countdown.Start();
        // A callback hears one outcome, and while none is set PluginManager announces a granted
        // product itself. The shop therefore listens just from Show to Close.
        SetInAppPurchaseCallback();

        // OnHidden stops the timer but not a sparkle in progress, so leftovers are hidden before
        // the first round.
        Array.ForEach(m_sparkleEffectArr, sparkle => sparkle.Active = false);
        m_sparkleTimer.PlayAnimation(FIRST_SPARKLE_DELAY, PlaySparkleEffectAnimation);
    }

    public override void Close()
    {
        Array.ForEach(m_itemArr, item => item.Close());
        m_boxBackgroundTweenAni.PlayDisappearAnimation(FADE_DURATION);
        m_titleGroupTweenAni.PlayMoveAnimation(s_titlePlace, s_titleWaitingPlace, TITLE_OUT_DURATION, 0);
        m_titleGroupCanvasAni.PlayDisappearAnimation(TITLE_OUT_DURATION);
        m_btnGroupTweenAni.Active = false;
        m_countdown.Stop();
        StopListeningForPurchases();
        base.Close();
    }

    protected override void OnFirstShown()
    {
        m_title.Text = texts.Get("CloverShop_Title");
        m_btnCloseLabel.Text = texts.Get("Close");
        // Attached at the first showing, since doing it in Show would add another handler at each
        // opening.
        m_btnClose.Clicked += OnClickBtnClose;
        m_btnShowAds.ClickedOnceSeen(OnClickShowAds);
        // An item's index is its seq in the clover table, and each pass has its own seq for the
        // lambda to keep.
        foreach (var (seq, item) in m_itemArr.Index())
        {
            item.m_btn.Clicked += SoundManager.Instance.PlayEffect_Button;
            item.m_btn.Clicked += seq == CloverData.NO_ADS_SEQ ? OnClickNoAds : () => OnClickClover(seq);
        }
    }

    protected override void OnHidden() => m_sparkleTimer.StopAnimation();

    private void OnClickBtnClose()
    {
        if (m_btnConfirmEnable)
        {
            // Cleared before Close, so that a second click during the fade does nothing.
            m_btnConfirmEnable = false;
            SoundManager.Instance.PlayEffect_Button();
            Close();
        }
    }

    private void PlaySparkleEffectAnimation()
    {
        m_sparkleEffectArr.PlayInTurn(SPARKLE_GAP);
        // The last sparkle's end starts the pause, and the pause starts the next round, until
        // OnHidden stops the timer.
        m_sparkleEffectArr[^1].m_onFinishedAnimationCallback = OnFinishedSparkleEffect;
    }

    private void OnFinishedSparkleEffect() => m_sparkleTimer.PlayAnimation(SPARKLE_PAUSE, PlaySparkleEffectAnimation);

    /// <summary>Presents clovers that have been granted, and flies them to the balance when the player has seen that.</summary>
    private void ShowGain(int count, string spriteName, string name) =>
        Prompts.Present(spriteName, name, texts.Get("AcquisitionClover"))?.m_closeCallback = () => ShowCloverEffectPopup(count);

    private void ShowCloverEffectPopup(int count)
    {
        var flight = PopupManager.Instance.Show<CloverEffectPopup>();
        flight?.Init(count, s_balancePlace);
        flight?.m_onFinishedMoveCallback = RefreshClover;
    }

    private void RefreshClover()
    {
        // Counts up to game.clover rather than by the gain, so overlapping gains settle: with 30
        // shown and 10 and 20 granted, the first landing counts from 30 to 60 and the second from
        // 60 to 60.
        m_currentCloverCountAni.PlayCountAnimation(eNumberImageType.NumberWhite, m_cloverCount, game.clover, 0);
        m_cloverCount = game.clover;
    }
}
