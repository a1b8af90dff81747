namespace Mivondra.Game;

/// <summary>Describes the block that a counter holds.</summary>
public sealed partial class BlockDescPopup : BlockNoticeBase
{
    private const float PLAIN_BLOCK_SCALE = 7.5f;
    private const float TEXT_DELAY = 0.1f;
    private const float TEXT_RISE_TIME = 1;
    private const float TEXT_SINK_TIME = 0.3f;
    private const float BUTTON_DELAY = 0.4f;
    private const float UNDIM_DELAY = 0.1f;

    private static readonly Vec2 s_boxPosition = (0, 250);

    private readonly ZQCanvasGroupAnimation m_boxGroupCanvasAni;
    private readonly ZQVaskAnimation m_boxBackgroundTweenAni;
    private readonly Label m_desc;

    public void Init(eBlockOrderType blockOrderType, eBlockType blockType, string desc)
    {
        sound.PlayEffect(eSoundEffectType.BlockDescPopup);
        PlayDim(FADE_TIME);
        m_boxGroupCanvasAni.ShowFading(FADE_TIME);
        ShowBlock(blockOrderType, blockType);
        m_desc.Text = game.ConvertTextToColor(desc);
        ZQTimerAnimation.After(TEXT_DELAY, () => PlayAppearText(TEXT_RISE_TIME));
        ZQTimerAnimation.After(BUTTON_DELAY, () => PlayAppearBtnConfirm(FADE_TIME));
        PlayWaitingLoop();
    }

    protected override void PlaySparkleEffect() =>
        m_boxBackgroundTweenAni.PlaySparkleAnimation_Half(BOB_TIME, loop: false, delay: 0);

    protected override void PlayLeave()
    {
        m_backgroundTweenAni.PlayDisappearAnimation_BG(UNDIM_DELAY);
        m_boxGroupCanvasAni.FadeOut(FADE_TIME, then: Close);
        PlayDisappearText(TEXT_SINK_TIME);
    }

    private void ShowBlock(eBlockOrderType order, eBlockType type)
    {
        bool isPlain = type.IsBase() || type == eBlockType.Loan;
        m_boxIcon.Active = !isPlain;
        if (isPlain)
        {
            m_box.ShowSized(game.GetSprite_Block(type, order, reinforced: false), PLAIN_BLOCK_SCALE);
        }
        else
        {
            ShowEnlargedBlock(order, type);
        }
    }
}
