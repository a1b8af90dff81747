/*
 * Keeps the balance on the shop button in step with game.clover. InitShop has to run first: it
 * takes over the balance and registers the per-frame update, and PlayAppearShop later slides the
 * button in. Changes arrive by message, through the closing shop popup or through the check in
 * ZQ_OnUpdate, and all end in RefreshBalance, which compares m_cloverCount with the game's value
 * and animates the difference. Gains and payments also float a sign up through ShowChange.
 */
namespace Mivondra.Game;

// The shop button: the balance on it, the gains and payments that float up from it, and its ways of catching the eye.
public sealed partial class UIGameItem
{
    /// <summary>Seconds between two shimmers.</summary>
    private const float PAUSE_TIME = 10;

    private const int OVER_LIMIT_BALANCE = 10000;
    private const float SHOP_SLIDE_DURATION = 0.5f;
    private const float SHOP_SLIDE_DELAY = 1.1f;
    private const float SHIMMER_EFFECT_FRAME_TIME = 0.05f;
    private const float FLASH_DURATION = 1;
    private const float RISE_DURATION = 1;
    private const float SIGN_SCALE = 7;
    private const float SIGN_FADE_DELAY = 0.25f;

    private static readonly Vec2 s_shopPlace = (270, -580);
    /// <summary>
    /// Same x as the final place but 420 lower, so the button only moves upwards. The template
    /// hangs the group here.
    /// </summary>
    private static readonly Vec2 s_shopWaitingPlace = (270, -1000);

    internal readonly Button m_btnShop;
    internal readonly ZQNumberImageAnimation m_cloverCountAni;
    internal readonly NewBadge m_shopNewGroup = new(at: (-50, 65));

    private readonly ZQVaskAnimation m_btnShopTweenAni;
    private readonly ZQVaskAnimation m_btnShopBackgroundBlackTweenAni;
    private readonly ZQVaskAnimation m_btnShopWhiteTweenAni;
    private readonly ZQSpriteAnimation m_btnShopAni;
    private readonly ZQSpriteAnimation m_btnShopEffectAni;
    private readonly ZQVaskAnimation m_addCloverTweenAni;
    private readonly ZQCanvasGroupAnimation m_addCloverCanvasAni;
    private readonly ZQNumberImageAnimation m_addCloverTextAni;
    private readonly Image m_addCloverIcon = Kit.Picture("Common/NumberWhitePlus");
    private readonly Image m_addBlockEffectGroupImg;
    private readonly ZQCanvasGroupAnimation m_addBlockEffectGroupCanvasAni;
    private readonly ZQVaskAnimation m_addBlockEffectGroupTweenAni;
    private readonly FreeCloverCountdown m_countdown;

    /// <summary>The balance as it is shown.</summary>
    private int m_cloverCount;

    /// <summary>
    /// Seconds since the last shimmer, or since InitShop.
    /// </summary>
    private float m_time;

    public void ZQ_OnUpdate()
    {
        // Clovers also come by ways that the bar is not told of: a shop opened for a shortage, or a purchase approved late.
        // What a turn spends or gains, the turn tells the bar of when it is to be shown, so the bar waits for the turn's end.
        if (m_cloverCount != game.clover && PopupManager.Instance.GetPopupListCount() == 0 && ObserverManager.Instance.IsIdle)
        {
            RefreshBalance();
        }

        m_time += Clock.FrameTime;
        // The time runs on while the button is hidden, so a shimmer that fell due meanwhile plays
        // on the first update that finds it shown.
        if (m_time >= PAUSE_TIME && m_btnShop.Node.IsShown)
        {
            m_time = 0;
            m_btnShopAni.PlaySpriteAnimation(Kit.FrameTime);
            m_btnShopEffectAni.Active = true;
            m_btnShopEffectAni.PlaySpriteAnimation(SHIMMER_EFFECT_FRAME_TIME);
            // Assigned and not added, so repeated shimmers do not pile up handlers.
            m_btnShopEffectAni.m_onFinishedAnimationCallback = () => m_btnShopEffectAni.Active = false;
        }
    }

    private void InitShop()
    {
        m_time = 0;
        // Taking the balance over here keeps the first update from seeing a difference and
        // flashing for it.
        m_cloverCount = game.clover;
        m_cloverCountAni.Init(eNumberImageType.NumberWhite, m_cloverCount);
        RefreshOverLimit();
        UpdateManager.Instance.AddUpdateableObject(this);
    }

