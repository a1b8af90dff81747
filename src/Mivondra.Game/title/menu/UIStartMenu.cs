/*
 * Runs the title screen: its watch, lettering, sliding buttons and badges. Init must come first,
 * as it resets the state and registers for updates; PlayAppearTitleAnimation and
 * PlayAppearButtonAnimation then bring in the title and the buttons. A tap on the background stops
 * the ticking and the loops, and sends GameMain the angles of the watch hands. The collection and
 * the shop open popups whose close callbacks restore the ticking and the badges. OnHidden stops
 * the tweens and the countdown and ends the updates.
 */
using System.Globalization;

namespace Mivondra.Game;

/// <summary>The title screen. A tap anywhere but on its four buttons starts a life.</summary>
public sealed partial class UIStartMenu : Component, IUpdateable
{
    /// <summary>Seconds from one glint of the shop button to the next.</summary>
    private const float PAUSE_TIME = 10;

    private const float TICKING_VOLUME = 0.3f;
    private const float SUBTITLE_VOLUME = 0.2f;
    private const float LETTER_LOOP_PAUSE = 2;
    private const float LETTER_START_PAUSE = 1;
    private const float FULL_TURN = 360;

    internal readonly Button m_btnStart;
    internal readonly SlidingButton m_btnVostrel;
    internal readonly SlidingButton m_btnCollection;
    internal readonly SlidingButton m_btnShop;
    internal readonly SlidingButton m_btnOption;
    internal readonly HoppingNewMark m_collectionNewGroup;
    internal readonly HoppingNewMark m_shopNewGroup;

    private readonly ZQSpriteAnimation[] m_backgroundSmogAniArr;
    private readonly ZQSpriteAnimation m_backgroundEffectAni;
    private readonly TitleWatch m_clock;
    private readonly TweenComponent m_clockHourHandTweenAni;
    private readonly TweenComponent m_clockMinuteHandTweenAni;
    private readonly Node m_title;
    private readonly ZQSpriteAnimation[] m_titleArrAni;
    private readonly Label m_subTitle;
    private readonly ZQVaskAnimation m_subTitleTweenAni;
    private readonly Label m_btnStartLabel;
    private readonly ZQSpriteAnimation m_btnShopEffectAni;
    private readonly FreeCloverCountdown m_freeCloverCountdown;

    /// <summary>While raised, the start button does nothing.</summary>
    private bool m_checkWorkingAppearSubTitle;

    /// <summary>
    /// Seconds since the last glint of the shop button, or since Init.
    /// </summary>
    private float m_time;

    private static SoundManager sound => SoundManager.Instance;

    private IEnumerable<SlidingButton> slidingButtons => [m_btnVostrel, m_btnCollection, m_btnShop, m_btnOption];

    /// <summary>
    /// Init starts these loops and OnClickBackground stops them.
    /// </summary>
    private IEnumerable<ZQSpriteAnimation> backgroundLoops => [.. m_backgroundSmogAniArr, m_backgroundEffectAni];

    /// <summary>
    /// Init does not call this. Within the class, it is the closing of the collection or the shop
    /// that starts the ticking again.
    /// </summary>
    public static void StartTicking() => sound.PlayEffect(eSoundEffectType.ClockTikTok, loop: true, TICKING_VOLUME);

    public void Init()
    {
        foreach (var loop in backgroundLoops)
        {
            loop.PlayLoop();
        }

        foreach (var button in slidingButtons)
        {
            button.Init();
        }

        // The badges stay off until their buttons have slid in, and the title until
        // PlayAppearTitleAnimation.
        m_title.Active = m_btnShopEffectAni.Active = m_collectionNewGroup.Active = m_shopNewGroup.Active = false;
        m_time = 0;
        // Lowers the guard that the last tap on the background raised; nothing else here lowers
        // it, so without this the start button would stay dead.
        m_checkWorkingAppearSubTitle = false;
        UpdateManager.Instance.AddUpdateableObject(this);
    }

    /// <summary>
    /// The collection and the shop settle their badges on arrival. SlideIn does nothing for a
    /// button that is not offered, so its callback does not run either: at a life count of 1 the
    /// collection arrives, but the shop, offered from 2, does not start its countdown.
    /// </summary>
    public void PlayAppearButtonAnimation()
    {
        m_btnVostrel.SlideIn();
        m_btnCollection.SlideIn(onArrived: OnFinishedAppearBtnCollection);
        m_btnShop.SlideIn(onArrived: OnFinishedAppearBtnShop);
        m_btnOption.SlideIn();
    }

    public void PlayDisappearButtonAnimation()
    {
        foreach (var button in slidingButtons)
        {
            button.SlideOut();
        }
    }

    public void PlayAppearTitleAnimation()
    {
        m_title.Active = true;
        foreach (var letter in m_titleArrAni)
        {
            letter.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, LETTER_LOOP_PAUSE, LETTER_START_PAUSE);
        }

