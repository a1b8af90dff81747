/*
 * Reads the options that statements and headings have in common. Transform changes a picture,
 * Restriction limits where a brush paints, and Repetition gives the number of copies and their
 * step. ReadStamp combines the first two for Place and Scatter, which work out the positions.
 * Options are removed from the words as they are read, so the caller's EnsureUsedUp finds those
 * that nothing asked for.
 */
namespace Mivondra.Baker;

internal sealed partial class Scene
{
    /// <summary>
    /// The steps run in the order of this code, whatever order the words are in: 'flipx
    /// crop=0,0,8,8' crops first. Outlines come after scaling, so they are not enlarged, and before
    /// alpha, so they fade with the picture. Another order takes several 'apply' statements.
    /// </summary>
    private static Canvas Transform(Canvas picture, Arguments words)
    {
        if (words.Option("crop") is { } crop)
        {
            int[] box = Statement.Numbers(crop, 4);
            picture = picture.Cropped(box[0], box[1], box[2], box[3]);
        }

        picture = words.Flag("mirror") ? picture.Mirrored() : words.Flag("mirror=odd") ? picture.Mirrored(odd: true) : picture;
        if (words.Option("slice") is { } slice)
        {
            int[] size = Statement.Numbers(slice, 3);
            picture = picture.Sliced(size[0], size[1], size[2]);
        }

        // May be given several times; each map works on the result of the one before, in written
        // order.
        while (words.Option("map") is { } map)
        {
            picture = Recolor(picture, map);
        }

        picture = words.Option("shade") is { } steps ? picture.Shaded(Statement.Number(steps)) : picture;
        picture = words.Flag("flipx") ? picture.Flipped() : picture;
        picture = words.Flag("flipy") ? picture.Upended() : picture;
        picture = words.Option("turn") is { } quarters ? picture.Turned(Statement.Number(quarters)) : picture;
        picture = words.Option("scale") is { } factor ? picture.Scaled(Statement.Number(factor)) : picture;
        picture = words.Flag("outline") ? picture.Outlined() : picture;
        picture = words.Option("outline") is { } color ? picture.Outlined(OutlineColor(color)) : picture;
        return words.Option("alpha") is { } alpha ? picture.Faded(Statement.Number(alpha)) : picture;
    }

    private static Canvas Recolor(Canvas picture, string map)
    {
        if (map.Split(':') is not [var from, var to])
        {
            throw new FormatException($"'{map}' should read like abc:fgh or red:blue");
        }

        // Two ramp names go to the ramp overload. Otherwise a ramp's name stands for its letters
        // and other text for itself, so the two can be mixed.
        return (RampNamed(from), RampNamed(to)) switch
        {
            ({ } source, { } target) => picture.Recolored(source, target),
            var (source, target) => picture.Recolored(source?.Letters ?? from, target?.Letters ?? to),
        };

        static Ramp? RampNamed(string name) => Ramp.All.FirstOrDefault(ramp => ramp.Name == name);
    }

    private static Rgba? OutlineColor(string word) => word switch
    {
        "auto" => (Rgba?)null,
        [var letter] => Palette.ColorOf(letter),
        _ => throw new FormatException($"'{word}' should be a palette letter or 'auto'"),
    };

    private static (int Count, int StepX, int StepY) Repetition(Arguments words) =>
        words.Option("repeat") is { } repeat && Statement.Numbers(repeat, 3) is var numbers
            ? (numbers[0], numbers[1], numbers[2])
            : (1, 0, 0);

    private static Brush Restrict(Brush brush, Arguments words) => Restriction(words)(brush);

    /// <summary>
    /// Returns a function because the options can be read only once, while a stamp needs them on a
    /// new brush for each position. The clip box excludes its far edges: clip=2,3,4,5 keeps x from
    /// 2 to 5 and y from 3 to 7.
    /// </summary>
    private static Func<Brush, Brush> Restriction(Arguments words)
    {
        int density = words.Option("dither", 100);
        string? over = words.Option("on");
        int[]? clip = words.Option("clip") is { } box ? Statement.Numbers(box, 4) : null;
        return brush => (over is null ? brush : brush.On(over)).Where((x, y) =>
            Brush.Dithers(x, y, density)
            && (clip is null || (x >= clip[0] && y >= clip[1] && x < clip[0] + clip[2] && y < clip[1] + clip[3])));
    }

    /// <summary>
    /// The single letter is tried first, so a pattern written out as rows, such as 'ab/ba', needs
    /// at least two characters.
    /// </summary>
    private Brush ReadPaint(string word) => word switch
    {
        [var letter] => letter,
        "darker" => Brush.Darker,
        "lighter" => Brush.Lighter,
        ['@', .. var name] => Brush.Pattern(_gallery.Get(name)),
        _ => Brush.Pattern(Canvas.FromRows(word.Split('/'))),
    };

    /// <summary>Reads the options of a stamp, and gives the picture as changed by them and the way to put it down.</summary>
    private (Canvas Picture, Action<int, int> PutAt) ReadStamp(Canvas source, Arguments words)
    {
        Canvas picture = Transform(source, words);
        Brush? paint = words.Option("paint") is { } word ? ReadPaint(word) : null;
        Func<Brush, Brush> restrict = Restriction(words);
        return (picture, (x, y) => Canvas.Stamp(picture, x, y, restrict(paint ?? Brush.Pattern(picture, x, y))));
    }

    /// <summary>
    /// With 'feet' the point is the middle of the bottom row: a 16x20 picture at 50 40 starts at
    /// 42, 21 and ends on row 40. With 'center' it starts at 42, 30.
    /// </summary>
    private void Place(Canvas source, Arguments words)
    {
        (int x, int y) = words.Point();
        (Canvas picture, Action<int, int> putAt) = ReadStamp(source, words);
        (x, y) = words.Flag("feet") ? (x - picture.Width / 2, y - picture.Height + 1)
            : words.Flag("center") ? (x - picture.Width / 2, y - picture.Height / 2)
            : (x, y);
        // Comes after the shift and before putAt, which needs a canvas. Only the first copy counts
        // towards the size; repeats do not enlarge it.
        _canvas ??= new Canvas(x + picture.Width, y + picture.Height);
        (int count, int stepX, int stepY) = Repetition(words);
        for (int i = 0; i < count; i++)
        {
            putAt(x + i * stepX, y + i * stepY);
        }
    }

    private void Scatter(Arguments words)
    {
        string what = words.Word("the name or colour");
        (int x, int y, int width, int height) = words.Box();
        int count = words.Number("the count");
        var noise = new Noise(words.Option("seed", 0));
        Canvas source = what.Length == 1 ? Canvas.FromRows(what) : _gallery.Get(what);
        (Canvas picture, Action<int, int> putAt) = ReadStamp(source, words);
        for (int i = 0; i < count; i++)
        {
            // The upper bounds are one past the last place where the picture still fits: in a box
            // at x 10 with width 20, a picture 6 wide fits up to 24, and the bound is 25.
            putAt(noise.Between(x, x + width - picture.Width + 1, i, 0), noise.Between(y, y + height - picture.Height + 1, i, 1));
        }
    }
}
