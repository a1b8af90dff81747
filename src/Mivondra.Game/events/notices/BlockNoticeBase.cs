namespace Mivondra.Game;

/// <summary>
/// A notice about one counter's block: the block bobs above a text that rises in, and a confirm button comes last. The back key
/// works once that button is there, and closes the notice at once. The template puts the shared parts where it wants them.
/// </summary>
public abstract class BlockNoticeBase : PopupBase
{
    protected const float FADE_TIME = 0.2f;
    protected const float BOB_TIME = 2;

    /// <summary>Canvas units to a pixel of an icon on the enlarged block.</summary>
    private const float ICON_SCALE = 10;

    private const float TEXT_FADE_TIME = 0.5f;

    private static readonly Vec2 s_textRise = (0, 50);
    private static readonly Vec2 s_bobRise = (0, 10);

    internal readonly Button m_btnConfirm;

    protected readonly ZQVaskAnimation m_backgroundTweenAni;
    protected readonly Image m_box;
    protected readonly Image m_boxIcon;
    protected readonly Node m_textGroup;

    private readonly ZQVaskAnimation m_boxTweenAni;
    private readonly ZQCanvasGroupAnimation m_textGroupCanvasAni;
    private readonly ZQVaskAnimation m_textGroupTweenAni;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;
    private readonly Vec2 m_boxPosition;
    private readonly Vec2 m_textPosition;
    private bool m_btnConfirmEnable;

    protected BlockNoticeBase(Vec2 boxPosition, Vec2 textPosition)
    {
        (m_boxPosition, m_textPosition) = (boxPosition, textPosition);
        Kit.Cover("Common/Dim").Fading(out m_backgroundTweenAni);
        m_box = Kit.Slot(boxPosition).Containing(m_boxIcon = Kit.Slot()).Moving(out m_boxTweenAni);
        m_textGroup = Kit.Group(textPosition).GroupFading(out m_textGroupCanvasAni).Moving(out m_textGroupTweenAni);
        Kit.Button(at: Vec2.Zero, out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel);
    }

    public override void Show()
    {
        base.Show();
        m_checkOnFinishedAppear = m_btnConfirmEnable = false;
        m_backgroundTweenAni.Active = m_textGroup.Active = m_btnConfirm.Active = false;
        m_boxTweenAni.StopAnimation();
        m_box.Position = m_boxPosition;
    }

    protected override void OnFirstShown()
    {
        m_btnConfirmLabel.Text = texts.Get("Confirm");
        m_btnConfirm.Clicked += OnClickBtnConfrim;
    }

    /// <summary>What else starts anew with each bob of the block.</summary>
    protected abstract void PlaySparkleEffect();

    /// <summary>Takes the notice away after its button, and closes it in the end.</summary>
    protected abstract void PlayLeave();

    protected void ShowEnlargedBlock(eBlockOrderType order, eBlockType type)
    {
        m_box.ShowSized(game.GetSprite_Popup($"BlockUpgradePopup_Box{(int)order:00}"));
        m_boxIcon.ShowSized(game.GetSprite_UIGame(game.GetIconSpriteName(order, type)), ICON_SCALE);
    }

    protected void PlayDim(float duration, float alpha = 0.8f)
    {
        m_backgroundTweenAni.Active = true;
        m_backgroundTweenAni.m_ani.Delay = 0;
        m_backgroundTweenAni.PlayAppearAnimation_BG(duration, alpha);
    }

    protected void PlayAppearText(float riseTime)
    {
        m_textGroupCanvasAni.ShowFading(TEXT_FADE_TIME);
        m_textGroupTweenAni.PlayMoveAnimation(m_textPosition - s_textRise, m_textPosition, riseTime, delay: 0);
    }

    protected void PlayDisappearText(float sinkTime)
    {
        m_textGroupCanvasAni.PlayDisappearAnimation(FADE_TIME);
        m_textGroupTweenAni.PlayMoveAnimation(m_textGroup.Position, m_textPosition - s_textRise, sinkTime, delay: 0);
    }

    protected void PlayAppearBtnConfirm(float duration)
    {
        m_btnConfirmEnable = m_checkOnFinishedAppear = true;
        m_btnConfirmTweenAni.ShowFading(duration);
    }

    protected void PlayWaitingLoop()
    {
        PlaySparkleEffect();
        m_boxTweenAni.PlayMoveAnimation(m_boxPosition, m_boxPosition + s_bobRise, BOB_TIME, delay: 0, Curve.OutAndBack);
        m_boxTweenAni.m_onFinishedCallback = PlayWaitingLoop;
    }

    private void OnClickBtnConfrim()
    {
        if (m_btnConfirmEnable)
        {
            m_btnConfirmEnable = m_btnConfirm.Active = false;
            sound.PlayEffect_Button();
            m_boxTweenAni.StopAnimation();
            PlayLeave();
        }
    }
}
