/*
 * Builds the node tree of the status display in the constructor, and keeps the boxes, the clock
 * and the animations in fields while the backdrop goes straight into the tree.
 */
namespace Mivondra.Game;

public sealed partial class UIGameStatus
{
    public UIGameStatus()
    {
        // Must run before the tree is built, which reads the Node of each box.
        m_boxes = [.. BlockOrders.Boxes.Select(order => new UIGameStatusBox(BoxSlots.Place(order)))];
        // Follows the same sequence as m_boxes, so one index means the same order in both arrays.
        m_alertBoxTweenAni = [.. BlockOrders.Boxes.Select(Alert)];
        Kit.Layer(
            Kit.Picture("UIGameStatus/Backdrop"),
            m_clock = new UIGameClock(),
            m_characterUpgradeEffectAni = Kit.Flipbook("UIGameStatus/CharacterUpgradeEffect", UIGameClock.CENTRE),
            Kit.Group(Vec2.Zero, m_boxes.Select(box => box.Node)),
            Kit.Group(Vec2.Zero, m_alertBoxTweenAni.Select(alert => alert.Node)),
            m_changeBoxGroup = Kit.Group(Vec2.Zero,
                m_changeLineEffectAni = Kit.Flipbook("UIGameStatus/StatusBoxDisappearLine01"),
                Kit.Slot().Flipping("UIGameStatus/StatusBoxChangeLoan01", out m_changeBoxAni).Fading(out m_changeBoxTweenAni)))
            .Named(nameof(UIGameStatus)).With(this);

        static ZQVaskAnimation Alert(eBlockOrderType order)
        {
            Kit.Picture("UIGameStatus/StatusBoxAlert", BoxSlots.Place(order)).Fading(out var blink);
            return blink;
        }
    }
}
