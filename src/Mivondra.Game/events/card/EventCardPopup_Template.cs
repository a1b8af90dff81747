/*
 * Builds the popup's nodes, from the trail through the card and its buttons to the vanish and the
 * badges. The picture arrays are made first because several serve twice: as children in the tree
 * and as the running order of an animation. The arrays with one entry for each counter follow
 * BlockOrders.All, so an index means the same counter in each of them.
 */
namespace Mivondra.Game;

public sealed partial class EventCardPopup
{
    public EventCardPopup()
    {
        // All trail pictures start in the middle; PlayTrail then moves the first TRAIL_STEPS of
        // them for each card.
        m_appearImgArr = Steps("Trail", s_turnPosition);
        var dissolving = Steps("Vanish", Vec2.Zero);
        // Sparks stand on the line from s_plainLayout.Card to their badge. For a badge at (100,
        // 660), 0.4 of the way from (0, 160) is (40, 360).
        m_disappearImg05Arr = Sparks(wayGone: 0.4f);
        m_disappearImg06Arr = Sparks(wayGone: 0.8f);
        // Three steps that follow the dissolving card: sparks near the card, sparks near the
        // badges, then an empty slot that shows none.
        Image[] flying = [Kit.Slot().Containing(m_disappearImg05Arr), Kit.Slot().Containing(m_disappearImg06Arr), Kit.Slot()];
        m_disappearIconArr = [.. BlockOrders.All.Select(order => Kit.Slot(BoxSlots.Badge(order)))];
        // Only the last slot gets this flipbook, so the order of BlockOrders.All decides which
        // badge it belongs to.
        m_disappearIconArr[^1].Flipping("EventCardPopupEffect/EventCardEffect_Triple04", out m_disappearIconTimeAni);
        // Placed by the same Badge call as the icons, so each effect plays exactly where its icon
        // appears.
        m_disappearBoxEffectAniArr = [.. BlockOrders.All.Select(order =>
            Kit.Flipbook($"EventCardPopupEffect/Arrival{(int)order:00}", BoxSlots.Badge(order)))];

        // The two redraw buttons and Confirm share one group, so a single move raises or sinks
        // them together. The white picture comes last in the card group so that it can cover the
        // whole face.
        Build(
            m_backgroundGroup = Dim(),
            Kit.Layer(m_appearImgArr).With(m_appearGroup = new(m_appearImgArr)),
            m_cardBGGroup = Kit.Picture("EventCardPopup/CardBack", s_turnPosition).Containing(
                Kit.Picture("EventCardPopup/CardWhite").Fading(out m_cardBGFfontTweenAni)),
            m_backToFrontEffectAni = Kit.Flipbook("EventCardPopupEffect/TurnBurst", s_turnPosition),
            m_backToFrontImgAni = Kit.Flipbook("EventCardPopupEffect/Turn", s_turnPosition),
            m_cardGroup = Kit.Group(s_turnPosition,
                m_cardImage = Kit.Slot(at: (0, 190)),
                Kit.Picture("EventCardPopup/CardFace"),
                Kit.Ribbon(at: (0, -10), width: 520, out m_cardName),
                m_cardDesc = Kit.Body(at: (0, -205), size: (420, 290)),
                m_cardFrontEffectAni = Kit.Flipbook("EventCardPopupEffect/Reveal"),
                Kit.Picture("EventCardPopup/CardWhite").Fading(out m_cardWhiteEffectAni))
                .GroupFading(out m_cardGroupCanvasAni).Moving(out m_cardGroupTweenAni),
            Kit.Group(Vec2.Zero,
                m_btnDrawAgainAD = new(at: (-175, -385), eButtonStyle.Blue, glyph: "EventCardPopup/GlyphAd"),
                m_btnDrawAgainClover = new(at: (175, -385), eButtonStyle.Green, glyph: "EventCardPopup/GlyphClover"),
                Kit.Button(s_plainLayout.Confirm, out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel))
                .Moving(out m_btnGroupTweenAni),
            Kit.Layer(
                m_disappearCard = Kit.Group(Vec2.Zero, dissolving),
                Kit.Layer(flying),
                Kit.Layer(m_disappearBoxEffectAniArr.Select(effect => effect.Node)),
                Kit.Layer(m_disappearIconArr))
                .With(m_disappearGroup = new([.. dissolving, .. flying])));
    }

    /// <summary>
    /// Gives each frame a slot of its own, unlike a flipbook, so that single steps can be placed
    /// apart. The array's length is the number of frames loaded.
    /// </summary>
    private static Image[] Steps(string sequence, Vec2 at) =>
        [.. Kit.LoadFrames($"EventCardPopupEffect/{sequence}").Select(frame => Kit.Slot(at).ShowSized(frame))];

    /// <summary>A spark for each counter, part of the way from the card to its badge.</summary>
    private static Image[] Sparks(float wayGone) =>
    [
        .. BlockOrders.All.Select(order => Kit.Picture(
            $"EventCardPopupEffect/Spark{(int)order:00}", Vec2.Lerp(s_plainLayout.Card, BoxSlots.Badge(order), wayGone))),
    ];
}
