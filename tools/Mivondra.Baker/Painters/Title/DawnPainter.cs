/*
 * Paints the start menu's sky, clouds, hills, drifting haze and small lights, and a plain starry
 * night for the parent selection. Sky builds its glows from the largest to the smallest through
 * Within, then adds stars and the sun. Random places come from Noise objects with fixed seeds, so
 * a frame can make its own and still agree with its neighbours. Haze and Light derive everything
 * from the frame number, with waves that complete whole turns over the loop, so the last frame
 * leads back into the first.
 */
namespace Mivondra.Baker;

/// <summary>The title's backdrop: the last hour of the night, with morning coming up behind the hills.</summary>
internal sealed class DawnPainter : IPainter
{
    private const int Width = Screen.Width;
    private const int Height = Screen.Height;
    /// <summary>
    /// The row on which Sky centres its two round glows. It is separate from Screen.WatchY, which
    /// WatchPainter uses.
    /// </summary>
    private const int WatchY = 84;
    private const int SunX = 104;
    private const int SunY = 196;
    private const int HazeFrames = 24;
    private const int LightFrames = 72;

    /// <summary>The rings of the morning, from the sun outwards, and how far each reaches.</summary>
    private static readonly (char Color, double Reach)[] s_rings =
        [('y', 9), ('e', 16), ('E', 24), ('C', 37), ('B', 60), ('A', 88), ('1', 160)];

    /// <summary>Low clouds are lit from below.</summary>
    private static readonly (int X, int Y, int Length, string Colors)[] s_clouds =
    [
        (4, 36, 36, "34"), (118, 22, 30, "34"), (150, 62, 44, "34"), (84, 84, 42, "34"), (10, 104, 46, "CD"),
        (160, 118, 36, "CD"), (64, 178, 26, "yy"), (140, 181, 32, "yy"),
    ];

    public void Paint(Gallery gallery)
    {
        gallery.Add("UIStartMenu/Sky", Sky);
        gallery.Add("UIStartMenu/Clouds", Clouds);
        gallery.Add("UIStartMenu/Hills", Hills);
        // The two layers have different seeds so that their patterns do not match.
        gallery.AddFrames("UIStartMenu/HazeHigh", HazeFrames, frame => Haze(frame, new Noise(21), '3'));
        gallery.AddFrames("UIStartMenu/HazeLow", HazeFrames, frame => Haze(frame, new Noise(22), 'C'));
        gallery.AddFrames("UIStartMenu/Light", LightFrames, Light);
        gallery.Add("UISelectParent/Night", () => Starry(new Canvas(Width, Height).Fill('1'), Height));
    }

    private static Canvas Sky()
    {
        Canvas sky = new Canvas(Width, Height).Fill('0');
        // Widest first, since each smaller ring is painted over the one before. Reverse only
        // changes the order of reading, not the array.
        foreach ((char color, double reach) in s_rings.Reverse())
        {
            // Dividing x by 4 stretches the rings sideways: a reach of 9 is 9 pixels up but 36
            // across.
            sky.Shape((x, y) => Within(reach, double.Hypot((x - SunX) / 4.0, y - SunY), fringe: 2 + reach / 10, x, y), color);
        }

        // The half pixel makes the columns on either side of Width / 2 mirror each other. This
        // outer glow is limited to the three darkest surroundings, so it does not cover the
        // brighter rings.
        sky.Shape((x, y) => Within(64, double.Hypot(x + 0.5 - Width / 2, y - WatchY), fringe: 10, x, y), ((Brush)'2').On("01A"));
        sky.Shape((x, y) => Within(51, double.Hypot(x + 0.5 - Width / 2, y - WatchY), fringe: 7, x, y), '3');
        // The sun comes after the stars so that none shows in front of it.
        return Starry(sky, rows: 160).Disc(SunX, SunY, 12, 'o').Disc(SunX, SunY, 10, '9');
    }

    /// <summary>Whether a pixel belongs to a glow whose edge is dithered in three steps.</summary>
    private static bool Within(double reach, double distance, double fringe, int x, int y) =>
        Brush.Fringes(x, y, 3 * (reach - distance) / fringe);

    private static Canvas Starry(Canvas sky, int rows)
    {
        Noise noise = new(23);
        for (int star = 0; star < rows * 3 / 4; star++)
        {
            // The last argument keeps x and y independent, though both are drawn for the same star
            // number.
            int x = noise.Between(1, Width - 1, star, 0), y = noise.Between(1, rows, star, 1);
            if (star % 14 == 0)
            {
                sky.Stamp(Glints.Star(1, '4'), x - 1, y - 1);
            }
            else
            {
                sky.Dot(x, y, "3445j"[star % 5]);
            }
        }

        return sky;
    }

