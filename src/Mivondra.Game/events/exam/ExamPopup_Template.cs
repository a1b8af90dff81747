/*
 * Builds the exam's own part of the node tree: a red cover for the backdrop, then the picture, the
 * targets, the select lines and the selection effects for the play field. The constructor fills
 * the readonly fields while it builds, by assignment or through out parameters, so each animation
 * is tied to the node it was chained to.
 */
namespace Mivondra.Game;

public sealed partial class ExamPopup
{
    /// <summary>As many as fill a drop exam's row.</summary>
    private const int TARGET_COUNT = 9;

    /// <summary>
    /// Field initializers run before the constructor body, so the nine slots exist when Kit.Group
    /// takes them.
    /// </summary>
    internal readonly Image[] m_targetArr = [.. Enumerable.Range(0, TARGET_COUNT).Select(_ => Kit.Slot().TakingInput())];

    private readonly ZQVaskAnimation m_backgroundRedTweenAni;
    private readonly Image m_examImage;
    private readonly Image m_selectLineFirst;
    private readonly ZQVaskAnimation m_selectLineFirstTweenAni;
    private readonly Image m_selectLineSecond;
    private readonly ZQVaskAnimation m_selectLineSecondTweenAni;
    private readonly Image m_selectScaleEffect;
    private readonly ZQVaskAnimation m_selectScaleTweenAni;
    private readonly ZQCanvasGroupAnimation m_selectScaleCanvasAni;
    private readonly ZQSpriteAnimation m_selectEffectAni;
    private readonly Image m_selectTextEffect;
    private readonly ZQVaskAnimation m_selectTextMoveAni;
    private readonly ZQVaskAnimation m_selectTextFadeAni;

    /// <summary>
    /// With FieldY at -100 the field slides in from -150. On leaving it sinks back in 0.1, half of
    /// LeaveDuration, while it fades for 0.2.
    /// </summary>
    public ExamPopup()
        : base(new MiniGameStyle(FieldY: -100, VerdictY: -430, ButtonDelay: 0.5f, LeaveDuration: 0.2f))
    {
        Backdrop.Add(Kit.Cover("ExamPopup/BackgroundRed").Fading(out m_backgroundRedTweenAni));
        Field.Containing(
            m_examImage = Kit.Slot(),
            Kit.Group(Vec2.Zero, m_targetArr),
            m_selectLineFirst = Kit.Slot().Fading(out m_selectLineFirstTweenAni),
            m_selectLineSecond = Kit.Slot().Fading(out m_selectLineSecondTweenAni),
            m_selectScaleEffect = Kit.Slot().Scaling(out m_selectScaleTweenAni).GroupFading(out m_selectScaleCanvasAni),
            m_selectEffectAni = Kit.Flipbook("UIGame/BlockEffect02"),
            m_selectTextEffect = Kit.Slot().Moving(out m_selectTextMoveAni).Fading(out m_selectTextFadeAni));
    }
}
