/*
 * Flows pictures into rows from left to right, each enlarged under its label, and starts a new row
 * when the next one would pass MaxWidth. Draw works in two passes because the sheet's size is
 * known only after the last picture: the first collects positions, the second stamps them.
 */
using System.IO.Enumeration;

namespace Mivondra.Baker;

/// <summary>Lays pictures out in rows, enlarged and labelled, for an artist to judge.</summary>
internal sealed class ContactSheet(PixelFont labelFont)
{
    private const int Gap = 10;
    private const int LabelHeight = 17;

    public int Zoom { get; init; } = 4;

    public int MaxWidth { get; init; } = 1600;

    public Rgba Background { get; init; } = '3';

    public bool IsGrey { get; init; }

    /// <summary>The names that match any of the globs, in the globs' order.</summary>
    public static IReadOnlyList<string> Select(Gallery gallery, IEnumerable<string> globs) =>
    [
        .. globs.SelectMany(glob => gallery.Names.Where(name => FileSystemName.MatchesSimpleExpression(glob, name))).Distinct(),
    ];

    public Canvas Draw(IEnumerable<(string Label, Canvas Picture)> pictures)
    {
        Rgba ink = Background.Grey.R < 128 ? '9' : '0';
        List<(Canvas Picture, int X, int Y)> placed = [];
        int x = Gap, y = Gap, right = Gap, bottom = Gap;
        foreach ((string text, Canvas picture) in pictures)
        {
            Canvas enlarged = picture.Scaled(Zoom), label = labelFont.Write(text).Silhouette(ink);
            int width = Math.Max(enlarged.Width, label.Width);
            // Without the test for x > Gap, a picture wider than MaxWidth would leave an empty row
            // before it. As it is, the picture gets a row to itself and widens the sheet.
            if (x > Gap && x + width + Gap > MaxWidth)
            {
                (x, y) = (Gap, bottom);
            }

            placed.Add((label, x, y));
            placed.Add((enlarged, x, y + LabelHeight));
            x += width + Gap;
            right = Math.Max(right, x);
            bottom = Math.Max(bottom, y + LabelHeight + enlarged.Height + Gap);
        }

        Canvas sheet = new Canvas(right, bottom).Fill(Background);
        placed.ForEach(item => sheet.Stamp(item.Picture, item.X, item.Y));
        return IsGrey ? sheet.Mapped(color => color.Grey) : sheet;
    }
}
