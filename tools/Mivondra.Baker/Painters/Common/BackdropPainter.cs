/*
 * Registers the night sky, a glow and a looping smoke with the gallery, which gets a painting
 * function for each name. The sky is built in layers on one canvas: two halos, then stars, then
 * clouds, so a later layer covers an earlier one. Glow is worked out pixel by pixel in polar terms
 * and Smoke from two noise fields. The painters share no changing state.
 */
namespace Mivondra.Baker;

/// <summary>The night that lies behind everything, its haze, and the rays behind a prize.</summary>
internal sealed class BackdropPainter : IPainter
{
    private const int SmokeFrames = 24;

    private static readonly (int X, int Y, int Length)[] s_clouds =
        [(-6, 88, 40), (112, 36, 38), (104, 94, 46), (-10, 44, 30), (-4, 266, 44), (98, 280, 52)];

    public void Paint(Gallery gallery)
    {
        gallery.Add("Common/NightSky", NightSky);
        gallery.Add("Common/Glow", Glow);
        gallery.AddFrames("Common/Smoke", SmokeFrames, Smoke);
    }

    private static Canvas NightSky()
    {
        Canvas sky = new Canvas(Screen.Width, Screen.Height).Fill('0');
        Halo(sky, '1', radiusX: 150, radiusY: 150, fringe: 0.14);
        Halo(sky, '2', radiusX: 62, radiusY: 66, fringe: 0.16);
        Stars(sky);
        foreach ((int x, int y, int length) in s_clouds)
        {
            Cloud(sky, x, y, length);
        }

        return sky;
    }

    /// <summary>
    /// The measure is 0 on the rim of the ellipse and grows inwards, reaching 3 where the distance
    /// is 1 - fringe. With a fringe of 0.14 that is at 0.86 of the radius, so a smaller fringe
    /// gives a tighter edge.
    /// </summary>
    private static void Halo(Canvas sky, char color, double radiusX, double radiusY, double fringe) =>
        sky.Shape(
            (x, y) => Brush.Fringes(
                x, y, 3 * (1 - double.Hypot((x + 0.5 - Screen.Width / 2) / radiusX, (y - Screen.WatchY) / radiusY)) / fringe),
            color);

    private static void Cloud(Canvas sky, int x, int y, int length)
    {
        Canvas cloud = new Canvas(length, 9)
            .Rect(0, 6, length, 3, '9', round: 1)
            .Ellipse(length / 8, 3, length / 3, 6, '9')
            .Ellipse(length / 3, 0, length / 3, 9, '9')
            .Ellipse(length / 2 + 2, 3, length / 3, 6, '9');
        char body = y < Screen.Height / 2 ? '2' : '1';
        // The second copy is one pixel right and down and lacks the bottom row, so it ends on the
        // cloud's ninth row and leaves a rim of the shifted shade at the top and left.
        sky.Stamp(cloud, x, y, Palette.Shift(body, 1)).Stamp(cloud.Cropped(0, 0, length, 8), x + 1, y + 1, body);
    }

    private static void Stars(Canvas sky)
    {
        // One star to a cell, placed at random inside it, spreads them evenly without looking ruled.
        const int Cell = 13;
        Noise across = new(1), down = new(2), kind = new(3);
        // The <= takes in the partial cells at the far edges, which the integer division drops.
        for (int row = 0; row <= Screen.Height / Cell; row++)
        {
            for (int column = 0; column <= Screen.Width / Cell; column++)
            {
                int x = column * Cell + across.Between(1, Cell - 1, column, row);
                int y = row * Cell + down.Between(1, Cell - 1, column, row);
                // Stars dim towards the horizon. A value of 0.9 gives a cross at the top, but
                // half-way down it loses 0.175 and gives a plain dot in '5'.
                double brightness = kind.At(column, row) - 0.35 * y / Screen.Height;
                if (brightness > 0.84)
                {
                    sky.Line(x - 1, y, x + 1, y, '4').Line(x, y - 1, x, y + 1, '4').Dot(x, y, column % 2 == 0 ? 'o' : '9');
                }
                else if (brightness > 0.2)
                {
                    sky.Dot(x, y, brightness > 0.7 ? '5' : brightness > 0.5 ? '4' : '3');
                }
            }
        }
    }

    private static Canvas Glow() => Polar.Paint(64, at =>
    {
        // It is often shown at half strength, and faint gold on the night looks like mud: only the rays' tips are gold.
        const int Rays = 16;
        double reach = Math.Round(at.Turn * Rays) % 2 == 0 ? 30 : 24;
        // A ray narrows outwards: on a long one the limit is 4.4 at radius 10 and 0.4 near radius
        // 30. The last 8 pixels take 'o'.
        return at.FromSpoke(Rays) < 0.2 * (reach - at.Radius) + 0.4 && at.Radius < reach
            ? Palette.ColorOf(at.Radius < reach - 8 ? 'j' : 'o')
            : Palette.ColorOf(at.Radius < 18 ? 'i' : 'h').Alpha(at.Radius < 23 ? 45 : at.Radius < 28 ? 20 : 0);
    });

    /// <summary>Two layers of noise circle in opposite senses, so the loop closes without a jump.</summary>
    private static Canvas Smoke(int frame)
    {
        (double sin, double cos) = Math.SinCos(Math.Tau * frame / SmokeFrames);
        Noise broad = new(4), fine = new(5);
        return Canvas.From(Screen.CoarseWidth, Screen.CoarseHeight, (x, y) =>
        {
            // The offsets run round ellipses and are back at their start after SmokeFrames steps.
            // The broad layer goes from (4, 0) at frame 0 to (0, 2) at frame 6, the fine one from
            // (0, 1.5) to (-3, 0).
            double density = 0.7 * broad.Smooth((x + 4 * cos) / 26, (y + 2 * sin + x / 5.0) / 13)
                + 0.3 * fine.Smooth((x - 3 * sin) / 11, (y + 1.5 * cos) / 6);
            return Palette.ColorOf('2').Alpha(density > 0.64 ? 75 : density > 0.53 ? 50 : density > 0.42 ? 25 : 0);
        });
    }
}
