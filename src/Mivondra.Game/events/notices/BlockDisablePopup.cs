namespace Mivondra.Game;

/// <summary>Tells that a loan has reached its limit and locks its box.</summary>
public sealed partial class BlockDisablePopup : BlockNoticeBase
{
    private const float DIM_DELAY = 0.7f;
    private const float DIM_TIME = 0.5f;
    private const float BOX_DELAY = 0.2f;
    private const float TEXT_RISE_TIME = 1;
    private const float TEXT_SINK_TIME = 0.5f;
    private const float FLIGHT_TIME = 0.4f;
    private const float FLIGHT_SCALE = 1.8f;
    private const float FLASH_HOLD = 0.1f;
    private const float BUTTON_DELAY = 1;
    private const float BUTTON_FADE_TIME = 0.5f;
    private const float BOX_SIDE = 160;

    private static readonly Vec2 s_boxPosition = (0, 450);

    private readonly ZQCanvasGroupAnimation m_boxGroupCanvasAni;
    private readonly ZQVaskAnimation m_boxBackgroundTweenAni;
    private readonly Label m_desc;
    private readonly ZQCanvasGroupAnimation m_boxEffectGroupCanvasAni;

    // The flash of the status box, which ends on the money sack and is then carried to the middle.
    private readonly ZQVaskAnimation m_boxEffectMoveAni;
    private readonly ZQVaskAnimation m_boxEffectTweenAni;
    private readonly ZQSpriteAnimation m_boxEffectAni;

    private readonly HomingBlock m_moveGroup;
    private eBlockOrderType m_blockOrderType;

    private string loanSpriteName => $"BlockLoan{m_blockOrderType.BaseType()}";

    /// <summary>The sack lies off the middle of the flash. Carried here, it ends on the notice's own.</summary>
    private Vec2 flightEnd => (m_blockOrderType == eBlockOrderType.Third ? 100 : 110, 415);

    /// <param name="blockOrderType">One of the three boxes.</param>
    public void Init(eBlockOrderType blockOrderType, string desc)
    {
        m_blockOrderType = blockOrderType;
        ZQTimerAnimation.After(DIM_DELAY, () => PlayDim(DIM_TIME));
        m_boxGroupCanvasAni.Active = m_box.Active = false;
        m_box.Sprite = game.GetSprite_UIGame(loanSpriteName);
        m_desc.Text = game.ConvertTextToColor(desc);

        m_boxEffectGroupCanvasAni.Active = true;
        m_boxEffectGroupCanvasAni.Init(alpha: 1);
        m_boxEffectMoveAni.Node.Position = BoxSlots.Center(blockOrderType);
        m_boxEffectAni.SetSpriteArr(Kit.LoadFrames($"Popup/BoxFlashLoan{(int)blockOrderType:00}"));
        m_boxEffectAni.PlayOnce(Kit.FrameTime, PlayAppearBox);
        BoxSlots.PlayFlashSound();
        m_moveGroup.Init(blockOrderType, m_box.Sprite);
    }

    protected override void PlaySparkleEffect() =>
        m_boxBackgroundTweenAni.PlaySparkleAnimation_Half(BOB_TIME, loop: false, delay: 0);

    protected override void PlayLeave()
    {
        m_boxBackgroundTweenAni.StopAnimation();
        m_boxGroupCanvasAni.FadeOut(FADE_TIME, then: PlayMoveBox);
        PlayDisappearText(TEXT_SINK_TIME);
        m_moveGroup.ShowAt(m_box.Position);
    }

    private void PlayAppearBox()
    {
        m_boxGroupCanvasAni.ShowFading(FADE_TIME, BOX_DELAY);
        ZQTimerAnimation.After(BOX_DELAY, () => PlayAppearText(TEXT_RISE_TIME));
        m_boxEffectTweenAni.PlayScaleAnimation(1, FLIGHT_SCALE, FLIGHT_TIME);
        m_boxEffectMoveAni.PlayMoveAnimation(BoxSlots.Center(m_blockOrderType), flightEnd, FLIGHT_TIME, delay: 0);
        m_boxEffectMoveAni.m_onFinishedCallback = OnFinishedFlight;
        ZQTimerAnimation.After(BUTTON_DELAY, () =>
        {
            PlayAppearBtnConfirm(BUTTON_FADE_TIME);
            PlayWaitingLoop();
        });
    }

    private void OnFinishedFlight()
    {
        m_box.Active = true;
        m_boxEffectMoveAni.Node.Position = s_boxPosition;
        m_boxEffectAni.m_image.Scaled(1).Sized(BOX_SIDE, BOX_SIDE).Sprite = game.GetSprite_UIGame($"{loanSpriteName}White");
        m_boxEffectGroupCanvasAni.PlayDisappearAnimation(FADE_TIME, FLASH_HOLD);
        m_boxEffectGroupCanvasAni.m_onFinishedAnimationCallback = () => m_boxEffectGroupCanvasAni.Active = false;
    }

    private void PlayMoveBox()
    {
        m_backgroundTweenAni.PlayDisappearAnimation(DIM_TIME);
        m_boxGroupCanvasAni.Active = m_textGroup.Active = false;
        m_moveGroup.FlyHome(Close);
    }
}
