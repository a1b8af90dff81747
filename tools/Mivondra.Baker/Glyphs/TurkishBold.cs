namespace Mivondra.Baker;

/// <summary>The bold font ends with Latin-1. The six letters that Turkish needs beyond it are made of its own letters.</summary>
internal static class TurkishBold
{
    /// <summary>The rows that the dot of an i takes, with the gap under it.</summary>
    private const int DotHeight = 3;

    public static IEnumerable<Glyph> From(Glyph[] bold)
    {
        Canvas dot = Canvas.FromRows("99", "99", ".."), cedilla = Canvas.FromRows("...99.", "..99..");
        Canvas breve = Canvas.FromRows("99.99", ".999.", ".....");
        return
        [
            Above('Ğ', Letter('G'), breve), Above('ğ', Letter('g'), breve),
            Above('İ', Letter('I'), dot), Undotted('ı', Letter('i')),
            Below('Ş', Letter('S'), cedilla), Below('ş', Letter('s'), cedilla),
        ];

        Glyph Letter(char letter) => bold.Single(glyph => glyph.CodePoint == letter);
    }

    private static Glyph Above(char made, Glyph letter, Canvas mark) =>
        letter with { CodePoint = made, Ink = Stacked(mark, letter.Ink!), Top = letter.Top + mark.Height };

    private static Glyph Below(char made, Glyph letter, Canvas mark) =>
        letter with { CodePoint = made, Ink = Stacked(letter.Ink!, mark) };

    private static Glyph Undotted(char made, Glyph letter) => letter with
    {
        CodePoint = made,
        Ink = letter.Ink!.Cropped(0, DotHeight, letter.Ink.Width, letter.Ink.Height - DotHeight),
        Top = letter.Top - DotHeight,
    };

    private static Canvas Stacked(Canvas upper, Canvas lower)
    {
        int width = Math.Max(upper.Width, lower.Width);
        return new Canvas(width, upper.Height + lower.Height)
            .Stamp(upper, (width - upper.Width) / 2, 0)
            .Stamp(lower, (width - lower.Width) / 2, upper.Height);
    }
}
