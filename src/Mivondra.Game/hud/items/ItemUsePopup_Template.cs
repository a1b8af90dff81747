/*
 * Builds the popup's node tree and assigns the nodes and animations that its stages drive. The
 * tree holds the two input layers, three dims, and a group each for the announcement, the prompt
 * and the item in use. The root takes no input itself, so a point that m_backgroundBlock02 lets
 * through can reach the board.
 */
namespace Mivondra.Game;

public sealed partial class ItemUsePopup
{
    /// <summary>The board's cells on the stage: all that stays lit and open to the pointer while a block is picked.</summary>
    private static readonly Rect s_boardCells = new((-320, -480), (315, 50));

    /// <summary>
    /// The nesting carries behaviour. The dial, the item picture and the burst share one moving
    /// group, so they travel together, but only the picture lies in the inner group that sways. The
    /// picture also has its own fade, so ShowRewindClock can remove it while the dial and the burst
    /// stay visible.
    /// </summary>
    public ItemUsePopup()
    {
        Build(
            m_backgroundBlock01 = Kit.Layer().TakingInput(),
            m_backgroundBlock02 = Kit.Layer().TakingInput(point => !s_boardCells.Contains(point)),
            DimAround(s_boardCells).Fading(out m_backgroundBlack02Ani),
            Kit.Cover("Common/Dim").Fading(out m_backgroundBlack03Ani),
            Kit.Cover("Common/Dim").Fading(out m_backgroundBlack01Ani),
            Kit.Group(Vec2.Zero,
                m_appearImageGroup = Kit.Group(at: (0, 350),
                    Kit.Picture("Common/Glow"),
                    m_appearImage = Kit.Slot(),
                    Kit.Sparkles(
                        out m_sparkleEffectArr, (-150, 85), (135, 110), (-180, -45), (170, -25), (-95, -120), (105, -110))),
                Kit.Group(s_textLow, Kit.Night(size: (640, 320),
                    m_appearTitle = Kit.Outlined(at: (0, 85), size: (540, 70), Kit.HeadingSize).Tinted(Palette.Gold),
                    m_appearDesc = Kit.Light(at: (0, -40), size: (540, 170))).At(0, -90)).Moving(out m_appearTextGroupTweenAni),
                Kit.Button(at: (0, -240), out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel))
                .GroupFading(out m_appearGroupCanvasAni),
            Kit.Group(Vec2.Zero,
                m_selectItemImage = Kit.Slot().Moving(out m_selectItemImageTweenAni),
                Kit.Night(size: (640, 150), m_selectItemText = Kit.Light(Vec2.Zero, size: (560, 90), Kit.HeadingSize))
                    .At(0, 165).GroupFading(out m_selectItemTextGroupCanvasAni))
                .GroupFading(out m_selectItemGroupCanvasAni),
            Kit.Group(Vec2.Zero,
                Kit.Picture("Popup/ItemUsePopup_Dial", at: (-10, 0)).Containing(
                    Kit.Picture("Popup/ItemUsePopup_HourHand").With(m_rewindTimeHourAni),
                    Kit.Picture("Popup/ItemUsePopup_MinuteHand").With(m_rewindTimeMinuteAni),
                    m_characterAni = Kit.Flipbook("UIGameStatus/Character01"),
                    (m_characterEffectAni = Kit.Flipbook("UIGameStatusCharacterEffect/CharacterRewindEffect01")).Node
                        .Fading(out m_characterEffectTweenAni))
                    .GroupFading(out m_rewindTimeGroupCanvasAni),
                Kit.Group(Vec2.Zero,
                    m_useItemImage = Kit.Slot().Flipping("Popup/ItemUsePopup_ItemHammer", out m_useItemImageAni)
                        .Fading(out m_useItemImageTweenAni))
                    .Moving(out m_useItemImageGroupTweenAni),
                m_useItemEffectAni = Kit.Flipbook("Popup/ItemUsePopup_Burst"))
                .Moving(out m_useItemGroupTweenAni).GroupFading(out m_useItemGroupCanvasAni))
            .TakesInput = false;
        // Only the hour hand reports the end of the turn, so OnFinishedTurnHands runs once for the
        // pair. Adding the listener in the constructor keeps repeated uses from stacking it.
        m_rewindTimeHourAni.AddListener(OnFinishedTurnHands);
    }

    /// <summary>
    /// Surrounds the hole with four dim pictures and leaves the hole itself clear. The hole must
    /// lie inside the stage, or a strip would get a negative size.
    /// </summary>
    private static Node DimAround(Rect hole)
    {
        // The stage is centred on the origin, so half its size is the top right corner and the
        // negated value the bottom left.
        var corner = Stage.Size / 2;
        // The strips above and below run the full width, and the side strips fill only the hole's
        // height, so none overlap and dim a place twice. For s_boardCells the side strips run from
        // y -480 to 50 and are 530 high.
        Rect[] strips =
        [
            new((-corner.X, hole.Max.Y), corner),
            new(-corner, (corner.X, hole.Min.Y)),
            new((-corner.X, hole.Min.Y), (hole.Min.X, hole.Max.Y)),
            new((hole.Max.X, hole.Min.Y), (corner.X, hole.Max.Y)),
        ];
        return Kit.Group(Vec2.Zero, strips.Select(strip => Kit.Picture("Common/Dim", strip.Center).Sized(strip.Size)));
    }
}
