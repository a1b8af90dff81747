namespace Mivondra.Engine;

/// <summary>A text broken into lines. All measures are in the font's own pixels.</summary>
internal sealed class TextLayout
{
    private const char Replacement = '?';

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public int Width { get; private set; }

    public int Height => Lines.Count * Typeface.LinePitch;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Read(string text, Fonts fonts, bool bold)
    {
        Letters.Clear();
        foreach (var (character, color) in Markup.Read(text))
        {
            Letters.Add(new Letter(character, character == '\n' ? null : FindGlyph(character, fonts, bold), color));
        }
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        CutsWord = false;
        for (int start = 0; start < Letters.Count;)
        {
            int end = FindLineEnd(start, maxWidth, out bool wrapped);
            AddLine(start, end, wrapped);
            start = wrapped ? end : end + 1;
        }
    }

    private static Glyph? FindGlyph(char character, Fonts fonts, bool bold)
    {
        var glyph = fonts.Find(character, bold);
        if (glyph is null)
        {
            Log.Warning($"No typeface has a glyph for U+{(int)character:X4}.");
        }

        return glyph ?? fonts.Find(Replacement);
    }

    private int FindLineEnd(int start, float maxWidth, out bool wrapped)
    {
        int width = 0;
        int lastBreak = start;
        int i = start;
        for (; i < Letters.Count && Letters[i].Character != '\n'; i++)
        {
            if (i > start && LineBreaking.Allows(Letters[i - 1].Character, Letters[i].Character))
            {
                lastBreak = i;
            }

            width += Letters[i].Advance;
            if (width > maxWidth && i > start && Letters[i].Character != ' ')
            {
                wrapped = true;
                CutsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        wrapped = false;
        return i;
    }

    // Blanks at a wrap take no room, but those that the writer put at the end of a line do: they hold a centred text still.
    private void AddLine(int start, int end, bool wrapped)
    {
        while (wrapped && end > start && Letters[end - 1].Character == ' ')
        {
            end--;
        }

        int width = 0;
        for (int i = start; i < end; i++)
        {
            width += Letters[i].Advance;
        }

        Lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    public readonly record struct Letter(char Character, Glyph? Glyph, Color? Color)
    {
        public int Advance => Glyph?.Advance ?? 0;
    }

    public readonly record struct Line(int Start, int End, int Width);
}
