/*
 * Makes the recipes for the game's fonts, three outputs a face: a picture, its outlined twin and a
 * glyph table. The Latin face is worked out first, because the bold face takes the same characters
 * and the CJK faces take the used ones that it lacks. Lazy values share the scanned texts, the
 * Latin glyphs and each packed sheet between recipes, and put that work off until an output's
 * function runs.
 */
using System.Text;
using System.Xml.Linq;

namespace Mivondra.Baker;

/// <summary>The faces: all of Latin, plain and bold, and of the rest only the characters that the game's texts use.</summary>
internal static class GlyphRecipes
{
    private const string LatinFace = "Latin";

    /// <summary>Everything from the CJK radicals on is left to the CJK faces, full-width punctuation included.</summary>
    private const int FirstCjk = 0x2E80;

    /// <summary>Brings ideographs level with the Latin capitals, at the top and at the foot.</summary>
    private const int CjkLift = 1;

    private static readonly (string Face, string File)[] s_cjkFaces =
    [
        ("Japanese", "fusion-pixel-12px-proportional-jp-latin-400-normal.woff"),
        ("ChineseSimplified", "fusion-pixel-12px-proportional-sc-latin-400-normal.woff"),
        ("ChineseTraditional", "fusion-pixel-12px-proportional-tc-latin-400-normal.woff"),
    ];

    /// <summary>Basic Latin; Latin-1 and Extended-A; punctuation; currency signs; the trade mark sign.</summary>
    private static readonly (int First, int Last)[] s_latinRanges =
        [(0x20, 0x7E), (0xA0, 0x17F), (0x2010, 0x2027), (0x202F, 0x203A), (0x20A0, 0x20BF), (0x2122, 0x2122)];

    public static string LatinFont(SourceTree tree) => Path.Combine(tree.Fonts, "Galmuri11.ttf");

    public static IEnumerable<Recipe> All(SourceTree tree)
    {
        IReadOnlyList<string> texts = SourceTree.Files(tree.Xml, "*.xml");
        // The texts and the Latin font count as sources of each face, since together they decide
        // which characters it holds.
        string[] sources = [LatinFont(tree), .. texts, .. tree.Code("Glyphs"), .. tree.Code("Drawing")];
        var used = new Lazy<HashSet<int>>(() => [.. texts.SelectMany(CharactersOf)]);
        // Both ends of a range belong to it, hence the + 1: 0x20 to 0x7E gives 95 characters.
        // Union drops duplicates, so a used character that is also in a range is read once.
        var latin = new Lazy<Glyph[]>(() => Read(LatinFont(tree), s_latinRanges
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Union(used.Value.Where(codePoint => codePoint < FirstCjk))));

        string boldFont = Path.Combine(tree.Fonts, "Galmuri11-Bold.ttf");
        var bold = Face(LatinFace + "Bold", [boldFont, .. sources], () =>
        {
            // Asks only for characters that the plain face really found, then adds what
            // TurkishBold derives from the bold glyphs.
            Glyph[] own = Read(boldFont, latin.Value.Select(glyph => glyph.CodePoint));
            return own.Concat(TurkishBold.From(own));
        });

        return s_cjkFaces.SelectMany(entry =>
        {
            // Except removes what the Latin font supplied, not all that lies below FirstCjk, so a
            // used character missing there is still looked for here. Top counts upwards from the
            // baseline, so adding CjkLift raises the glyph.
            string font = Path.Combine(tree.Fonts, entry.File);
            return Face(entry.Face, [font, .. sources], () =>
                Read(font, used.Value.Except(latin.Value.Select(glyph => glyph.CodePoint)))
                    .Select(glyph => glyph with { Top = glyph.Top + CjkLift }));
        }).Concat(Face(LatinFace, sources, () => latin.Value)).Concat(bold);
    }

    private static Recipe[] Face(string name, string[] sources, Func<IEnumerable<Glyph>> glyphs)
    {
        // The three outputs must come from one packing, or the table might not match the pictures.
        var sheet = new Lazy<GlyphSheet>(() => GlyphSheet.Pack(glyphs()));
        return
        [
            new($"Fonts/{name}.png", sources, () => Png.Encode(sheet.Value.Picture)),
            new($"Fonts/{name}_Outline.png", sources, () => Png.Encode(sheet.Value.Outline)),
            new($"Fonts/{name}.glyphs", sources, () => Encoding.UTF8.GetBytes(sheet.Value.Table)),
        ];
    }

    /// <summary>
    /// Characters that the font lacks come back null and OfType drops them. The array is filled
    /// before the font is disposed; a lazy sequence would read it too late.
    /// </summary>
    private static Glyph[] Read(string file, IEnumerable<int> codePoints)
    {
        using var font = new PixelFont(file);
        return [.. codePoints.Order().Select(font.Find).OfType<Glyph>()];
    }

    /// <summary>
    /// Collects attribute values and text nodes, but not element names or comments. Runes keep a
    /// character outside the 16-bit range whole instead of splitting it into two surrogates, and
    /// control characters such as line breaks need no glyph.
    /// </summary>
    private static IEnumerable<int> CharactersOf(string file)
    {
        XDocument document = XmlSource.Load(file);
        return document.Descendants().Attributes().Select(attribute => attribute.Value)
            .Concat(document.DescendantNodes().OfType<XText>().Select(text => text.Value))
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune))
            .Select(rune => rune.Value);
    }
}
