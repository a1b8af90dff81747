namespace Mivondra.Game;

public static partial class Kit
{
    public const int SmallPrint = 24;
    public const int BodySize = 36;
    public const int HeadingSize = 48;

    private const int RibbonBorder = 10;
    private const float RibbonHeight = 80;

    /// <summary>Dark text, for paper.</summary>
    public static Label Body(Vec2 at, Vec2 size, int fontSize = BodySize) =>
        new Label { FontSize = fontSize, MinFontSize = SmallPrint }.At(at).Sized(size).Tinted(Palette.Ink);

    /// <summary>A name or a title on paper.</summary>
    public static Label Heading(Vec2 at, Vec2 size) => Body(at, size, HeadingSize).Tinted(Palette.Wood).InBold();

    /// <summary>Ivory text, for night.</summary>
    public static Label Light(Vec2 at, Vec2 size, int fontSize = BodySize) => Body(at, size, fontSize).Tinted(Palette.Ivory);

    /// <summary>Bold white text with a dark outline, for buttons and pictures.</summary>
    public static Label Outlined(Vec2 at, Vec2 size, int fontSize = BodySize)
    {
        var label = Body(at, size, fontSize).Tinted(Color.White).InBold();
        label.OutlineColor = Palette.Ink;
        return label;
    }

    /// <summary>A title banner, meant to sit astride a panel's top edge.</summary>
    public static Image Ribbon(Vec2 at, float width, out Label title)
    {
        var ribbon = Sliced("Common/Ribbon", RibbonBorder, at, (width, RibbonHeight));
        ribbon.Border = (RibbonBorder, 0);
        return ribbon.Containing(title = Outlined(at: (0, PixelSize), size: (width - 2 * RibbonBorder * PixelSize, 60)));
    }

    /// <summary>The small print in the stage's lower right corner.</summary>
    public static Label VersionLabel() =>
        Light(at: (250, -722), size: (190, 30), SmallPrint).Tinted(Palette.Grey).AlignedRight();

    public static Label InBold(this Label label)
    {
        label.Bold = true;
        return label;
    }

    public static Label AlignedLeft(this Label label) => label.Aligned(0, 0.5f);

    public static Label AlignedRight(this Label label) => label.Aligned(1, 0.5f);

    public static Label Aligned(this Label label, float x, float y)
    {
        label.Alignment = (x, y);
        return label;
    }

    /// <summary>A row of digit images. With four or more it has separators, and a plus for the over-limit display.</summary>
    /// <param name="at">The middle of the highest digit, of the number or of the ones digit, as the anchor says.</param>
    /// <param name="before">An image to keep just left of the number.</param>
    public static ZQNumberImageAnimation Digits(
        eNumberImageType style,
        int count,
        Vec2 at,
        eAnchorType anchor = eAnchorType.Left,
        Image? before = null,
        float scale = PixelSize)
    {
        Image[] digits = [.. Enumerable.Range(0, count).Select(index => Mark("00"))];
        digits[0].Active = true;
        var number = new ZQNumberImageAnimation(digits, anchor)
        {
            m_prevImage = before,
            m_lastImage = count > 3 ? Mark("Plus") : null,
            m_numDot01 = count > 3 ? Separator(ZQNumberImageAnimation.THOUSANDS_DOT_Y) : null,
            m_numDot02 = count > 6 ? Separator(0) : null,
        };
        Image?[] marks = [before, number.m_lastImage, number.m_numDot01, number.m_numDot02];
        Group(at, [.. digits, .. marks.OfType<Image>()]).With(number);
        return number;

        Image Mark(string name) => Picture($"Common/{style}{name}", scale: scale).Hidden();

        // The animator puts a separator on a digit's left edge; the pivot shifts it into the gap and onto the digits' line.
        Image Separator(float y)
        {
            var comma = Mark("Comma");
            return comma.Pivoted(0.5f + ZQNumberImageAnimation.ADD_DOT_SPACE / 2 / comma.Size.X, 0.5f + y / comma.Size.Y);
        }
    }
}
