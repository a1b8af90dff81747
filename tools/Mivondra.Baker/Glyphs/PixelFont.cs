using SkiaSharp;

namespace Mivondra.Baker;

/// <summary>Reads glyphs from a font that is drawn on a 12-pixel grid.</summary>
internal sealed class PixelFont : IDisposable
{
    private const int Size = 12;
    private const int LineHeight = 15;
    private const int Baseline = 12;

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;

    public PixelFont(string file)
    {
        using var data = SKData.CreateCopy(Woff.Unpack(File.ReadAllBytes(file)));
        _typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{file} is not a font");
        _font = new SKFont(_typeface, Size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    /// <summary>The glyph, or null if the font has none.</summary>
    public Glyph? Find(int codePoint)
    {
        ushort id = _font.GetGlyph(codePoint);
        if (id == 0)
        {
            return null;
        }

        int advance = (int)Math.Round(_font.GetGlyphWidths([id])[0]);
        using SKPath? path = _font.GetGlyphPath(id);
        SKRectI box = path is null ? SKRectI.Empty : SKRectI.Round(path.Bounds);
        if (path is null || box.Width == 0 || box.Height == 0)
        {
            return new Glyph(codePoint, null, 0, 0, advance);
        }

        // Sampling the outline at pixel centres gives the same bits on every system, which no rasteriser promises.
        Canvas ink = Canvas.From(box.Width, box.Height, (x, y) =>
            path.Contains(box.Left + x + 0.5f, box.Top + y + 0.5f) ? '9' : '.');
        return new Glyph(codePoint, ink, box.Left, -box.Top, advance);
    }

    /// <summary>One line of text, leaving out what the font lacks.</summary>
    public Canvas Write(string text)
    {
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(rune => Find(rune.Value)).OfType<Glyph>()];
        var line = new Canvas(Math.Max(1, glyphs.Sum(glyph => glyph.Advance)), LineHeight);
        int pen = 0;
        foreach (Glyph glyph in glyphs)
        {
            if (glyph.Ink is { } ink)
            {
                line.Stamp(ink, pen + glyph.Left, Baseline - glyph.Top);
            }

            pen += glyph.Advance;
        }

        return line;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }
}
