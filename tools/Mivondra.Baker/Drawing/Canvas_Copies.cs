namespace Mivondra.Baker;

internal sealed partial class Canvas
{
    public Canvas Mapped(Func<Rgba, Rgba> change) =>
        From(Width, Height, (x, y) => IsPainted(x, y) ? change(this[x, y]) : Rgba.Clear);

    /// <summary>Swapped left for right.</summary>
    public Canvas Flipped() => From(Width, Height, (x, y) => this[Width - 1 - x, y]);

    public Canvas Upended() => From(Width, Height, (x, y) => this[x, Height - 1 - y]);

    /// <summary>Turned clockwise.</summary>
    public Canvas Turned(int quarters) => (quarters & 3) switch
    {
        1 => From(Height, Width, (x, y) => this[y, Height - 1 - x]),
        2 => Flipped().Upended(),
        3 => From(Height, Width, (x, y) => this[Width - 1 - y, x]),
        _ => Clone(),
    };

    public Canvas Scaled(int factor) => Resized(Width * factor, Height * factor);

    /// <summary>Stretched or squashed by repeating or dropping rows and columns.</summary>
    public Canvas Resized(int width, int height) =>
        From(width, height, (x, y) => this[(2 * x + 1) * Width / (2 * width), (2 * y + 1) * Height / (2 * height)]);

    /// <summary>Brought to a size by stretching only what lies inside the border.</summary>
    public Canvas Sliced(int width, int height, int border)
    {
        int Source(int at, int length, int own) =>
            at < border ? at
            : at >= length - border ? own - (length - at)
            : border + (at - border) * (own - 2 * border) / (length - 2 * border);
        return From(width, height, (x, y) => this[Source(x, width, Width), Source(y, height, Height)]);
    }

    public Canvas Cropped(int x, int y, int width, int height) => From(width, height, (px, py) => this[x + px, y + py]);

    public Canvas Padded(int margin) => Cropped(-margin, -margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>One pixel larger all round, with an <see cref="Outline"/>.</summary>
    public Canvas Outlined(Rgba? color = null, bool corners = false) => Padded(1).Outline(color, corners);

    /// <summary>This as the left half of a symmetric whole; if <paramref name="odd"/>, the last column is the axis.</summary>
    public Canvas Mirrored(bool odd = false)
    {
        int width = 2 * Width - (odd ? 1 : 0);
        return From(width, Height, (x, y) => this[Math.Min(x, width - 1 - x), y]);
    }

    public Canvas Faded(int percent) => Mapped(color => color.Alpha(percent));

    public Canvas Silhouette(Rgba color) => Mapped(own => color with { A = (byte)(color.A * own.A / 255) });

    public Canvas Shaded(int steps) => Mapped(color => Palette.Shift(color, steps));

    public Canvas Recolored(Ramp from, Ramp to) =>
        Recolored(from.Letters, string.Concat(from.Letters.Select((_, shade) => to[shade])));

    /// <summary>Each letter of <paramref name="from"/> becomes the one at its place in <paramref name="to"/>.</summary>
    public Canvas Recolored(string from, string to)
    {
        if (from.Length != to.Length)
        {
            throw new FormatException($"'{from}' and '{to}' differ in length");
        }

        Dictionary<Rgba, Rgba> map = [];
        for (int i = 0; i < from.Length; i++)
        {
            map[from[i]] = to[i];
        }

        return Mapped(color => !map.TryGetValue(color.Opaque, out Rgba mapped) ? color
            : mapped.IsClear ? mapped
            : mapped with { A = color.A });
    }
}
