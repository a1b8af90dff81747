/*
 * Builds the watch's node tree in the constructor and fills the readonly fields that the other
 * half of the class animates. The base receives the observer entry, the badge and the sign first;
 * then the root layer is made, then the time bar, and at last the tree that ties them together.
 * Several fields get their value inside the tree expression, through out arguments and inline
 * assignments, so removing a node there also removes its field's value.
 */
namespace Mivondra.Game;

public sealed partial class UIGameClock
{
    /// <summary>
    /// Taps are accepted up to and including this distance from the point's origin: (114, 152) has
    /// length 190 and counts, (190, 1) does not.
    /// </summary>
    private const float RADIUS = 190;

    public UIGameClock()
        : base(
            eObserverType.UIGameClock_RefreshBlockCount,
            new EventCardBadge(BoxSlots.Badge(eBlockOrderType.Time)),
            new FloatingSign(from: (0, 550), to: (0, 650)))
    {
        var root = Kit.Layer().Named(nameof(UIGameClock)).With(this);
        // Must come before the tree, because the watch face takes m_timeBarAni.m_bar as its child.
        m_timeBarAni = new CounterBar(
            root,
            Kit.Picture("UIGameStatus/WatchBar"),
            Kit.Picture("UIGameStatus/WatchBarWhite"),
            ImageMode.FilledClockwise,
            speedSlow: true);

        root.Containing(
            Kit.Group(CENTRE,
                Round(Kit.Picture("UIGameStatus/WatchFace"), out m_btnClockAtFront).Containing(m_timeBarAni.m_bar),
                Round(Kit.Slot().Flipping("UIGameStatus/WatchTurn", out m_btnClockAtBackAni), out m_btnClockAtBack),
                m_clockParent = Kit.Slot().Fading(out m_clockParentTweenAni),
                Kit.Picture("UIGameStatus/WatchCase"),
                m_clockParentRibbon = Kit.Ribbon(at: (0, -145), width: 460, out m_clockParentDesc),
                m_clockCoverAni = Kit.Flipbook("UIGameStatus/WatchCover"),
                m_clockAppearEffectAni = Kit.Flipbook("UIGameStatus/WatchAppear"),
                m_clockAddBlockEffectAni = Kit.Flipbook("UIGameStatus/WatchPulse")),
            m_badge,
            m_sign);

        static Image Round(Image side, out Button button) =>
            side.TakingInput(point => point.Length <= RADIUS).With(button = new Button());
    }
}