    private void PlayAppearShop()
    {
        m_btnShopTweenAni.Active = true;
        // The button sets off 1.1 seconds after the items are told to appear, when the last of
        // them has been under way since 0.4, and arrives at 1.6.
        m_btnShopTweenAni.PlayMoveAnimation(s_shopWaitingPlace, s_shopPlace, SHOP_SLIDE_DURATION, SHOP_SLIDE_DELAY);
        m_countdown.Start();
    }

    /// <summary>
    /// Handed to the countdown as its callback. The badge shows whenever the countdown is not
    /// waiting.
    /// </summary>
    private void RefreshShopBadge() => m_shopNewGroup.Active = !m_countdown.IsWaiting;

    private void OnClickShop()
    {
        m_countdown.Stop();
        m_shopNewGroup.Active = false;
        SendToBoard(eMessageType.UIGameBoard_StopShowHint);
        // Closing the popup goes through RefreshClover, which restarts the hint and the countdown
        // stopped above and shows what was bought.
        PopupManager.Instance.Show<CloverPopup>()?.m_closeCallback = RefreshClover;
    }

    /// <summary>
    /// Does more than refresh: it also restarts the board's hint and the countdown. ZQ_OnUpdate
    /// therefore calls RefreshBalance directly, which leaves both alone.
    /// </summary>
    private void RefreshClover()
    {
        SendToBoard(eMessageType.UIGameBoard_StartShowHint);
        m_countdown.Start();
        RefreshBalance();
    }

    private void RefreshBalance()
    {
        if (m_cloverCount == game.clover)
        {
            return;
        }

        m_btnShopWhiteTweenAni.PlaySparkleAnimation(FLASH_DURATION, loop: false, delay: 0);
        // Counts from the old balance to the new, say 120 to 150, so m_cloverCount may be
        // overwritten only after this call.
        m_cloverCountAni.PlayCountAnimation(eNumberImageType.NumberWhite, m_cloverCount, game.clover, 0);
        m_cloverCount = game.clover;
        RefreshOverLimit();
    }

    /// <summary>
    /// The display has four digits, so 9999 is the last balance it can hold; from 10000 the plus is
    /// switched on. It reads m_cloverCount, which must be up to date before the call.
    /// </summary>
    private void RefreshOverLimit()
    {
        if (m_cloverCount >= OVER_LIMIT_BALANCE)
        {
            m_cloverCountAni.EnableOverNumberPlus();
        }
        else
        {
            m_cloverCountAni.DisableOverNumberPlus();
        }
    }

    private void AddClover(int addCount) => ShowChange(addCount, "Plus", eNumberImageType.NumberWhite);

    /// <summary>
    /// A payment darkens the button for a moment, on top of what a gain does.
    /// </summary>
    private void MinusClover(int addCount)
    {
        m_btnShopBackgroundBlackTweenAni.PlayDisappearAnimation(FLASH_DURATION);
        ShowChange(addCount, "Minus", eNumberImageType.NumberRed);
    }

    /// <summary>Floats the amount up: as one picture where there is one for it, and otherwise in digits.</summary>
    private void ShowChange(int amount, string sign, eNumberImageType style)
    {
        // The balance comes from game.clover and not from the amount, which serves only the sign.
        // The game's value must have changed before the message is sent.
        RefreshClover();
        // The amount has at least two digits: a gain of 5 looks for IconPlus0501, a payment of 12
        // for IconMinus1201.
        string picture = $"Icon{sign}{amount:00}01";
        if (game.CheckSprite_UIGameStatus(picture))
        {
            m_addBlockEffectGroupImg.ShowSized(game.GetSprite_UIGameStatus(picture), SIGN_SCALE).Active = true;
            // The fade waits 0.25 seconds and lasts 0.75, so it ends together with the one-second
            // rise.
            m_addBlockEffectGroupCanvasAni.PlayDisappearAnimation(RISE_DURATION - SIGN_FADE_DELAY, SIGN_FADE_DELAY);
            m_addBlockEffectGroupTweenAni.PlayMoveAnimation((0, 50), (0, 100), RISE_DURATION, 0);
        }
        else
        {
            // The sign's name joins style and sign, giving NumberWhitePlus for a gain and
            // NumberRedMinus for a payment.
            m_addCloverIcon.Sprite = game.GetSprite_Common($"{style}{sign}");
            m_addCloverTextAni.Active = true;
            m_addCloverTweenAni.PlayMoveAnimation((0, 30), (0, 130), RISE_DURATION, 0);
            m_addCloverTextAni.Init(style, amount);
            // Unlike the single picture, the digits fade from the start of their rise.
            m_addCloverCanvasAni.PlayDisappearAnimation(RISE_DURATION);
        }
    }
}
