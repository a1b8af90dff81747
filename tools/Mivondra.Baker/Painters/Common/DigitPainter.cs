/*
 * Cuts signs out of digit strips and registers one picture for each pair of style and sign. Paint
 * crosses the two tables, and each registered function fetches its strip, cuts the sign by its
 * index and passes it to the style's finish. The finishes add the outline or shadow, after
 * two-toning the sign where the style asks for it.
 */
namespace Mivondra.Baker;

/// <summary>The seven digit styles. Every sign of a style has one size, with its outline or shadow inside.</summary>
internal sealed class DigitPainter : IPainter
{
    /// <summary>
    /// The order is that of the signs on a strip, and the count sets the cell width, so a change
    /// here must be matched in the strips.
    /// </summary>
    private static readonly string[] s_signs =
        ["00", "01", "02", "03", "04", "05", "06", "07", "08", "09", "Comma", "Plus", "Minus", "Slash", "Point"];

    private static readonly (string Style, string Strip, Func<Canvas, Canvas> Finish)[] s_styles =
    [
        ("NumberBlackSmall", "digits.small", Black),
        ("NumberBlackBig", "digits.big", Black),
        ("NumberRed", "digits.plain", Red),
        ("NumberRedBig", "digits.big", Red),
        ("NumberWhite", "digits.plain", White),
        ("NumberWhiteSmall", "digits.small", sign => sign.Outlined('0', corners: true)),
        ("NumberWhiteBig", "digits.big", White),
    ];

    public void Paint(Gallery gallery)
    {
        foreach ((string style, string strip, Func<Canvas, Canvas> finish) in s_styles)
        {
            foreach ((int index, string sign) in s_signs.Index())
            {
                gallery.Add($"Common/{style}{sign}", () => finish(Cut(gallery.Get(strip), index)));
            }
        }
    }

    private static Canvas Cut(Canvas strip, int index)
    {
        int pitch = strip.Width / s_signs.Length;
        // The last column of a cell is left out as a gap. On a strip 105 wide the pitch is 7, and
        // index 2 takes columns 14 to 19.
        return strip.Cropped(index * pitch, 0, pitch - 1, strip.Height);
    }

    private static Canvas Black(Canvas sign) =>
        new Canvas(sign.Width + 2, sign.Height + 2).Stamp(sign, 1, 2, Palette.ColorOf('6').Alpha(45)).Stamp(sign, 1, 1, '0');

    private static Canvas Red(Canvas sign) => TwoTone(sign, 'e', 'd').Outlined('a', corners: true);

    private static Canvas White(Canvas sign) => TwoTone(sign, '9', '8').Outlined('0', corners: true);

    /// <summary>
    /// An odd height gives the extra row to the lower tone: 9 rows split into 4 and 5.
    /// </summary>
    private static Canvas TwoTone(Canvas sign, char upper, char lower) =>
        sign.Silhouette(lower).Stamp(sign.Cropped(0, 0, sign.Width, sign.Height / 2), 0, 0, upper);
}