    private static Canvas Clouds()
    {
        Canvas clouds = new(200, 200);
        foreach ((int x, int y, int length, string colors) in s_clouds)
        {
            int height = length / 5;
            Canvas cloud = new Canvas(length, height)
                .Rect(0, height - 2, length, 2, '9', round: 1)
                .Ellipse(length / 7, height / 3, length / 3, height, '9')
                .Ellipse(length / 3, 0, length / 3, height + 2, '9')
                .Ellipse(length / 2 + 1, height / 2, length / 3, height, '9');
            // The '9' above only marks the shape. The lower copy, one pixel down in the second
            // colour, shows as a thin lit line beneath the first, which is why the canvas has an
            // extra row.
            Canvas lit = new Canvas(length, height + 1).Stamp(cloud, 0, 1, colors[1]).Stamp(cloud, 0, 0, colors[0]);
            clouds.Stamp(lit.Faded(60), x, y);
        }

        return clouds;
    }

    /// <summary>Whole waves only, so that the ends meet.</summary>
    private static Canvas Hills()
    {
        const int Length = 240;
        // The count must be a whole number, or the left and right ends will not join.
        static double Wave(int x, int count, double phase) => Math.Sin(Math.Tau * count * x / Length + phase);
        static double Far(int x) => 20 + 5 * Wave(x, 2, 0.5) + 2.5 * Wave(x, 5, 2) + Wave(x, 11, 0);
        static double Near(int x) => 28 + 3 * Wave(x, 3, 3) + 1.5 * Wave(x, 7, 1);
        // The near hills are tested first and so hide the far ones; the far ridge gets a bright
        // line one pixel deep.
        return Canvas.From(Length, 44, (x, y) => y > Near(x) ? 'C' : y > Far(x) + 1 ? 'D' : y > Far(x) ? 'y' : '.');
    }

    private static Canvas Haze(int frame, Noise noise, char color)
    {
        const int Rows = 24;
        (double sin, double cos) = Math.SinCos(Math.Tau * frame / HazeFrames);
        return Canvas.From(Width / 2, Rows, (x, y) =>
        {
            // The sampling point travels round a small ellipse, so frame 24 would equal frame 0.
            // The sine over the rows thins the haze towards top and bottom: its factor is about
            // 0.07 in row 0 and nearly 1 in the middle.
            double density = noise.Smooth((x + 2 * cos) / 18, (y + 0.5 * sin) / 2.5) * Math.Sin(Math.PI * (y + 0.5) / Rows);
            return Palette.ColorOf(color).Alpha(density > 0.62 ? 24 : density > 0.48 ? 12 : 0);
        });
    }

    /// <summary>Stars that breathe, fireflies over the meadow, and once a loop a falling star.</summary>
    private static Canvas Light(int frame)
    {
        Canvas light = new(Width / 2, Height / 2);
        Noise noise = new(24);
        double time = Math.Tau * frame / LightFrames;
        for (int spark = 0; spark < 18; spark++)
        {
            bool firefly = spark % 2 == 0;
            // Speeds of 2, 3 or 4 whole cycles a loop let each spark end as it began, while the
            // phase keeps them out of step.
            double phase = Math.Tau * noise.At(spark, 2), glow = Math.Sin((2 + spark % 3) * time + phase);
            int x = 2 + 4 * spark + (firefly ? (int)Math.Round(3 * Math.Cos(time + phase)) : 0);
            int y = firefly
                ? noise.Between(122, 136, spark) + (int)Math.Round(2 * Math.Sin(2 * time + phase))
                : noise.Between(2, 62, spark);
            Rgba color = firefly ? 't' : 'j';
            light.Stamp(Glints.Star(1, '9'), x - 1, y - 1, color.Alpha(glow > 0.8 ? 16 : 0))
                .Dot(x, y, color.Alpha(glow > 0.6 ? 80 : glow > 0.2 ? 35 : 0));
        }

        // The falling star starts at frame 36 and moves three pixels a frame.
        int head = 3 * (frame - LightFrames / 2);
        for (int tail = 0; tail < 7; tail++)
        {
            // Only positions 0 to 19 on the path are drawn, so the last of the tail is gone after
            // frame 44. Outside those frames nothing is added.
            if (head - tail is >= 0 and < 20 and var along)
            {
                light.Dot(24 - along, 6 + along, Palette.ColorOf('9').Alpha(90 - 13 * tail));
            }
        }

        return light;
    }
}
