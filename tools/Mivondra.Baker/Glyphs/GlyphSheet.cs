using System.Globalization;
using System.Text;

namespace Mivondra.Baker;

/// <summary>
/// Glyphs packed into one picture, with a table of one line a glyph: <c>codepoint x y width height left top advance</c>.
/// Each rectangle includes a clear margin for the outline; left and top lead from the pen on the baseline to its top left
/// corner, with top counted upwards. A blank has width 0.
/// </summary>
internal sealed record GlyphSheet(Canvas Picture, string Table)
{
    private const int Width = 512;
    private const int Margin = 1;
    private const int Gap = 1;

    public Canvas Outline => Picture.Clone().Outline('9', corners: true);

    public static GlyphSheet Pack(IEnumerable<Glyph> glyphs)
    {
        var table = new StringBuilder();
        List<(Canvas Cell, int X, int Y)> cells = [];
        int x = Gap, y = Gap, bottom = Gap;
        foreach (Glyph glyph in glyphs)
        {
            if (glyph.Ink?.Padded(Margin) is not { } cell)
            {
                table.Append($"{glyph.CodePoint} 0 0 0 0 0 0 {glyph.Advance}\n");
                continue;
            }

            if (x + cell.Width + Gap > Width)
            {
                (x, y) = (Gap, bottom);
            }

            cells.Add((cell, x, y));
            (int left, int top) = (glyph.Left - Margin, glyph.Top + Margin);
            table.Append(CultureInfo.InvariantCulture, $"{glyph.CodePoint} {x} {y} {cell.Width} {cell.Height} ")
                .Append(CultureInfo.InvariantCulture, $"{left} {top} {glyph.Advance}\n");
            x += cell.Width + Gap;
            bottom = Math.Max(bottom, y + cell.Height + Gap);
        }

        var picture = new Canvas(Width, bottom);
        cells.ForEach(placed => picture.Stamp(placed.Cell, placed.X, placed.Y));
        return new GlyphSheet(picture, table.ToString());
    }
}
