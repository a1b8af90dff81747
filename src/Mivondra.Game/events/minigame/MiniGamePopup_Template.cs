namespace Mivondra.Game;

public abstract partial class MiniGamePopup
{
    private const float TYPING_DURATION = 1;

    private static readonly Vec2 s_picturePosition = (0, 400);
    private static readonly Vec2 s_promptPosition = (0, -500);
    private static readonly Vec2 s_promptSize = (600, 200);
    private static readonly Vec2 s_sealPosition = (225, 290);

    internal readonly Button m_btnBackground;
    internal readonly Button m_btnReplay;
    internal readonly Button m_btnShare;
    internal readonly Button m_btnClose;

    /// <summary>
    /// The stage covers the dimmed board: the message stands on no panel, and the item bar would show through it.
    /// </summary>
    private readonly ZQVaskAnimation m_veilTweenAni;

    private readonly AppearTrail m_appearGroup;
    private readonly ZQSpriteAnimation m_effectFailAni;
    private readonly Confetti m_effectSuccessGroup;
    private readonly ZQCanvasGroupAnimation m_imageGroupCanvasAni;
    private readonly Image m_image;
    private readonly Image m_timeBar;
    private readonly ZQSpriteAnimation m_imageFrontEffectAni;
    private readonly ZQSpriteAnimation m_imageAppearEffectAni;
    private readonly ZQVaskAnimation m_fieldTweenAni;
    private readonly ZQCanvasGroupAnimation m_fieldCanvasAni;
    private readonly OutcomeSeal m_successGroup;
    private readonly OutcomeSeal m_failGroup;
    private readonly Label m_text;
    private readonly TweenComponent m_textTweenAni = new(TweenKind.Text) { Duration = TYPING_DURATION, Ease = Ease.Linear };
    private readonly ZQCanvasGroupAnimation m_textCanvasAni;
    private readonly ZQVaskArrAnimation m_btnReplayTweenAni;
    private readonly Label m_btnReplayLabel;
    private readonly ZQVaskArrAnimation m_btnShareTweenAni;
    private readonly Label m_btnShareLabel;
    private readonly ZQVaskArrAnimation m_btnCloseTweenAni;
    private readonly Label m_btnCloseLabel;

    protected MiniGamePopup(MiniGameStyle style)
    {
        m_style = style;
        Build(
            Dim(),
            Kit.Cover("ExamPopup/Stage").Fading(out m_veilTweenAni),
            Backdrop = Kit.Layer(m_effectFailAni = Kit.Flipbook("ExamPopup/FailEffect", scale: Kit.BackdropPixelSize)),
            Field = Kit.Group(FieldPosition).Moving(out m_fieldTweenAni).GroupFading(out m_fieldCanvasAni),
            m_appearGroup = new AppearTrail(),
            Kit.Group(s_picturePosition,
                m_image = Kit.Slot(size: (540, 380)),
                m_imageFrontEffectAni = Kit.Flipbook("ExamPopup/FrontEffect"),
                m_imageAppearEffectAni = Kit.Flipbook("ExamPopup/AppearEffect"),
                Kit.Picture("ExamPopup/PictureFrame", at: (0, -15)),
                m_timeBar = Kit.Picture("ExamPopup/TimeBar", at: (20, -215))).GroupFading(out m_imageGroupCanvasAni),
            m_successGroup = new OutcomeSeal("ExamPopup/SealSuccess", s_sealPosition),
            m_failGroup = new OutcomeSeal("ExamPopup/SealFail", s_sealPosition),
            m_text = Kit.Outlined(s_promptPosition, s_promptSize).With(m_textTweenAni).GroupFading(out m_textCanvasAni),
            Kit.TapArea(out m_btnBackground),
            Button(x: -170, eButtonStyle.Green, out m_btnReplay, out m_btnReplayTweenAni, out m_btnReplayLabel),
            Button(x: -170, eButtonStyle.Blue, out m_btnShare, out m_btnShareTweenAni, out m_btnShareLabel),
            Button(x: 170, eButtonStyle.Gold, out m_btnClose, out m_btnCloseTweenAni, out m_btnCloseLabel),
            m_effectSuccessGroup = new Confetti());
        m_timeBar.Mode = ImageMode.FilledRightward;
    }

    /// <summary>For effects that fill the stage behind the picture and the field.</summary>
    protected Node Backdrop { get; }

    /// <summary>Holds the game itself. A tap on it goes to the background button, which lies over it.</summary>
    protected Node Field { get; }

    private static Image Button(float x, eButtonStyle look, out Button button, out ZQVaskArrAnimation fade, out Label label) =>
        Kit.Button(at: (x, -565), out button, out fade, out label, look, size: (320, 140));
}
