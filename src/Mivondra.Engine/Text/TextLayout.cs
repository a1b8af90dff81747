namespace Mivondra.Engine;

/// <summary>A text broken into lines. All measures are in the font's own pixels.</summary>
internal sealed class TextLayout
{
    private const char Replacement = '?';

    private readonly List<bool> _insideWord = [];
    private readonly List<Range> _terms = [];
    private readonly List<bool> _insideTerm = [];
    private bool _keepsPhrases;

    private enum LineEnd
    {
        Paragraph,
        Wrap,
        Cut,
    }

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public int Width { get; private set; }

    public int Height => Lines.Count * Typeface.LinePitch;

    /// <summary>Whether the text colours a term inside a paragraph.</summary>
    public bool HasTerms => _terms.Count > 0;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Read(string text, Fonts fonts, bool bold)
    {
        Letters.Clear();
        List<Range> spans = [];
        foreach (var (character, color) in Markup.Read(text, spans))
        {
            Letters.Add(new Letter(character, character == '\n' ? null : FindGlyph(character, fonts, bold), color));
        }

        FindWords(fonts.Words);
        FindTerms(spans);
    }

    /// <param name="evenly">Gives a paragraph lines of like length, as many as before, so that no word is left on its own.</param>
    /// <param name="keepsPhrases">Counts a Japanese or Chinese phrase as a word. The listed words are kept whole either way.</param>
    /// <param name="widestTerm">Keeps on one line each coloured term that is no wider than this; a wider one may break.</param>
    public void Break(float maxWidth, bool evenly, bool keepsPhrases, float widestTerm)
    {
        _keepsPhrases = keepsPhrases;
        MarkTerms(widestTerm);
        Lines.Clear();
        Width = 0;
        CutsWord = false;
        for (int start = 0; start < Letters.Count;)
        {
            float width = evenly ? FindEvenWidth(start, maxWidth) : maxWidth;
            for (var kind = LineEnd.Wrap; kind != LineEnd.Paragraph;)
            {
                (int end, kind) = FindLineEnd(start, width);
                AddLine(start, end, wrapped: kind != LineEnd.Paragraph);
                CutsWord |= kind == LineEnd.Cut;
                start = kind == LineEnd.Paragraph ? end + 1 : end;
            }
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

    /// <summary>Marks the letters that follow another letter of the same listed word.</summary>
    private void FindWords(string[] words)
    {
        _insideWord.Clear();
        _insideWord.AddRange(Enumerable.Repeat(false, Letters.Count));
        if (words.Length == 0 || !Letters.Exists(letter => letter.Character >= LineBreaking.FirstIdeographic))
        {
            return;
        }

        string plain = string.Concat(Letters.Select(letter => letter.Character));
        foreach (string word in words)
        {
            for (int at = plain.IndexOf(word, StringComparison.Ordinal); at >= 0; at = plain.IndexOf(word, at + 1, StringComparison.Ordinal))
            {
                for (int i = at + 1; i < at + word.Length; i++)
                {
                    _insideWord[i] = true;
                }
            }
        }
    }

    /// <summary>
    /// Finds the spans that mark a term: those that lie within a paragraph and leave some of it out. A span that takes in
    /// whole paragraphs only colours the text.
    /// </summary>
    private void FindTerms(List<Range> spans)
    {
        _terms.Clear();
        foreach (var span in spans)
        {
            var (start, end) = (span.Start.Value, span.End.Value);
            bool inOneParagraph = start < end && !Letters[span].Exists(letter => letter.Character == '\n');
            bool opensParagraph = start == 0 || Letters[start - 1].Character == '\n';
            bool endsParagraph = end == Letters.Count || Letters[end].Character == '\n';
            if (inOneParagraph && !(opensParagraph && endsParagraph))
            {
                _terms.Add(span);
            }
        }
    }

    /// <summary>Marks the letters that follow another letter of the same term, for each term no wider than the width.</summary>
    private void MarkTerms(float maxWidth)
    {
        _insideTerm.Clear();
        _insideTerm.AddRange(Enumerable.Repeat(false, Letters.Count));
        foreach (var term in _terms.Where(term => Letters[term].Sum(letter => letter.Advance) <= maxWidth))
        {
            for (int i = term.Start.Value + 1; i < term.End.Value; i++)
            {
                _insideTerm[i] = true;
            }
        }
    }

    private bool AllowsBreakBefore(int i)
    {
        char before = Letters[i - 1].Character;
        if (!LineBreaking.Allows(before, Letters[i].Character, _keepsPhrases) || _insideWord[i] || _insideTerm[i])
        {
            return false;
        }

        int last = i - 1;
        while (last > 0 && Letters[last].Character == ' ')
        {
            last--;
        }

        return before != ' ' || !LineBreaking.JoinsSum(Letters[last].Character, Letters[i].Character);
    }

    /// <summary>The least width at which a paragraph takes no more lines than it must.</summary>
    private float FindEvenWidth(int start, float maxWidth)
    {
        if (CountLines(start, maxWidth) is not (> 1 and int lines))
        {
            return maxWidth;
        }

        int tooNarrow = 0;
        int enough = (int)maxWidth;
        while (enough - tooNarrow > 1)
        {
            int middle = (tooNarrow + enough) / 2;
            (tooNarrow, enough) = CountLines(start, middle) <= lines ? (tooNarrow, middle) : (middle, enough);
        }

        return enough;
    }

    /// <summary>The lines that a paragraph takes at a width; null if a word would be cut.</summary>
    private int? CountLines(int start, float maxWidth) => FindLineEnd(start, maxWidth) switch
    {
        (_, LineEnd.Paragraph) => 1,
        (int end, LineEnd.Wrap) => 1 + CountLines(end, maxWidth),
        _ => null,
    };

    private (int End, LineEnd Kind) FindLineEnd(int start, float maxWidth)
    {
        int width = 0;
        int lastBreak = start;
        int i = start;
        for (; i < Letters.Count && Letters[i].Character != '\n'; i++)
        {
            if (i > start && AllowsBreakBefore(i))
            {
                lastBreak = i;
            }

            width += Letters[i].Advance;
            if (width > maxWidth && i > start && Letters[i].Character != ' ')
            {
                return lastBreak > start ? (lastBreak, LineEnd.Wrap) : (i, LineEnd.Cut);
            }
        }

        return (i, LineEnd.Paragraph);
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
