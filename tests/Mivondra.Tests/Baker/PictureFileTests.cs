/*
 * Feeds short picture sources to the reader and compares either the pixels drawn or the faults
 * told. Read fills a gallery from the lines, and gallery.Get then hands out a picture by name. A
 * fault can come up in either step, so both report into the same Faults, and a test of a fault has
 * to ask for the pictures as well.
 */
using Mivondra.Baker;
using Picture = Mivondra.Baker.Canvas;

namespace Mivondra.Tests;

/// <summary>In these sources and results, '|' ends a line.</summary>
public sealed class PictureFileTests
{
    private const string Flag = "part flag|cd|c|";

    /// <summary>
    /// To follow a case, take the flag with flipx and map=red:blue: "cd|c" turns into "dc|.c", the
    /// map makes c into h and d into i, and the stamp at 1 0 moves it one column right, giving
    /// ".ih|..h". In the last case the dot before "frame 1" is shared by the frames, and the '.' in
    /// ".h" leaves it showing, so C/W_02 is "9h".
    /// </summary>
    [Theory]
    [InlineData("picture A/B|cd  # ragged|h", "cd|h.")]
    [InlineData("picture A/B mirror=odd|cd", "cdc")]
    [InlineData("picture A/B outline|d", ".a.|ada|.a.")]
    [InlineData(Flag + "picture A/B|stamp flag 1 0 flipx map=red:blue", ".ih|..h")]
    [InlineData(Flag + "picture A/B|stamp flag 0 0 turn=1 map=cd:dc", "dd|.c")]
    [InlineData(Flag + "picture A/B 5x2|stamp flag 1 1 feet repeat=2,3,0", "cd.cd|c..c.")]
    [InlineData(Flag + "picture A/B 3x2|fill n|stamp flag 0 0 paint=darker|dot 2 1 .", "mmn|mn.")]
    [InlineData("picture A/B 4x2|rect -9 -9 99 99 vw/wv|fill 9 on=w clip=0,0,2,2", "v9vw|9vwv")]
    [InlineData("picture A/B 3x3|polygon 0 0 2 2 0 2 s|line 0 0 2 0 1 on=.", "s11|ss.|sss")]
    [InlineData("picture A/B 3x3|ellipse 0 0 3 3 e|fill lighter|border 0 0 3 3 0 dither=50", "0e0|eee|0e0")]
    [InlineData("frames {A,C}/W 2x1|dot 0 0 9|frame 1|dot 1 0 c|frame 2|.h|picture A/B|stamp C/W_02 0 0", "9h")]
    public void Draws(string source, string rows)
    {
        (Gallery gallery, Faults faults) = Read(source);
        Picture expected = Picture.FromRows(rows.Split('|')), drawn = gallery.Get("A/B");

        Assert.Empty(faults.Messages);
        // Equal widths and equal pixel lists also mean equal heights.
        Assert.Equal(expected.Width, drawn.Width);
        Assert.Equal(expected.Pixels.ToArray(), drawn.Pixels.ToArray());
    }

    /// <summary>
    /// Line numbers count from 1 and include blank lines, as the 'ghost' case shows. A grid that is
    /// too large is told at the picture's own line, and a short "rect 0 0 1 c" has its colour read
    /// as the missing number.
    /// </summary>
    [Theory]
    [InlineData("picture A/B|cc|cz", "a.px(3): 'z' is not a palette letter")]
    [InlineData("picture A/B|c|picture A/b|c", "a.px(3): 'A/b' is already defined at a.px(1)")]
    [InlineData("picture ../B|c", "a.px(1): '../B' is not a valid name")]
    [InlineData("picture A/B 2x2||stamp ghost 0 0", "a.px(3): there is no picture or part 'ghost'")]
    [InlineData("part loop|stamp A/B 0 0|picture A/B|stamp loop 0 0", "a.px(2): 'A/B' is drawn from itself")]
    [InlineData("picture A/B 2x2|rect 0 0 1 1 c alhpa=5", "a.px(2): 'alhpa=5' is not understood here")]
    [InlineData("picture A/B 2x2|rect 0 0 1 c", "a.px(2): 'c' is not a whole number")]
    [InlineData("picture A/B 2x2|ccc", "a.px(1): the grid is 3x1, larger than its picture")]
    [InlineData("frames A/B|frame 1|c|frame 3|c", "a.px(4): this should be 'frame 2'")]
    public void TellsWhereAFaultIs(string source, string message)
    {
        (Gallery gallery, Faults faults) = Read(source);
        foreach (string name in gallery.Names.Where(Gallery.IsPublished))
        {
            faults.Catch(() => gallery.Get(name));
        }

        // The whole list is compared, so a second message caused by the same mistake fails the
        // test too.
        Assert.Equal([message], faults.Messages);
    }

    [Fact]
    public void TranslucentPaintBlendsWithWhatIsThereAndStaysTranslucentOverNothing()
    {
        Picture drawn = Read("picture A/B 2x1|dot 0 0 0|fill 9 alpha=50").Gallery.Get("A/B");

        Assert.Equal(new Rgba(138, 137, 143, 255), drawn[0, 0]);
        // Half of 255 rounds to 128. Over nothing the colour stays full white and only the alpha
        // is lowered; over the opaque dot the colours mix and the alpha stays 255.
        Assert.Equal(new Rgba(255, 255, 255, 128), drawn[1, 0]);
    }

    private static (Gallery Gallery, Faults Faults) Read(string source)
    {
        var faults = new Faults();
        var gallery = new Gallery(faults);
        PictureFile.Read("a.px", source.Split('|'), gallery, faults);
        return (gallery, faults);
    }
}
