/*
 * Shows a text on a sheet of paper, with a confirm button that works only once the paper has
 * appeared. Init starts the sounds and the fades, lays out the sheet for the given text and sets a
 * timer. When the timer ends, OnFinishedAppear turns m_btnConfirmEnable on; a click turns it off
 * again, plays the way out and then closes the popup.
 */
namespace Mivondra.Game;

/// <summary>The note that comes with every new age, written on the paper that the parents can afford.</summary>
public sealed partial class CharacterPopup : PopupBase
{
    private const float MOVE_TIME = 0.2f;
    private const float APPEAR_TIME = 0.5f;
    private const float PAPER_WIDTH = 600;

    private static readonly Vec2 s_lowered = (0, -50);
    private static readonly Vec2 s_textMargin = (100, 50);
    private static readonly Vec2 s_textOffset = (0, 10);

    /// <summary>By the length of the text, its markers included.</summary>
    private static readonly (int Longest, float PaperY, float PaperHeight, float ButtonY)[] s_layouts =
        [(50, 50, 350, -210), (100, 50, 420, -240), (170, -20, 550, -370), (int.MaxValue, -70, 650, -470)];

    internal readonly Button m_btnConfirm;

    private readonly ZQVaskAnimation m_backgroundTweenAni;
    private readonly ZQCanvasGroupAnimation m_canvasGroupAni;
    private readonly ZQVaskAnimation m_backgroundGroupTweenAni;
    private readonly Image m_background;
    private readonly Label m_desc;
    private readonly Label m_btnConfirmLabel;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly ZQTimerAnimation m_appearTimer = new();
    private bool m_btnConfirmEnable;

    public override void Show()
    {
        base.Show();
        m_checkOnFinishedAppear = false;
    }

    public void Init(string desc)
    {
        sound.PlayEffect(eSoundEffectType.CharacterPopup);
        sound.PlayEffect(eSoundEffectType.Paper);
        m_btnConfirmEnable = m_btnConfirm.Active = false;
        m_backgroundTweenAni.PlayAppearAnimation(MOVE_TIME);
        m_canvasGroupAni.ShowFading(APPEAR_TIME);
        m_backgroundGroupTweenAni.PlayMoveAnimation(s_lowered, Vec2.Zero, MOVE_TIME, delay: 0);

        // The first row that is long enough wins, so the rows must stay in rising order, and the
        // int.MaxValue row catches the rest. A text of 51 characters skips the first row and gets
        // paper 420 high with the button at -240.
        var (_, paperY, paperHeight, buttonY) = s_layouts.First(layout => desc.Length <= layout.Longest);
        m_background.At(0, paperY).Sized(PAPER_WIDTH, paperHeight).Sprite =
            game.GetSprite_Common($"PaperBox{(int)game.parentGradeType:00}");
        // Reads the paper's place and size, so the paper must be laid out first. Paper of 600 by
        // 350 leaves 500 by 300 for the text.
        m_desc.At(m_background.Position + s_textOffset).Sized(m_background.Size - s_textMargin);
        m_desc.Text = game.ConvertTextToColor(desc);
        m_btnConfirm.Node.At(0, buttonY);
        m_appearTimer.PlayAnimation(APPEAR_TIME, OnFinishedAppear);
    }

    protected override void OnFirstShown()
    {
        m_btnConfirmLabel.Text = texts.Get("Confirm");
        m_btnConfirm.Clicked += OnClickConfirm;
    }

    /// <summary>
    /// Without this, the timer could enable the button of a popup that is already hidden.
    /// </summary>
    protected override void OnHidden() => m_appearTimer.StopAnimation();

    private void OnFinishedAppear()
    {
        m_btnConfirmEnable = m_checkOnFinishedAppear = true;
        m_btnConfirmTweenAni.ShowFading(MOVE_TIME);
    }

    private void OnClickConfirm()
    {
        if (!m_btnConfirmEnable)
        {
            return;
        }

        // Dropping the flag at once makes a second click during the way out do nothing.
        m_btnConfirmEnable = m_btnConfirm.Active = false;
        sound.PlayEffect_Button();
        m_backgroundTweenAni.PlayDisappearAnimation(MOVE_TIME);
        m_canvasGroupAni.PlayDisappearAnimation(MOVE_TIME);
        m_backgroundGroupTweenAni.PlayMoveAnimation(Vec2.Zero, s_lowered, MOVE_TIME, delay: 0);
        m_backgroundGroupTweenAni.m_onFinishedCallback = Close;
    }
}
