namespace Mivondra.Baker;

internal sealed partial class Canvas
{
    public Canvas Dot(int x, int y, Brush brush)
    {
        if (Contains(x, y))
        {
            ref Rgba pixel = ref _pixels[y * Width + x];
            pixel = brush.Apply(x, y, pixel);
        }

        return this;
    }

    public Canvas Fill(Brush brush) => Rect(0, 0, Width, Height, brush);

    /// <summary>Paints every pixel that the test accepts.</summary>
    public Canvas Shape(Func<int, int, bool> covers, Brush brush) => Fill(brush.Where(covers));

    /// <summary>A filled rectangle; <paramref name="round"/> pixels are cut off each corner.</summary>
    public Canvas Rect(int x, int y, int width, int height, Brush brush, int round = 0)
    {
        for (int row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
        {
            int cut = Math.Max(0, round - Math.Min(row - y, y + height - 1 - row));
            for (int column = Math.Max(x + cut, 0); column < Math.Min(x + width - cut, Width); column++)
            {
                Dot(column, row, brush);
            }
        }

        return this;
    }

    /// <summary>The edge of a rectangle, lying inside it.</summary>
    public Canvas Border(int x, int y, int width, int height, Brush brush, int thickness = 1) =>
        Rect(x, y, width, height, brush.Where((px, py) =>
            px < x + thickness || py < y + thickness || px >= x + width - thickness || py >= y + height - thickness));

    /// <summary>The filled ellipse that fits the rectangle.</summary>
    public Canvas Ellipse(int x, int y, int width, int height, Brush brush) =>
        Rect(x, y, width, height, brush.Where((px, py) => InEllipse(px - x, py - y, width, height)));

    /// <summary>The edge of the ellipse that fits the rectangle, lying inside it.</summary>
    public Canvas Ring(int x, int y, int width, int height, Brush brush, int thickness = 1) =>
        Ellipse(x, y, width, height, brush.Where((px, py) =>
            !InEllipse(px - x - thickness, py - y - thickness, width - 2 * thickness, height - 2 * thickness)));

    /// <summary>A disc about a point between pixels: (10, 10) is the very centre of a 20 × 20 canvas.</summary>
    public Canvas Disc(double centerX, double centerY, double radius, Brush brush)
    {
        int side = (int)(2 * radius) + 3;
        return Rect((int)Math.Floor(centerX - radius), (int)Math.Floor(centerY - radius), side, side, brush.Where((x, y) =>
            double.Hypot(x + 0.5 - centerX, y + 0.5 - centerY) <= radius));
    }

    /// <summary>Nested translucent ellipses, each adding <paramref name="alpha"/> per cent.</summary>
    public Canvas Glow(int x, int y, int width, int height, Brush brush, int steps = 3, int alpha = 20)
    {
        for (int step = 0; step < steps; step++)
        {
            int insetX = width * step / (2 * steps + 1), insetY = height * step / (2 * steps + 1);
            Ellipse(x + insetX, y + insetY, width - 2 * insetX, height - 2 * insetY, brush.Alpha(alpha));
        }

        return this;
    }

    public Canvas Line(int x0, int y0, int x1, int y1, Brush brush, int thickness = 1) =>
        Path([(x0, y0), (x1, y1)], brush, thickness);

    /// <summary>Joins the points, both ends included. No pixel is painted twice, so translucent brushes stay even.</summary>
    public Canvas Path(IReadOnlyList<(int X, int Y)> points, Brush brush, int thickness = 1)
    {
        HashSet<(int X, int Y)> covered = [];
        foreach ((int x, int y) in Trace(points))
        {
            for (int i = 0; i < thickness * thickness; i++)
            {
                covered.Add((x + i % thickness - (thickness - 1) / 2, y + i / thickness - (thickness - 1) / 2));
            }
        }

        foreach ((int x, int y) in covered)
        {
            Dot(x, y, brush);
        }

        return this;
    }

    /// <summary>A filled polygon, its corners and edges included.</summary>
    public Canvas Polygon(IReadOnlyList<(int X, int Y)> corners, Brush brush)
    {
        HashSet<(int X, int Y)> edge = [.. Trace([.. corners, corners[0]])];
        int left = corners.Min(corner => corner.X), top = corners.Min(corner => corner.Y);
        int right = corners.Max(corner => corner.X), bottom = corners.Max(corner => corner.Y);
        return Rect(left, top, right - left + 1, bottom - top + 1, brush.Where((x, y) =>
            edge.Contains((x, y)) || InPolygon(x, y, corners)));
    }

    /// <summary>Equal bands from top to bottom, dithered into each other over <paramref name="blend"/> rows.</summary>
    public Canvas Bands(int x, int y, int width, int height, string letters, int blend = 2) =>
        Rect(x, y, width, height, new Brush((px, py, under) =>
        {
            double position = (py - y + 0.5) * letters.Length / height;
            int seam = (int)Math.Round(position);
            double rowsPastSeam = (position - seam) * height / letters.Length;
            bool lower = blend == 0
                ? rowsPastSeam >= 0
                : Brush.Dithers(px, py, Math.Abs(rowsPastSeam) < 1 ? 50 : (int)(50 + 100 * rowsPastSeam / blend));
            return Palette.ColorOf(letters[Math.Clamp(lower ? seam : seam - 1, 0, letters.Length - 1)]).Over(under);
        }));

    /// <summary>Draws a picture with its top left at (x, y), or paints its silhouette if a brush is given.</summary>
    public Canvas Stamp(Canvas picture, int x, int y, Brush? brush = null) =>
        Rect(x, y, picture.Width, picture.Height,
            (brush ?? Brush.Pattern(picture, x, y)).Where((px, py) => picture.IsPainted(px - x, py - y)));

    /// <summary>Draws a picture in the middle, moved by the offset.</summary>
    public Canvas StampCentered(Canvas picture, int offsetX = 0, int offsetY = 0, Brush? brush = null) =>
        Stamp(picture, ((Width - picture.Width) >> 1) + offsetX, ((Height - picture.Height) >> 1) + offsetY, brush);

    /// <summary>Draws an upper left corner piece, mirrored to fit, into all four corners of a rectangle.</summary>
    public Canvas StampCorners(Canvas corner, int x, int y, int width, int height)
    {
        int right = x + width - corner.Width, bottom = y + height - corner.Height;
        return Stamp(corner, x, y).Stamp(corner.Flipped(), right, y)
            .Stamp(corner.Upended(), x, bottom).Stamp(corner.Turned(2), right, bottom);
    }

    /// <summary>Paints the clear pixels beside painted ones; by default in the darkest shade of the neighbour's ramp.</summary>
    public Canvas Outline(Rgba? color = null, bool corners = false)
    {
        (int X, int Y)[] sides = [(0, -1), (-1, 0), (1, 0), (0, 1)];
        (int X, int Y)[] around = corners ? [.. sides, (-1, -1), (1, -1), (-1, 1), (1, 1)] : sides;
        Canvas before = Clone();
        return Fill(new Brush((x, y, under) =>
        {
            foreach ((int dx, int dy) in under.IsClear ? around : [])
            {
                if (before.IsPainted(x + dx, y + dy))
                {
                    return color ?? Palette.Darkest(before[x + dx, y + dy]);
                }
            }

            return under;
        }));
    }

    private static bool InEllipse(int x, int y, int width, int height)
    {
        // Drawn a shade small, which rounds off the corners of little ellipses.
        const double Shrink = 0.25;
        double dx = (2 * x + 1 - width) / (width - Shrink), dy = (2 * y + 1 - height) / (height - Shrink);
        return width > 0 && height > 0 && dx * dx + dy * dy <= 1;
    }

    private static bool InPolygon(int x, int y, IReadOnlyList<(int X, int Y)> corners)
    {
        bool inside = false;
        (int X, int Y) from = corners[^1];
        foreach ((int X, int Y) to in corners)
        {
            inside ^= (from.Y > y) != (to.Y > y) && x < from.X + (double)(y - from.Y) * (to.X - from.X) / (to.Y - from.Y);
            from = to;
        }

        return inside;
    }

    private static IEnumerable<(int X, int Y)> Trace(IReadOnlyList<(int X, int Y)> points)
    {
        yield return points[0];
        for (int i = 1; i < points.Count; i++)
        {
            (int x, int y) = points[i - 1];
            int dx = points[i].X - x, dy = points[i].Y - y, steps = Math.Max(Math.Abs(dx), Math.Abs(dy));
            for (int step = 1; step <= steps; step++)
            {
                yield return (x + Nearest(dx * step, steps), y + Nearest(dy * step, steps));
            }
        }

        static int Nearest(int dividend, int divisor) =>
            Math.Sign(dividend) * ((2 * Math.Abs(dividend) + divisor - 1) / (2 * divisor));
    }
}
