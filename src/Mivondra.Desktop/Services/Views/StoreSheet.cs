/*
 * Builds the purchase dialog and reports the player's choice as one boolean. The constructor lays
 * out the whole sheet, with the price and the charged amount as two matching receipt rows. The
 * green button answers true, while the Cancel button and the back key share one callback that
 * answers false.
 */
namespace Mivondra.Desktop;

/// <summary>The store's till: one product, its price, and the plain statement that nothing is charged.</summary>
internal sealed class StoreSheet : ServiceSheet
{
    private const string NothingCharged = "0.00";

    private readonly Action _cancel;

    /// <param name="onClosed">Whether the player bought it.</param>
    public StoreSheet(CloverData product, Action<bool> onClosed)
    {
        _cancel = () => onClosed(false);
        Build(
            Dim(),
            Kit.Night(
                size: (660, 960),
                Kit.Picture("Services/Till", at: (0, 275)),
                Kit.Sliced("Common/WellPaper", Kit.WellBorder, at: (0, 10), size: (560, 250)).Containing(
                    Showing(product.GetName(enableAddCount: false, isDesc: false), Kit.Heading(at: (0, 70), size: (500, 70))),
                    ReceiptLine("Store_Price", LocalizeManager.Instance.Price(product.price), y: -5),
                    Kit.Solid(Palette.Wood, at: (0, -40), size: (500, Kit.PixelSize)),
                    ReceiptLine("Store_Charged", LocalizeManager.Instance.Price(NothingCharged), y: -75)),
                Saying("Store_NoCharge", Kit.Light(at: (0, -220), size: (560, 180))),
                ClosingButton("Cancel", at: (-145, -380), eButtonStyle.Night, _cancel),
                ClosingButton("Store_Buy", at: (145, -380), eButtonStyle.Green, () => onClosed(true)),
                Kit.Ribbon(at: (0, 475), width: 520, out var title)));
        // The ribbon hands out its label while Build's arguments are evaluated, so the title can
        // only be filled in afterwards.
        Saying("Store_Title", title);
    }

    public override void OnBackKey() => Dismiss(_cancel);

    /// <summary>
    /// Label and amount meet without overlap: -85 ± 165 spans -250 to 80, and 165 ± 85 spans 80 to
    /// 250, together the 500 of the dividing line.
    /// </summary>
    private static Node ReceiptLine(string key, string amount, float y) => Kit.Group(
        at: (0, y),
        Saying(key, Kit.Body(at: (-85, 0), size: (330, 50)).AlignedLeft()),
        Showing(amount, Kit.Body(at: (165, 0), size: (170, 50)).InBold().AlignedRight()));
}
