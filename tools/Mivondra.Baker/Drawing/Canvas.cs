namespace Mivondra.Baker;

/// <summary>
/// A grid of pixels, with the origin at the top left and y down. Drawing is clipped, changes the canvas and returns it;
/// the methods named as participles (<see cref="Flipped"/>, <see cref="Outlined"/>) return a new canvas instead.
/// </summary>
internal sealed partial class Canvas
{
    private const int MaxSide = 16384;

    private readonly Rgba[] _pixels;

    public Canvas(int width, int height)
    {
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
        {
            throw new FormatException($"a picture cannot be {width}x{height}");
        }

        Width = width;
        Height = height;
        _pixels = new Rgba[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<Rgba> Pixels => _pixels;

    /// <summary>Reads clear outside the canvas, and ignores writes there. Writing replaces without blending.</summary>
    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? _pixels[y * Width + x] : Rgba.Clear;
        set
        {
            if (Contains(x, y))
            {
                _pixels[y * Width + x] = value;
            }
        }
    }

    /// <summary>One palette letter a pixel; short rows are padded clear.</summary>
    public static Canvas FromRows(params string[] rows) =>
        From(rows.Max(row => row.Length), rows.Length, (x, y) => x < rows[y].Length ? rows[y][x] : Palette.ClearLetter);

    public static Canvas From(int width, int height, Func<int, int, Rgba> colorAt)
    {
        var canvas = new Canvas(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                canvas._pixels[y * width + x] = colorAt(x, y);
            }
        }

        return canvas;
    }

    public Canvas Clone()
    {
        var copy = new Canvas(Width, Height);
        _pixels.CopyTo(copy._pixels, 0);
        return copy;
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public bool IsPainted(int x, int y) => !this[x, y].IsClear;
}
