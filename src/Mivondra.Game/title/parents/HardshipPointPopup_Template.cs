/*
 * Lays out the picture, the description and two offers side by side, with the close button at the
 * top right. The offers print the same price constants that the click handlers check, so the two
 * cannot drift apart.
 */
namespace Mivondra.Game;

public sealed partial class HardshipPointPopup
{
    public HardshipPointPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (660, 1060),
            Kit.Picture("UISelectParent/HardshipPicture", at: (0, 365)),
            m_desc = Kit.Body(at: (0, 45), size: (570, 380)),
            Offer("Rich", RICH_PARENT_PRICE, x: -145, eButtonStyle.Gold, out m_btnRichParent, out m_btnRichParentLabel),
            Offer("Clover", CLOVER_PRICE, x: 145, eButtonStyle.Green, out m_btnGetClover, out m_btnGetCloverLabel),
            Kit.CloseButton(at: (300, 500), out m_btnClose))));

    /// <summary>
    /// Name and style are parts of picture paths: "Rich" in Gold uses OfferRich on ButtonGold, so a
    /// new offer needs pictures under matching names.
    /// </summary>
    private static Image Offer(string name, int price, float x, eButtonStyle style, out Button button, out Label label)
    {
        var priceLabel = Kit.Outlined(at: (20, 0), size: (70, 50));
        // A bare number needs no translation and can be set here; the offer's name waits for
        // OnFirstShown.
        priceLabel.Text = $"{price}";
        return Kit.Sliced($"Common/Button{style}", Kit.ButtonBorder, at: (x, -320), size: (270, 320)).Containing(
            Kit.Picture($"UISelectParent/Offer{name}", at: (0, 90)),
            label = Kit.Outlined(at: (0, -15), size: (240, 90)),
            Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, -100), size: (150, 70))
                .Containing(Kit.Picture("UISelectParent/HardshipPoint", at: (-35, 0)), priceLabel))
            .Clickable(out button).FadingAsOne(out _);
    }
}
