/*
 * Runs an item's use as a chain of animations, each step started by the end of the one before or
 * by a click. Init starts the announcement and resets the later stages; OnClickConfirm then
 * branches on m_itemType to PlayRewindTime or PlaySelectBlock. The rewind runs on by itself to
 * Close, while the block pick waits for a call to PlayItemHammerAnimation or
 * PlayItemEventCardAnimation. The rewind and the hammer share one item picture and one burst,
 * driven through ShowItemInUse, FlyItemInUse and PlayBurst.
 */
namespace Mivondra.Game;

/// <summary>
/// Plays the use of an item: it announces it, and then lets the player pick a block or winds the watch back. It changes no
/// state: the item is paid for before it opens, and the board applies it.
/// </summary>
public sealed partial class ItemUsePopup : PopupBase
{
    private const float FADE_DURATION = 0.2f;
    private const float ANNOUNCE_DURATION = 0.5f;
    private const float ANNOUNCE_DIM = 0.85f;
    private const float RAIN_VOLUME = 0.2f;
    private const float BURST_FRAME_TIME = 0.05f;

    private static readonly Vec2 s_textLow = (0, 50);
    private static readonly Vec2 s_textHigh = (0, 100);

    internal readonly Button m_btnConfirm;

    private readonly Node m_backgroundBlock01;
    private readonly Node m_backgroundBlock02;
    private readonly ZQVaskAnimation m_backgroundBlack01Ani;
    private readonly ZQCanvasGroupAnimation m_appearGroupCanvasAni;
    private readonly Node m_appearImageGroup;
    private readonly Image m_appearImage;
    private readonly ZQVaskAnimation m_appearTextGroupTweenAni;
    private readonly Label m_appearTitle;
    private readonly Label m_appearDesc;
    private readonly ZQSpriteAnimation[] m_sparkleEffectArr;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;
    private readonly ZQCanvasGroupAnimation m_useItemGroupCanvasAni;
    private readonly ZQVaskAnimation m_useItemGroupTweenAni;
    private readonly ZQVaskAnimation m_useItemImageGroupTweenAni;
    private readonly Image m_useItemImage;
    private readonly ZQSpriteAnimation m_useItemEffectAni;
    private eItemType m_itemType;
    /// <summary>
    /// True only from the end of the confirm button's fade-in until the first accepted click.
    /// </summary>
    private bool m_btnConfirmEnable;

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
    }

    public void Init(eItemType itemType)
    {
        m_btnConfirmEnable = false;
        m_itemType = itemType;
        if (game.GetItemUseData(itemType) is not { } item)
        {
            Log.Warning("ItemUsePopup:: Init - data is null.");
            return;
        }

        var icon = game.GetSprite_Common(item.GetSpriteName_Big());
        LeaveBoardOpen(false);
        m_backgroundBlack01Ani.PlayAppearAnimation_BG(FADE_DURATION, ANNOUNCE_DIM);
        // OnClickConfirm switches this group off, so it has to be switched on again for the next
        // use.
        m_appearImageGroup.Active = true;
        m_appearGroupCanvasAni.ShowFading(ANNOUNCE_DURATION);
        m_appearImage.ShowSized(icon);
        m_appearTextGroupTweenAni.PlayMoveAnimation(s_textLow, s_textHigh, ANNOUNCE_DURATION, 0);
        m_appearTitle.Text = item.GetName();
        m_appearDesc.Text =
            game.ConvertTextToColor_White_Orange(LocalizeManager.Instance.Get($"Item{itemType}_PurchaseComplete"));
        SoundManager.Instance.PlayEffect(eSoundEffectType.ItemGetPopup);
        SoundManager.Instance.PlayEffect(eSoundEffectType.MetallicRain, RAIN_VOLUME);
        PlaySparkleEffectAnimation();

        // The button waits for the announcement and then fades in, so a click counts only after
        // 0.5 + 0.2 = 0.7.
        m_btnConfirmTweenAni.ShowFading(FADE_DURATION, delay: ANNOUNCE_DURATION);
        m_btnConfirmTweenAni.m_onFinishedCallback = () => m_btnConfirmEnable = true;

        // Both stages are reset whatever the item is, since either may be left over from an
        // earlier use.
        InitSelectBlock(icon);
        InitRewindTime();
        m_useItemGroupCanvasAni.Active = m_useItemEffectAni.Active = false;
    }

    protected override void OnFirstShown()
    {
        m_btnConfirmLabel.Text = LocalizeManager.Instance.Get("Confirm");
        // Subscribed here and not in Init, so that a new Init does not add a second handler.
        m_btnConfirm.Clicked += OnClickConfirm;
    }

    private static void FadeOut(ZQCanvasGroupAnimation group, ZQCanvasGroupAnimation.OnFinishedAnimationCallback? then = null)
    {
        group.PlayDisappearAnimation(FADE_DURATION);
        // Assigned even when null, which clears a callback left by an earlier fade of the same
        // group.
        group.m_onFinishedAnimationCallback = then;
    }

    /// <summary>
    /// Exactly one of the two input layers is on: the first blocks the whole stage, the second
    /// spares the board's cells.
    /// </summary>
    private void LeaveBoardOpen(bool open)
    {
        m_backgroundBlock01.Active = !open;
        m_backgroundBlock02.Active = open;
    }

    private void PlaySparkleEffectAnimation()
    {
        m_sparkleEffectArr.PlayInTurn(gap: Kit.FrameTime);
        // The last sparkle to play starts the whole round again, so the sparkles loop. The array
        // must hold at least one element.
        m_sparkleEffectArr[^1].m_onFinishedAnimationCallback = PlaySparkleEffectAnimation;
    }

    private void OnClickConfirm()
    {
        if (!m_btnConfirmEnable)
        {
            return;
        }

        // Locked before anything else, so a second click cannot start the next stage twice.
        m_btnConfirmEnable = false;
        SoundManager.Instance.PlayEffect_Button();
        SoundManager.Instance.StopEffect(eSoundEffectType.MetallicRain);
        // Held back by FADE_DURATION, the time in which the next stage's own dim fades in, so the
        // screen does not brighten between the two.
        m_backgroundBlack01Ani.PlayDisappearAnimation_BG(delay: FADE_DURATION, ANNOUNCE_DIM);
        m_appearImageGroup.Active = m_btnConfirm.Active = false;
        m_appearTextGroupTweenAni.PlayMoveAnimation(s_textHigh, s_textLow, FADE_DURATION, 0);
        if (m_itemType == eItemType.RewindTime)
        {
            PlayRewindTime();
        }
        else
        {
            PlaySelectBlock();
        }
    }

    /// <summary>Fades the item's picture in at a place, with its burst waiting beside it.</summary>
    private void ShowItemInUse(string spriteName, Vec2 at, Vec2 burstAt, ZQCanvasGroupAnimation.OnFinishedAnimationCallback then)
    {
        m_useItemGroupTweenAni.Node.Position = at;
        // White restores the picture after a rewind, where ShowRewindClock fades it out.
        m_useItemImage.ShowSized(game.GetSprite_Popup(spriteName)).Color = Color.White;
        m_useItemEffectAni.Node.Position = burstAt;
        m_useItemGroupCanvasAni.ShowFading(FADE_DURATION, then: then);
    }

    /// <summary>Flies the item to a place, swinging out to one side on the way.</summary>
    private void FlyItemInUse(Vec2 to, float sway, float duration, ZQTweenAnimation.OnFinishedCallback then)
    {
        // The inner group swings out and back while the outer one travels, both over the same
        // duration, so the swing is back at zero on arrival.
        m_useItemImageGroupTweenAni.PlayMoveAnimation(Vec2.Zero, (sway, 0), duration, 0, Curve.OutAndBack);
        m_useItemGroupTweenAni.PlayMoveAnimation(m_useItemGroupTweenAni.Node.Position, to, duration, 0);
        m_useItemGroupTweenAni.m_onFinishedCallback = then;
    }

    private void PlayBurst(float delay, ZQSpriteAnimation.OnFinishedAnimationCallback then)
    {
        m_useItemEffectAni.Active = true;
        m_useItemEffectAni.PlaySpriteAnimation(BURST_FRAME_TIME, startPauseTime: delay, startPauseEnable: delay <= 0);
        // Each caller decides what the end of the burst means: the rewind hides the flipbook, the
        // hammer closes the popup.
        m_useItemEffectAni.m_onFinishedAnimationCallback = then;
    }
}
