/*
 * Builds a box's node tree in the constructor and fills the fields that the animations use. The
 * root starts hidden and holds the frame with its contents, the appearance effect, the upgrade
 * overlay, the hook and the sign. The bar is made before the tree, since the contents take it as
 * their first child.
 */
namespace Mivondra.Game;

public sealed partial class UIGameStatusBox
{
    /// <summary>
    /// Shared by the picture and the upgrade overlay, so that the overlay lies exactly on the
    /// picture. This holds for the lowered middle frame too, because Init cancels the frame's
    /// offset in the contents.
    /// </summary>
    private static readonly Vec2 s_picturePos = (-50, 25);

    public UIGameStatusBox(Vec2 at)
        : base(
            eObserverType.UIGameStatusBox_RefreshBlockCount,
            new EventCardBadge(BoxSlots.BADGE_OFFSET),
            new FloatingSign(from: (0, 30), to: (0, 80)))
    {
        var root = Kit.Group(at).Named(nameof(UIGameStatusBox)).Hidden().With(this);
        m_barAni = new CounterBar(
            root,
            Kit.Picture("UIGameStatus/StatusBoxBar01", at: (-5, -35)),
            Kit.Picture("UIGameStatus/StatusBoxBarWhite"),
            ImageMode.FilledRightward,
            speedSlow: false);

        root.Containing(
            m_box = Kit.Slot().Containing(m_contents = Kit.Group(Vec2.Zero,
                m_barAni.m_bar,
                m_image = Kit.Slot(s_picturePos).Containing(m_imageIcon = Kit.Slot()),
                m_countAni = Kit.Digits(eNumberImageType.NumberWhite, 2, at: (45, 47.5f), eAnchorType.Center),
                Kit.Group(at: (0, 2.5f),
                    Kit.Picture("Common/NumberWhiteSlash", at: (15, 0)),
                    m_countMaxAni = Kit.Digits(eNumberImageType.NumberWhite, 2, at: (40, 0))).As(out var maximum),
                m_badge,
                new Node().At(-5, 15).Sized(210, 140).TakingInput().With(m_btn = new Button()))),
            Kit.Slot().Flipping("UIGameStatus/StatusBoxAppear01", out m_appearEffectAni).Fading(out m_appearEffectTweenAni),
            m_upgradeEffectGroup = Kit.Group(Vec2.Zero,
                m_boxWhiteEffect = Kit.Slot().Fading(out m_boxWhiteEffectAni),
                m_upgradeEffectAni = Kit.Flipbook("UIGameStatus/StatusBoxUpgrade01", s_picturePos),
                m_upgradeImage = Kit.Slot(s_picturePos).Containing(m_upgradeIcon = Kit.Slot()),
                m_upgradeLineEffectAni = Kit.Flipbook("UIGameStatus/StatusBoxUpgradeLine01")),
            m_clockEffectAni = Kit.Flipbook("UIGameStatus/StatusBoxHook01"),
            Kit.Group(at: (-30, 55), m_sign));

        // Applies to the group, so the slash and the maximum are both drawn at half strength
        // beside the full count.
        maximum.Alpha = 0.5f;
    }
}
