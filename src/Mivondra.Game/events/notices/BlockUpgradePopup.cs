namespace Mivondra.Game;

/// <summary>Announces what a box's block has become, or the test that it is about to face.</summary>
public sealed partial class BlockUpgradePopup : BlockNoticeBase
{
    private const float DIM_DELAY = 0.4f;
    private const float DIM_TIME = 0.5f;
    private const float DIM_ALPHA = 0.85f;
    private const float BACKING_FADE_TIME = 0.4f;
    private const float FRONT_FRAME_TIME = 0.08f;
    private const float TEXT_DELAY = 0.1f;
    private const float TEXT_RISE_TIME = 0.5f;
    private const float TEXT_SINK_TIME = 0.3f;
    private const float RAIN_DELAY = 0.4f;
    private const float RAIN_VOLUME = 0.2f;
    private const float BUTTON_DELAY = 0.5f;

    private static readonly Vec2 s_boxPosition = (0, 250);

    private readonly Node m_boxGroup;
    private readonly ZQVaskAnimation m_boxBackgroundTweenAni;
    private readonly ZQSpriteAnimation m_boxFrontEffectAni;
    private readonly Label m_title;
    private readonly Label m_desc;

    /// <summary>For each box, the flash that carries its block from the status panel to the middle.</summary>
    private readonly ZQSpriteAnimation[] m_boxEffectAniArr;

    private readonly Node m_sparkleEffectGroup;
    private readonly ZQSpriteAnimation[] m_sparkleEffectArr;
    private readonly HomingBlock m_moveGroup;
    private eBlockType m_blockType;

    public override void Close()
    {
        m_boxBackgroundTweenAni.StopAnimation();
        base.Close();
    }

    /// <param name="blockOrderType">One of the three boxes.</param>
    public void Init(eBlockOrderType blockOrderType, string title, string desc)
    {
        m_blockType = game.GetBlockType(blockOrderType);
        sound.PlayEffect(SoundOf(m_blockType));
        BoxSlots.PlayFlashSound();

        m_boxGroup.Active = true;
        m_boxBackgroundTweenAni.Active = m_box.Active = m_boxFrontEffectAni.Active = m_sparkleEffectGroup.Active = false;
        ShowEnlargedBlock(blockOrderType, m_blockType);
        m_title.Text = title;
        m_desc.Text = game.ConvertTextToColor_White_Orange(desc);
        m_moveGroup.Init(blockOrderType, game.GetSprite_UIGameStatus($"StatusBoxImage{(int)blockOrderType:00}"), m_boxIcon);

        m_boxEffectAniArr[blockOrderType.Index()].PlayOnce(Kit.FrameTime, PlayAppearBox);
        BoxSlots.PlayFlashSound();
        ZQTimerAnimation.After(DIM_DELAY, () =>
        {
            PlayDim(DIM_TIME, DIM_ALPHA);
            m_backgroundTweenAni.m_onFinishedCallback = PlayAppearBacking;
        });
    }

    protected override void PlaySparkleEffect()
    {
        m_sparkleEffectGroup.Active = true;
        m_sparkleEffectArr.PlayInTurn(gap: Kit.FrameTime);
        foreach (var sparkle in m_sparkleEffectArr)
        {
            sparkle.m_onFinishedAnimationCallback = () => sparkle.Active = false;
        }
    }

    protected override void PlayLeave()
    {
        sound.StopEffect(eSoundEffectType.MetallicRain);
        m_boxFrontEffectAni.Active = false;
        m_boxBackgroundTweenAni.FadeOut(FADE_TIME, then: PlayMoveBox);
        PlayDisappearText(TEXT_SINK_TIME);
    }

    private static eSoundEffectType SoundOf(eBlockType type) => type switch
    {
        _ when type.IsHobby() || type.IsWish() => eSoundEffectType.BlockUpgradeFirst,
        _ when type.IsJob() => eSoundEffectType.BlockUpgradeSecond,
        _ when type.IsLesserJob() => eSoundEffectType.BlockDowngrade,
        _ => eSoundEffectType.BlockDescPopup,
    };

    private void PlayAppearBacking() => m_boxBackgroundTweenAni.ShowFading(BACKING_FADE_TIME);

    private void PlayAppearBox()
    {
        m_box.Active = true;
        Array.ForEach(m_boxEffectAniArr, effect => effect.Active = false);
        m_boxFrontEffectAni.PlayOnce(FRONT_FRAME_TIME, PlayWaitingLoop);
        ZQTimerAnimation.After(TEXT_DELAY, () => PlayAppearText(TEXT_RISE_TIME));
        ZQTimerAnimation.After(RAIN_DELAY, () => sound.PlayEffect(eSoundEffectType.MetallicRain, RAIN_VOLUME));
        ZQTimerAnimation.After(BUTTON_DELAY, () => PlayAppearBtnConfirm(FADE_TIME));
    }

    private void PlayMoveBox()
    {
        m_backgroundTweenAni.PlayDisappearAnimation_BG(delay: 0, DIM_ALPHA);
        m_boxGroup.Active = m_textGroup.Active = m_sparkleEffectGroup.Active = false;
        m_moveGroup.ShowAt(s_boxPosition);
        m_moveGroup.FlyHome(Close);
    }
}
