/*
 * Compares the pictures, fonts and texts that the build put under Content with what the baker
 * makes from the sources now. The picture tests share one lazily loaded gallery, and the glyph
 * tests read the tables and Localization.xml from disk. The last test needs neither, and packs a
 * tiny sheet by hand.
 */
using System.Xml.Linq;
using Mivondra.Baker;
using Picture = Mivondra.Baker.Canvas;

namespace Mivondra.Tests;

/// <summary>Checks the real sources, and what the build has left beside the tests.</summary>
public sealed class BakedContentTests
{
    private static readonly string s_content = Path.Combine(AppContext.BaseDirectory, "Content");
    private static readonly Lazy<Gallery> s_gallery = new(() => Gallery.Load(SourceTree.Locate(), new Faults()));

    [Fact]
    public void EveryPictureLiesBesideTheOutputAndComesOutTheSameInAnotherProcess()
    {
        string[] names = [.. s_gallery.Value.Names.Where(Gallery.IsPublished)];

        // Each name must also have its file below, so an equal count leaves no room for stray
        // files from an earlier bake.
        Assert.Equal(names.Length, SourceTree.Files(Path.Combine(s_content, "Images")).Count);
        Assert.DoesNotContain(names, name =>
            !File.ReadAllBytes(Path.Combine(s_content, "Images", name + ".png"))
                .SequenceEqual(Png.Encode(s_gallery.Value.Get(name))));
    }

    [Fact]
    public void EveryStageOfABoxHasAnIconOfItsOwnPlainAndReinforced()
    {
        // The types from 101 to 106 give two names each, jobs, lesser jobs and wishes one, and the
        // others none. Each name then stands for a plain and a reinforced icon. The bytes become
        // hex text because Distinct would compare arrays by reference.
        string[] icons =
        [
            .. Enum.GetValues<eBlockType>()
                .SelectMany<eBlockType, string>(type => (int)type is >= 101 and <= 106 ? [$"{type}01", $"{type}02"]
                    : type.IsJob() || type.IsLesserJob() || type.IsWish() ? [$"{type}"]
                    : [])
                .SelectMany(name => new[] { name, name + "Reinforced" })
                .Select(name => Convert.ToHexString(Png.Encode(s_gallery.Value.Get($"UIGame/Icon{name}")))),
        ];

        // Two icons with the same pixels would collapse into one and bring the count below 82.
        Assert.Equal(2 * 41, icons.Distinct().Count());
    }

    [Theory]
    [InlineData("Panel", 8, true)]
    [InlineData("Well", 4, true)]
    [InlineData("Button", 5, true)]
    [InlineData("Ribbon", 10, false)]
    public void TheKitsEdgesSurviveStretching(string family, int border, bool alsoInHeight)
    {
        string[] colors = ["", "Paper", "Night", "Gold", "Green", "Red", "Blue", "Grey"];
        Picture[] pieces =
            [.. colors.Select(color => $"Common/{family}{color}").Where(s_gallery.Value.Has).Select(s_gallery.Value.Get)];

        // Colours that a family lacks are filtered out above, so a misspelt family would otherwise
        // pass with nothing checked.
        Assert.NotEmpty(pieces);
        // A turned piece has its height where its width was, so the same check covers stretching
        // in both directions.
        Assert.All(pieces.Concat(alsoInHeight ? pieces.Select(piece => piece.Turned(1)) : []), piece =>
        {
            // The part between the borders must equal its own first column drawn out to full
            // width, so its columns are all alike. With a border of 8 and a width of 24, columns 8
            // to 15 are compared with column 8.
            Picture middle = piece.Cropped(border, 0, piece.Width - 2 * border, piece.Height);
            Picture stretched = piece.Cropped(border, 0, 1, piece.Height).Resized(middle.Width, middle.Height);
            Assert.Equal(stretched.Pixels.ToArray(), middle.Pixels.ToArray());
        });
    }

    [Fact]
    public void EveryCharacterOfTheTextsHasAGlyph()
    {
        HashSet<int> baked =
        [
            .. SourceTree.Files(Path.Combine(s_content, "Fonts"), "*.glyphs").SelectMany(File.ReadLines)
                .Select(line => Statement.Number(line.Split(' ')[0])),
        ];
        XElement texts = XElement.Load(Path.Combine(s_content, "XML", "Localization.xml"));
        // Value holds only the text of elements, so the attributes are added by hand.
        string all = texts.Value + string.Concat(texts.Descendants().Attributes().Select(attribute => attribute.Value));

        // Runes keep a surrogate pair together as one character. Line breaks and other control
        // characters below the space need no glyph.
        Assert.DoesNotContain(all.EnumerateRunes(), rune => rune.Value >= ' ' && !baked.Contains(rune.Value));
    }

    [Fact]
    public void EveryLatinLetterOfTheTextsComesInBold()
    {
        string table = Path.Combine(s_content, "Fonts", "LatinBold.glyphs");
        HashSet<int> bold = [.. File.ReadLines(table).Select(line => Statement.Number(line.Split(' ')[0]))];
        string texts = XElement.Load(Path.Combine(s_content, "XML", "Localization.xml")).Value;

        // The range runs to the end of Latin Extended-A, and IsLetter leaves out the signs within
        // it, such as brackets and ×.
        Assert.DoesNotContain(texts, letter => letter is >= 'A' and <= 'ſ' && char.IsLetter(letter) && !bold.Contains(letter));
    }

    [Fact]
    public void AGlyphsRectangleHasRoomForItsOutlineAndKeepsItsPlaceOnTheBaseline()
    {
        GlyphSheet sheet = GlyphSheet.Pack(
        [
            new(' ', null, 0, 0, 4),
            new('i', Picture.FromRows("9", "9"), 1, 2, 3),
            new('_', Picture.FromRows("99"), 0, -1, 3),
        ]);

        // The outline adds a pixel on every side: the "i" of 1 by 2 gets 3 by 4 at (1, 1), its
        // left offset falls from 1 to 0 and its top rises from 2 to 3, while its advance stays 3.
        // The "_" starts at 5, after a free column. A space has only an advance.
        Assert.Equal("32 0 0 0 0 0 0 4\n105 1 1 3 4 0 3 3\n95 5 1 4 3 -1 0 3\n", sheet.Table);
        Assert.Equal(Picture.FromRows(".999.9999.").Pixels.ToArray(), sheet.Outline.Cropped(0, 1, 10, 1).Pixels.ToArray());
    }
}
