/*
 * Builds the popup's node tree in a single constructor expression, which also fills the readonly
 * fields that the animations use, by assignment or through out arguments. The light hangs in two
 * scaled rigs, one for its back and one for its front, whose scale turns the light's stops into
 * the slots' wider spacing.
 */
namespace Mivondra.Game;

public sealed partial class ResultPopup
{
    /// <summary>
    /// Shared by the stage, the curtain and both light rigs, which move together when it changes.
    /// The slots and the dust have heights of their own and do not follow.
    /// </summary>
    private const float THEATRE_Y = 25;

    /// <summary>The slots stand wider apart than the light's stops, to give their names room. The rig makes up for it.</summary>
    private const float RIG_SCALE = ResultSlot.PITCH / LIGHT_PITCH;

    /// <summary>
    /// Field initializers run before this expression, so m_frontEffectGroupTweenAni already exists
    /// when the dust picture takes it. The slots are created here too, one for each entry of
    /// BlockOrders.Boxes and in that order.
    /// </summary>
    public ResultPopup() => Build(
        Kit.Cover("Common/Dim").Fading(out m_backgroundBlackTweenAni01),
        Kit.Cover("ResultPopup/Hall").Fading(out m_backgroundBlackTweenAni02),
        Kit.Group(Vec2.Zero,
            Kit.Picture("ResultPopup/Stage", at: (0, THEATRE_Y)),
            Rig(Light("ResultPopup/LightBack").GroupFading(out m_lightBackCanvasAni)),
            Kit.Group(at: (0, 45), [.. m_slotArr = [.. BlockOrders.Boxes.Select(order => new ResultSlot(order))]]),
            Rig(Kit.Group(Vec2.Zero, Light("ResultPopup/LightFront").Fading(out m_lightTweenAni))
                .GroupFading(out m_lightFrontCanvasAni)),
            new Node().At(0, 70).Sized(620, 300).Clipping().Containing(
                Kit.Picture("ResultPopup/Dust").Fading(out m_frontEffectTweenAni).With(m_frontEffectGroupTweenAni)),
            m_curtainAni = Kit.Flipbook("ResultPopup/Curtain", at: (0, THEATRE_Y)),
            Kit.Group(at: (0, -260),
                Kit.Sliced("ResultPopup/Ticket", Kit.PanelBorder, Vec2.Zero, size: (540, 90)).Containing(
                        Kit.Picture("UIGame/BlockEventCard", at: (-200, 0)),
                        m_eventCardLabel = Kit.Light(at: (0, 0), size: (270, 70)).AlignedLeft(),
                        m_eventCardCountAni = Kit.Digits(eNumberImageType.NumberWhiteBig, 3, at: (210, 0), eAnchorType.Right))
                    .GroupFading(out m_eventCardCanvasAni).Moving(out m_eventCardGroupTweenAni)),
            m_descText = Kit.Light(at: (0, -395), size: (660, 180)).GroupFading(out m_descTextCanvasAni))
            .GroupFading(out m_backgroundGroupCanvasAni).Moving(out m_backgroundGroupTweenAni),
        m_clockCoverBG = Kit.Picture("UIGameStatus/WatchCase", UIGameClock.CENTRE),
        m_clockCoverAni = ClosingCover(),
        Kit.Button(
            at: (-140, BUTTON_Y), out m_btnRewindTime, out m_btnRewindTimeTweenAni, out m_btnRewindTimeLabel,
            eButtonStyle.Green, size: (360, 130)),
        m_btnConfirmImg = Kit.Button(at: (0, BUTTON_Y), out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel),
        m_endingEffectAni = Kit.Flipbook("ResultPopup/EndingEffect", scale: Kit.BackdropPixelSize),
        Kit.Cover("Common/White").Fading(out m_backgroundWhiteTweenAni));

    /// <summary>
    /// Stretches positions by 200 / 150: a light put at x = 150 inside the rig stands at 200 on the
    /// stage, level with a slot one pitch from the middle.
    /// </summary>
    private static Node Rig(Node light) => Kit.Group(at: (0, THEATRE_Y), light).Scaled(RIG_SCALE);

    /// <summary>
    /// Divides by the rig's scale in advance, so that the two cancel out: the rig spreads the
    /// light's stops but leaves its picture at the normal pixel size.
    /// </summary>
    private static Image Light(string path) => Kit.Picture(path, scale: Kit.PixelSize / RIG_SCALE);

    /// <summary>The watch's own frames open its cover; this screen closes it.</summary>
    private static ZQSpriteAnimation ClosingCover()
    {
        const string Frames = "UIGameStatus/WatchCover";
        var cover = Kit.Flipbook(Frames, UIGameClock.CENTRE);
        // Replaces the frames in forward order that the flipbook was made with, so it must come
        // after Kit.Flipbook.
        cover.SetSpriteArr_Reverse(Kit.LoadFrames(Frames));
        return cover;
    }
}
