namespace Mivondra.Baker;

/// <summary>What a shape does to each pixel that it covers. A palette letter or a colour converts to one; '.' erases.</summary>
internal sealed class Brush(Func<int, int, Rgba, Rgba> apply)
{
    private static readonly int[] s_ditherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Brush Erase { get; } = new((_, _, _) => Rgba.Clear);

    public static Brush Darker { get; } = Shade(-1);

    public static Brush Lighter { get; } = Shade(1);

    public static implicit operator Brush(char letter) => Palette.ColorOf(letter);

    public static implicit operator Brush(Rgba color) => color.IsClear ? Erase : new Brush((_, _, under) => color.Over(under));

    /// <summary>Moves what is already there along its ramp.</summary>
    public static Brush Shade(int steps) => new((_, _, under) => Palette.Shift(under, steps));

    /// <summary>Repeats a tile from the origin; its clear pixels leave what is there.</summary>
    public static Brush Pattern(Canvas tile, int originX = 0, int originY = 0) =>
        new((x, y, under) => tile[Wrap(x - originX, tile.Width), Wrap(y - originY, tile.Height)].Over(under));

    /// <summary>Whether an ordered dither of that density covers the pixel.</summary>
    public static bool Dithers(int x, int y, int percent) => s_ditherOrder[(y & 3) * 4 + (x & 3)] * 100 + 50 < percent * 16;

    /// <summary>Whether a dithered edge covers a pixel that lies so many steps inside it. Four make it solid.</summary>
    public static bool Fringes(int x, int y, double steps) => Dithers(x, y, 25 * (int)Math.Ceiling(steps));

    public Rgba Apply(int x, int y, Rgba under) => apply(x, y, under);

    public Brush Alpha(int percent) => new((x, y, under) => apply(x, y, Rgba.Clear).Alpha(percent).Over(under));

    public Brush Where(Func<int, int, bool> covers) => new((x, y, under) => covers(x, y) ? apply(x, y, under) : under);

    /// <summary>Paints only over these palette letters; '.' stands for clear pixels and '*' for all the others.</summary>
    public Brush On(string letters)
    {
        bool anyPainted = letters.Contains('*');
        HashSet<Rgba> colors = [.. letters.Where(letter => letter != '*').Select(Palette.ColorOf)];
        return new Brush((x, y, under) => (anyPainted && !under.IsClear) || colors.Contains(under) ? apply(x, y, under) : under);
    }

    private static int Wrap(int value, int length) => (value % length + length) % length;
}
