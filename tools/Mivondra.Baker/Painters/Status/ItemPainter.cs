/*
 * Draws the item effects from plain geometry: a hammer at any angle, a rayed burst, a falling
 * comet, a clock face and a figure with circling motes. Hammer and Burst decide each pixel from
 * its centre, while the others lay shapes over each other, so there the later shape wins. Paint
 * reuses them: the hammer also gives an icon, and the comet runs into the later frames of a small
 * burst.
 */
namespace Mivondra.Baker;

/// <summary>
/// What moves when an item comes in or is used: the hammer's swing, the burst, the dial and the growing younger.
/// </summary>
internal sealed class ItemPainter : IPainter
{
    /// <summary>
    /// The radii in Dial are fixed numbers up to 39, which leaves one pixel for the outline; they
    /// do not follow this size.
    /// </summary>
    private const int DialSize = 80;
    private const int RewindFrames = 10;

    /// <summary>Degrees above the level, frame by frame: a wind-up, and the blow on the last.</summary>
    private static readonly int[] s_swing = [45, 58, 74, 90, 102, 108, 55, 0];

    public void Paint(Gallery gallery)
    {
        gallery.AddFrames("Popup/ItemUsePopup_ItemHammer", s_swing.Length, frame => Hammer(s_swing[frame]));
        gallery.Add("Common/IconHammerBig", () => Hammer(45).Cropped(8, 3, 38, 38));
        // Burst has one colour letter for each of these seven frames, so more frames need more
        // letters.
        gallery.AddFrames("Popup/ItemUsePopup_Burst", 7, frame => Burst(frame, size: 64));
        // Four comet frames lead into burst frames 2 to 5, which are already open.
        gallery.AddFrames("UIGame/ItemAppear", 8, frame => frame < 4 ? Comet(frame) : Burst(frame - 2, size: 36));
        gallery.Add("Popup/ItemUsePopup_Dial", Dial);
        for (int grade = 1; grade <= 5; grade++)
        {
            string older = $"UIGameStatus/Character{grade + 1:00}_01", younger = $"UIGameStatus/Character{grade:00}_01";
            // Frames 0 to 3 and 5 show the older figure, and 4 and 6 to 9 the younger, so the
            // change flickers once.
            gallery.AddFrames(
                $"UIGameStatusCharacterEffect/CharacterRewindEffect{grade:00}",
                RewindFrames,
                frame => Whirl(gallery.Get(frame is < 4 or 5 ? older : younger), frame));
        }
    }

    /// <summary>Its grip is eight pixels over the middle; level, its head strikes 24 to the left of the middle.</summary>
    private static Canvas Hammer(int degrees)
    {
        var (sin, cos) = Math.SinCos(degrees * Math.PI / 180);
        return Canvas.From(80, 88, (x, y) =>
        {
            double dx = x + 0.5 - 40, dy = y + 0.5 - 36;
            // Along runs from the grip to the head and across at right angles to it. At 0 degrees
            // a point 24 to the left has along 24 and across 0, the middle of the head.
            double along = -dx * cos - dy * sin, across = -dx * sin + dy * cos;
            // The head is tested before the handle and so covers it; the handle ends at 31.5 and
            // shows 2 pixels beyond.
            if (along is > 17.5 and < 29.5 && Math.Abs(across) < 10)
            {
                char steel = along > 27.5 || across < -8.5 ? '9' : along > 24.5 ? '5' : along > 19.5 ? '4' : '3';
                return Math.Abs(Math.Abs(across) - 6) < 1 ? (along > 24.5 ? 'n' : 'm') : steel;
            }

            if (along is > -3 and < 31.5 && Math.Abs(across) < 2.2)
            {
                return along < 7 ? (across < 0 ? 'c' : 'b') : across < -0.7 ? 'x' : across < 0.9 ? 'w' : 'v';
            }

            return '.';
        }).Outline('0');
    }

    private static Canvas Burst(int frame, int size)
    {
        // The reach grows from 0.35 to 0.95 of half the size, so the burst stays inside its
        // canvas.
        double center = size / 2.0, reach = center * (0.35 + 0.1 * frame);
        char color = "99oonnm"[frame];
        return new Canvas(size, size).Shape(
            (x, y) =>
            {
                double dx = x + 0.5 - center, dy = y + 0.5 - center;
                // The cosine of four times the angle peaks eight times in a round, which gives
                // eight rays, and the cube narrows them.
                double ray = Math.Pow(Math.Abs(Math.Cos(4 * Math.Atan2(dy, dx))), 3);
                double radius = double.Hypot(dx, dy);
                // A hole opens from the middle. In frame 6 it takes 0.9 of the reach, so only the
                // tips of the rays are left.
                return radius < reach * (0.6 + 0.4 * ray) && radius > reach * 0.15 * frame;
            },
            color);
    }

    private static Canvas Comet(int frame) => new Canvas(36, 36)
        .Polygon([(14, 18), (22, 18), (18, 35)], 'm')
        .Polygon([(16, 18), (20, 18), (18, 29)], 'n')
        .Disc(18, 17, 5 + frame % 2, 'o')
        .Disc(18, 17, 3, '9');

    private static Canvas Dial()
    {
        const double center = DialSize / 2.0;
        var dial = new Canvas(DialSize, DialSize)
            .Disc(center, center, 39, 'l').Disc(center - 0.7, center - 0.7, 38, 'n').Disc(center, center, 36.5, 'm')
            .Disc(center, center, 34, 'k').Disc(center, center, 33, 's').Disc(center + 0.7, center + 0.7, 31.5, 't')
            .Disc(center, center, 25, '8');
        for (int hour = 0; hour < 12; hour++)
        {
            // Hour 0 is at the top and the hours run clockwise, as y grows downwards.
            var (sin, cos) = Math.SinCos(hour * Math.PI / 6);
            dial.Disc(center + 29 * sin, center - 29 * cos, hour % 3 == 0 ? 1.9 : 1.1, 'q');
        }

        return dial.Outline('k');
    }

    /// <summary>The figure as pale green light, with motes circling it against the clock.</summary>
    private static Canvas Whirl(Canvas figure, int frame)
    {
        var whirl = figure.AsLight().Outline('r');
        for (int mote = 0; mote < 6; mote++)
        {
            // Subtracting the frame turns the motes against the clock for the same reason. Their
            // circle shrinks from 22 to 18, in whole pixels.
            var (sin, cos) = Math.SinCos(mote * Math.PI / 3 - frame * 0.45);
            whirl.Disc(whirl.Width / 2.0 + (22 - frame / 2) * cos, whirl.Height / 2.0 + (22 - frame / 2) * sin, 1.6, 'r');
        }

        return whirl;
    }
}
