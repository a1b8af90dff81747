namespace Mivondra.Engine;

/// <summary>
/// Text that wraps, aligns, outlines and shrinks to fit its rectangle. It is laid out only when it is drawn or asked.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Half a step of the font's grid, so that shrunk text keeps regular pixels.</summary>
    private const int ShrinkStep = Typeface.GridSize / 2;

    private readonly TextLayout _layout = new();
    private Request _laidOut;
    private int _shownSize;
    private bool _fits;

    /// <summary>May hold colour tags. Setting it shows all of it.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Revealed = 1;
        }
    } = "";

    /// <summary>In canvas units. Multiples of 12 keep the font's pixels whole.</summary>
    public int FontSize { get; set; } = 36;

    /// <summary>How far a text that does not fit may shrink.</summary>
    public int MinFontSize { get; set; } = 24;

    public bool Bold { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>
    /// Where the text sits in the rectangle: (0, 1) is the upper left corner, (0.5, 0.5) the centre.
    /// A centred text is wrapped into lines of like length.
    /// </summary>
    public Vec2 Alignment { get; set; } = Vec2.Half;

    /// <summary>One font pixel of outline around every glyph; none while its alpha is 0.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>The fraction of the characters that is drawn. The layout is always that of the whole text.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text without its colour tags.</summary>
    public string PlainText => string.Concat(Markup.Read(Text).Select(letter => letter.Character));

    /// <summary>The lines as they are laid out.</summary>
    public IEnumerable<string> Lines => LayOut(LocalRect).Lines.Select(line =>
        string.Concat(_layout.Letters[line.Start..line.End].Select(letter => letter.Character)));

    /// <summary>The font size in use after shrinking.</summary>
    public int ShownFontSize
    {
        get
        {
            LayOut(LocalRect);
            return _shownSize;
        }
    }

    /// <summary>Whether the text lies inside the rectangle with no word cut in two.</summary>
    public bool Fits
    {
        get
        {
            LayOut(LocalRect);
            return _fits;
        }
    }

    /// <summary>The room that the text takes, in canvas units.</summary>
    public Vec2 TextSize => new Vec2(LayOut(LocalRect).Width, _layout.Height) * PixelSize;

    private bool IsCentred => Alignment.X == Vec2.Half.X;

    private float PixelSize => (float)_shownSize / Typeface.GridSize;

    /// <summary>
    /// Gives labels that are read as one list the size of the one that had to shrink most, so that none stands out. Call it
    /// once their texts and rectangles are set.
    /// </summary>
    public static void ShrinkAlike(IReadOnlyCollection<Label> labels)
    {
        int size = labels.Min(label => label.ShownFontSize);
        foreach (var label in labels)
        {
            label.FontSize = size;
        }
    }

    internal override void Draw(in Brush brush)
    {
        LayOut(brush.Rect);
        if (OutlineColor.A > 0)
        {
            DrawLetters(brush, outlines: true);
        }

        DrawLetters(brush, outlines: false);
    }

    private TextLayout LayOut(Rect rect)
    {
        var fonts = Run.Current.Fonts;
        var request = new Request(Text, rect.Size, FontSize, MinFontSize, Bold, Wraps, IsCentred, fonts.Order, fonts.Words);
        if (request == _laidOut)
        {
            return _layout;
        }

        _laidOut = request;
        _layout.Read(Text, fonts, Bold);
        // A coloured term is worth a smaller size, down to the least; only then may a line break inside it.
        bool keepsTerms = true;
        _shownSize = FontSize;
        while (!(_fits = TryFit(rect.Size, keepsTerms)))
        {
            if (_shownSize > MinFontSize)
            {
                _shownSize = Math.Max(MinFontSize, (_shownSize - 1) / ShrinkStep * ShrinkStep);
            }
            else if (keepsTerms && _layout.HasTerms)
            {
                (keepsTerms, _shownSize) = (false, FontSize);
            }
            else
            {
                break;
            }
        }

        return _layout;
    }

    // Japanese and Chinese read best when broken between phrases, but that is not worth a smaller size; a word cut in two is.
    private bool TryFit(Vec2 size, bool keepsTerms) =>
        TryFit(size, keepsPhrases: true, keepsTerms) || TryFit(size, keepsPhrases: false, keepsTerms);

    // A term that would not fit on a line even at the least size may break at any.
    private bool TryFit(Vec2 size, bool keepsPhrases, bool keepsTerms)
    {
        var room = size / PixelSize;
        float widestTerm = !keepsTerms ? 0 : Wraps ? size.X * Typeface.GridSize / MinFontSize : float.PositiveInfinity;
        _layout.Break(Wraps ? room.X : float.PositiveInfinity, evenly: IsCentred, keepsPhrases, widestTerm);
        return !_layout.CutsWord && _layout.Width <= room.X && _layout.Height <= room.Y;
    }

    private void DrawLetters(in Brush brush, bool outlines)
    {
        var rect = brush.Rect;
        float pixel = PixelSize;
        int revealed = (int)(_layout.Letters.Count * Revealed);
        float top = rect.Max.Y - (rect.Size.Y - _layout.Height * pixel) * (1 - Alignment.Y);
        float baseline = MathF.Round(top) - Typeface.Ascent * pixel;
        foreach (var line in _layout.Lines)
        {
            float pen = MathF.Round(rect.Min.X + (rect.Size.X - line.Width * pixel) * Alignment.X);
            for (int i = line.Start; i < line.End && i < revealed; i++)
            {
                var letter = _layout.Letters[i];
                if (letter.Glyph is { } glyph)
                {
                    var size = new Vec2(glyph.Source.Width, glyph.Source.Height) * pixel;
                    var min = new Vec2(pen + glyph.Left * pixel, baseline + glyph.Top * pixel - size.Y);
                    var color = outlines
                        ? OutlineColor.WithAlpha(OutlineColor.A * Color.A)
                        : (letter.Color ?? Color).WithAlpha(Color.A);
                    brush.Stamp(outlines ? glyph.OutlineSheet : glyph.Sheet, glyph.Source, new Rect(min, min + size), color);
                }

                pen += letter.Advance * pixel;
            }

            baseline -= Typeface.LinePitch * pixel;
        }
    }

    private readonly record struct Request(
        string Text,
        Vec2 Size,
        int FontSize,
        int MinFontSize,
        bool Bold,
        bool Wraps,
        bool IsCentred,
        string[] Faces,
        string[] Words);
}