        m_clockHourHandTweenAni.Play();
        m_clockMinuteHandTweenAni.Play();
        m_subTitleTweenAni.PlayAppearAnimation();
        PlayEffect_SubTitle();
    }

    public void ZQ_OnUpdate()
    {
        m_time += Clock.FrameTime;
        if (m_time >= PAUSE_TIME)
        {
            // Starts again from zero and drops any overshoot, so a long frame brings one glint and
            // not several.
            m_time = 0;
            m_btnShopEffectAni.PlayOnce(Kit.FrameTime);
        }
    }

    protected override void OnFirstShown()
    {
        m_subTitle.Text = LocalizeManager.Instance.Get("StartMenu_SubTitle");
        m_btnStartLabel.Text = LocalizeManager.Instance.Get("StartMenu_Start");
        m_btnStart.Clicked += OnClickBackground;
        m_btnVostrel.m_button.Clicked += OnClickVostrel;
        m_btnOption.m_button.Clicked += OnClickOption;
        m_btnCollection.m_button.Clicked += OnClickCollection;
        m_btnShop.m_button.Clicked += OnClickShop;
    }

    /// <summary>
    /// The walk through the subtree also reaches tweens that have no field here, such as the
    /// pulsing start label and the sliding land of the parade.
    /// </summary>
    protected override void OnHidden()
    {
        foreach (var tween in Node.Subtree().SelectMany(node => node.Components).OfType<TweenComponent>())
        {
            tween.Stop();
        }

        m_freeCloverCountdown.Stop();
        UpdateManager.Instance.RemoveUpdateableObject(this);
    }

    /// <summary>
    /// The popup may be null, which is why callers set its close callback through a null check.
    /// </summary>
    private static T? Open<T>()
        where T : PopupBase
    {
        sound.PlayEffect_Button();
        return PopupManager.Instance.Show<T>();
    }

    private static void OnClickVostrel() => Open<VostrelPopup>();

    private static void OnClickOption() => Open<OptionPopup_Title>();

    private static void Report(eMessageType message, string value = "") =>
        MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, message, value);

    private static void PlayEffect_SubTitle() => sound.PlayEffect(eSoundEffectType.SubTitle, SUBTITLE_VOLUME);

    private static void StopTicking() => sound.StopEffect(eSoundEffectType.ClockTikTok);

    /// <summary>
    /// Brings the angle into the range from 0 up to 360. The hands turn towards lower values, so
    /// the hour hand may stand at -34: the remainder is -34, adding 360 gives 326, and the second
    /// remainder leaves that alone, while it turns a sum of 360 or more back. The invariant culture
    /// keeps a point as the decimal sign in the message.
    /// </summary>
    private static string AngleOf(Image hand) =>
        ((hand.Rotation % FULL_TURN + FULL_TURN) % FULL_TURN).ToString("G7", CultureInfo.InvariantCulture);

    private static void SwitchBadge(HoppingNewMark badge, bool isDue)
    {
        if (isDue)
        {
            badge.Play();
        }
        else
        {
            badge.Stop();
        }
    }

    private void OnFinishedAppearBtnCollection() => CheckCollectionNew();

    private void OnFinishedAppearBtnShop() => m_freeCloverCountdown.Start();

    private void OnClickBackground()
    {
        if (m_checkWorkingAppearSubTitle)
        {
            return;
        }

        // Raised before anything is sent, so that a second tap cannot report the start twice.
        m_checkWorkingAppearSubTitle = true;
        StopTicking();
        foreach (var loop in m_titleArrAni.Concat(backgroundLoops))
        {
            loop.StopSpriteAnimation();
        }

        // Both angles travel in one message value, the hour hand first.
        string hands = MessageValue.Of(AngleOf(m_clock.m_hourHand), AngleOf(m_clock.m_minuteHand));
        Report(eMessageType.GameMain_OnClickStartMenu, hands);
    }

    private void OnClickCollection()
    {
        StopTicking();
        // The button and its badge are hidden while the album is open; OnCloseCollectionPopup
        // brings the button back and decides anew about the badge.
        m_btnCollection.Active = m_collectionNewGroup.Active = false;
        Open<CollectionPopup>()?.m_closeCallback = OnCloseCollectionPopup;
    }

    private void OnCloseCollectionPopup()
    {
        StartTicking();
        m_btnCollection.Active = true;
        CheckCollectionNew();
    }

    /// <summary>
    /// The badge is due for an ending index above zero or for a newly received event card; an index
    /// of 0 does not count.
    /// </summary>
    private void CheckCollectionNew() => SwitchBadge(
        m_collectionNewGroup,
        isDue: GameManager.Instance.GetNewEndingDataIndex() > 0 || GameManager.Instance.CheckExistNewReceivedEventCard());

    private void OnClickShop()
    {
        StopTicking();
        m_shopNewGroup.Active = false;
        Open<CloverPopup>()?.m_closeCallback = OnCloseShop;
        // The countdown rests while the shop is open, so that it does not switch the badge behind
        // the popup. OnCloseShop starts it again and takes back the bottom AD.
        m_freeCloverCountdown.Stop();
        Report(eMessageType.GameMain_EnableBottomAD);
    }

    private void OnCloseShop()
    {
        StartTicking();
        m_freeCloverCountdown.Start();
        Report(eMessageType.GameMain_DisableBottomAD);
    }

    /// <summary>
    /// The countdown was given this method when it was built. The badge shows while there is
    /// nothing to wait for.
    /// </summary>
    private void OnFreeCloverCountdownChanged() => SwitchBadge(m_shopNewGroup, isDue: !m_freeCloverCountdown.IsWaiting);
}
