/*
 * Creates the confirmation popup's nodes in the constructor and keeps those that change later in
 * fields. Several start at Vec2.Zero because Arrange gives them their places once the entry is
 * known.
 */
namespace Mivondra.Game;

public sealed partial class CloverPurchasePopup
{
    /// <summary>
    /// At 100 high, two buttons BUTTON_PITCH = 130 apart keep a gap of 30.
    /// </summary>
    private static readonly Vec2 s_buttonSize = (500, 100);

    public CloverPurchasePopup() => Build(
        Dim(),
        Body(
            m_background = Kit.Group(Vec2.Zero, Kit.Night(Vec2.Zero, m_backdrop).Stretched().Sized(-20, -200)),
            m_effectGorupRT = Kit.Group(
                Vec2.Zero,
                m_image = Kit.Slot(),
                Kit.Sparkles(out m_sparkleEffectArr, (-170, 60), (160, 85), (-220, -40), (205, -30))),
            m_box = Kit.Paper(Vec2.Zero, m_desc = Kit.Body(Vec2.Zero, Vec2.Zero).Stretched(margin: 35)),
            Kit.Button(Vec2.Zero, out m_btnClose, out m_btnCloseLabel, eButtonStyle.Night, s_buttonSize),
            Kit.Button(Vec2.Zero, out m_btnPurchase, out m_btnPurchaseLabel, eButtonStyle.Green, s_buttonSize)));
}
