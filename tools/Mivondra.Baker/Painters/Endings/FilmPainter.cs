/*
 * Registers the animations of an old film: leader, countdown, perforated strips, wear and the burn
 * that clears the leader away. Strip is the common base of the film edges; it is recoloured for
 * the leader and dressed for each grade. Burn is built from the last frame of Leader with a leader
 * strip at either side, so changes to those two show in it as well. Wear serves both the full
 * screen and a smaller box, with its own size, colour and strength for each.
 */
namespace Mivondra.Baker;

/// <summary>The film of an ending: its leader and countdown, its strips, its wear, and the burn that opens it.</summary>
internal sealed class FilmPainter : IPainter
{
    private const int Width = Screen.Width;
    private const int Height = Screen.Height;
    private const int StripWidth = 12;
    private const int StripFrames = 4;
    private const int SweepFrames = 5;
    private const int WearFrames = 8;
    private const int BurnFrames = 9;

    public void Paint(Gallery gallery)
    {
        gallery.AddFrames("EndingPopup/Leader", SweepFrames, Leader);
        gallery.AddFrames("EndingPopup/LeaderFilm", StripFrames, LeaderStrip);

        // A play ends as its last frame is shown, so the 1 comes twice to last as long as the others.
        gallery.AddFrames("EndingPopup/Countdown", 4, frame => Numeral(Math.Max(3 - frame, 1)));
        gallery.AddFrames("EndingPopup/Grain", WearFrames, frame => Wear(Width, Height, frame, 'u', alpha: 45));
        gallery.AddFrames("EndingPopup/BoxEffect", 3 * WearFrames, frame => Wear(108, 76, frame, '9', alpha: 28));
        gallery.AddFrames("EndingPopup/Burn", BurnFrames, Burn);
        foreach (Grade grade in Grade.All)
        {
            gallery.AddFrames($"EndingPopup/EffectFilm{grade.Number}", StripFrames, frame => grade.Dress(Strip(frame)));
        }
    }

    private static Canvas Strip(int frame)
    {
        const int Pitch = 12;
        Canvas strip = new Canvas(StripWidth, Height).Fill('0')
            .Rect(0, 0, 1, Height, 'k').Rect(StripWidth - 1, 0, 1, Height, 'k');
        // Holes start one pitch above the top so that one can slide in. The first is at -12, -9,
        // -6 and -3 in the four frames; the next step would be 0, the same pattern as frame 0, so
        // the loop closes.
        for (int y = frame * Pitch / StripFrames - Pitch; y < Height; y += Pitch)
        {
            strip.Rect(3, y, 6, 6, 'l', round: 1).Rect(4, y + 1, 5, 4, 'm').Rect(4, y + 5, 4, 1, 'm');
        }

        return strip;
    }

    private static Canvas LeaderStrip(int frame) => Strip(frame).Recolored("klm", "u67");

    private static Canvas Leader(int frame)
    {
        const int Radius = 52;
        const double CenterX = Width / 2, CenterY = Height / 2;
        // The half step puts the hand in the middle of each fifth, from 36 degrees at frame 0 to
        // 324 at frame 4, so the disc is never quite empty or full.
        double swept = Math.Tau * (frame + 0.5) / SweepFrames;
        // The wider light goes down before the narrower, and the swept sector before the cross,
        // hand and rings that must stay visible over it. Half a turn plus Atan2, with its
        // arguments swapped, measures clockwise from the top: a pixel straight to the right is at
        // 90 degrees, so it is painted from frame 1 on, when the hand is at 108.
        Canvas leader = new Canvas(Width, Height).Fill('v')
            .Shape((x, y) => Lit(x, y, 1.3), 'w')
            .Shape((x, y) => Lit(x, y, 0.95), 'x')
            .Disc(CenterX, CenterY, Radius, 'y')
            .Disc(CenterX, CenterY, Radius, ((Brush)'9').Where((x, y) =>
                Math.PI + Math.Atan2(CenterX - x - 0.5, y + 0.5 - CenterY) < swept))
            .Rect(Width / 2 - 1, 0, 2, Height, 'v').Rect(0, Height / 2 - 1, Width, 2, 'v')
            .Line(Width / 2, Height / 2,
                (int)(CenterX + Radius * Math.Sin(swept)), (int)(CenterY - Radius * Math.Cos(swept)), 'u', 2)
            .Ring(Width / 2 - Radius - 2, Height / 2 - Radius - 2, 2 * Radius + 4, 2 * Radius + 4, 'u', 3)
            .Ring(Width / 2 - Radius + 8, Height / 2 - Radius + 8, 2 * Radius - 16, 2 * Radius - 16, 'w', 1);
        for (int hour = 0; hour < 12; hour++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * hour / 12);
            leader.Disc(CenterX + (Radius - 4.5) * sin, CenterY + (Radius - 4.5) * cos, 1.5, 'u');
        }

