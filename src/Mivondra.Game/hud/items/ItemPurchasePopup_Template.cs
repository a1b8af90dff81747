/*
 * Builds the offer's layout and assigns the controls that Init fills. The description box starts
 * with zero size because Init sizes it for each item, and its label is stretched to follow the box
 * with a margin of 35.
 */
namespace Mivondra.Game;

public sealed partial class ItemPurchasePopup
{
    private static readonly Vec2 s_buttonSize = (600, 100);

    public ItemPurchasePopup() => Build(
        Dim(),
        Body(
            Kit.Night(size: (690, 990), new OfferBackdrop { GlowPosition = (0, 310) }).At(0, 60),
            m_image = Kit.Slot(at: (0, 380)),
            m_name = Kit.Outlined(at: (0, 220), size: (560, 70), Kit.HeadingSize).Tinted(Palette.Gold),
            m_descBox = Kit.Paper(Vec2.Zero, m_desc = Kit.Body(Vec2.Zero, Vec2.Zero).Stretched(margin: 35)),
            Kit.Button(at: (0, -205), out m_btnShowAD, out m_btnShowADLabel, size: s_buttonSize),
            Kit.Button(at: (0, -335), out m_btnPurchase, out m_btnPurchaseLabel, size: s_buttonSize),
            Kit.CloseButton(at: (300, 530), out m_btnClose)));
}