        // The bars between this frame of the film and its neighbours.
        return leader.Rect(0, 52, Width, 4, '0').Rect(0, Height - 56, Width, 4, '0');

        // The measure is 0 on an ellipse of reach times 90 by 105 and grows inwards, so a larger
        // reach lights a wider area.
        static bool Lit(int x, int y, double reach) =>
            Brush.Fringes(x, y, 20 * (reach - double.Hypot((x - CenterX) / 90, (y - CenterY) / 105)));
    }

    private static Canvas Numeral(int number)
    {
        // A numeral is one unbroken line through these points. The two arcs of the 3 both touch
        // (24, 29), and the point (21, 29) between them draws the waist to the left. The 1 goes
        // left along its foot and then back to the right.
        List<(double X, double Y)> stroke = number switch
        {
            3 => [.. Arc(24, 19, 11, 10, from: -155, to: 90), (21, 29), .. Arc(24, 41, 12, 12, from: -90, to: 155)],
            2 => [.. Arc(24, 20, 11, 11, from: -170, to: 40), (13, 53), (37, 53)],
            _ => [(15, 18), (25, 9), (25, 53), (15, 53), (35, 53)],
        };
        var numeral = new Canvas(48, 62);
        foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
        {
            // Fifty steps are enough to look solid: the longest stroke is 44 pixels, so the discs
            // lie less than a pixel apart, with a radius of 4.4.
            for (double t = 0; t <= 1; t += 0.02)
            {
                numeral.Disc(double.Lerp(from.X, to.X, t), double.Lerp(from.Y, to.Y, t), 4.4, '0');
            }
        }

        return numeral.Outline('9');

        // With y pointing down, -90 is the top and 90 the bottom. The span must be a multiple of 5
        // for the arc to end on its last angle.
        static IEnumerable<(double, double)> Arc(double x, double y, double radiusX, double radiusY, int from, int to) =>
            Enumerable.Range(0, (to - from) / 5 + 1).Select(step => Math.SinCos(double.DegreesToRadians(from + 5 * step)))
                .Select(unit => (x + radiusX * unit.Cos, y + radiusY * unit.Sin));
    }

    /// <summary>Specks, and now and then a scratch or a hair.</summary>
    private static Canvas Wear(int width, int height, int frame, Rgba color, int alpha)
    {
        // The seed moves with the frame, so the specks change even in a play longer than
        // WearFrames, while scratches and hairs keep to their places in the cycle.
        Noise noise = new(30 + frame);
        Canvas wear = Canvas.From(width, height, (x, y) => noise.At(x, y + 1) < 0.0005 ? color.Alpha(2 * alpha) : Rgba.Clear);
        // The top lies in the upper half, so a scratch half the height long ends within the
        // canvas.
        int left = noise.Between(4, width - 4, 0), top = noise.Between(0, height / 2, 1);
        return (frame % WearFrames) switch
        {
            1 or 5 => wear.Line(left, top, left, top + height / 2, color.Alpha(alpha)),
            3 => wear.Path([(left, top), (left + 2, top + 1), (left + 3, top + 4), (left + 1, top + 6)], color.Alpha(alpha)),
            _ => wear,
        };
    }

    /// <summary>The leader melts away from where the picture hangs. The first frame is whole and the last is empty.</summary>
    private static Canvas Burn(int frame)
    {
        const int PictureY = 72;
        Canvas film = Leader(SweepFrames - 1).Stamp(LeaderStrip(0), 0, 0).Stamp(LeaderStrip(0), Width - StripWidth, 0);
        Noise broad = new(41), fine = new(42);
        // The 40 taken off at frame 0 keeps the film whole: at the very centre the measure is then
        // -14 + 40 = 26 before noise, beyond the last limit of 17. Afterwards the reach grows from
        // about 10 at frame 1 to 290 at frame 8.
        double reach = 290 * Math.Pow((double)frame / (BurnFrames - 1), 1.6) - (frame == 0 ? 40 : 0);
        // The noise makes the edge ragged, and the arms run outwards from the hole through the
        // glowing rim to the char. Pixels that the dither refuses fall through to the film, so the
        // char thins out instead of ending in a line.
        return Canvas.From(Width, Height, (x, y) =>
            (double.Hypot(x - Width / 2, y - PictureY) + 22 * broad.Smooth(x / 17.0, y / 17.0)
                + 7 * fine.Smooth(x / 5.0, y / 5.0) - 14 - reach)
            switch
            {
                < 0 => Rgba.Clear,
                < 2 => '9',
                < 4 => 'n',
                < 6.5 => 'd',
                < 9 => 'a',
                < 12 => 'u',
                < 17 when Brush.Dithers(x, y, 50) => 'v',
                _ => film[x, y],
            });
    }
}
