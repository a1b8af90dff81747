/*
 * Paints short sequences for the intro, the start menu and the parent cards. Reel and Strip move
 * by a fraction of one hole's spacing per frame, so their four frames repeat without a jump.
 * Flipping squeezes one side of the card to suit the angle and swaps sides past 90 degrees, and
 * Burst then works from the revealed face alone, sending out rays while the card whitens.
 */
namespace Mivondra.Baker;

/// <summary>The small motions round the title: the logo's film, the shop's glint, and a parent card turning over.</summary>
internal sealed class TitleEffectPainter : IPainter
{
    private const int FilmFrames = 4;
    private const int BurstSide = 120;
    private const int BurstFrames = 5;

    /// <summary>How far the card has turned, in degrees, and how many pixels it has risen.</summary>
    private static readonly (int Angle, int Lift)[] s_flip =
        [(0, 0), (35, 2), (65, 4), (88, 5), (125, 5), (155, 3), (180, 1), (180, 0), (180, 0)];

    public void Paint(Gallery gallery)
    {
        gallery.AddFrames("Intro/LogoReel", FilmFrames, Reel);
        gallery.AddFrames("Intro/LogoStrip", FilmFrames, Strip);
        gallery.AddBurst("UIStartMenu/StallGlint", 8, time => Glint(gallery.Get("UIStartMenu/Stall"), time));
        gallery.AddFrames("UISelectParent/CardFlip", s_flip.Length, frame =>
            Flipping(gallery, s_flip[frame].Angle, s_flip[frame].Lift));
        gallery.AddFrames("UISelectParent/CardBurst", BurstFrames, frame =>
            Burst(gallery.Get("parent-card.face"), frame / (double)BurstFrames));
    }

    /// <summary>A reel whose hub is the owl's pupil.</summary>
    private static Canvas Reel(int frame)
    {
        const int Holes = 6, Side = 24;
        Canvas reel = Polar.Paint(Side, at => at.Radius > 11.5 ? '.' : at.Radius > 10.5 ? 'k' : at.Light > -0.4 ? 'n' : 'm');
        for (int hole = 0; hole < Holes; hole++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * (hole + (double)frame / FilmFrames) / Holes);
            // Holes are 60 degrees apart and each frame adds 15, so a fifth frame would look like
            // the first.
            reel.Disc(Side / 2 + 7.6 * sin, Side / 2 - 7.6 * cos, 2.2, 'l');
        }

        return reel.Disc(Side / 2, Side / 2, 4.4, '0').Rect(9, 9, 2, 2, '9');
    }

    private static Canvas Strip(int frame)
    {
        const int Length = 136, Height = 34, Pitch = 8;
        Canvas strip = new Canvas(Length, Height).Fill('3').Rect(0, 0, Length, 1, '4').Rect(0, 7, Length, Height - 14, '1');
        // Each frame shifts the holes two pixels left. Starting at or below zero keeps the left
        // end filled.
        for (int x = -frame * Pitch / FilmFrames; x < Length; x += Pitch)
        {
            strip.Rect(x, 2, 4, 3, '0').Rect(x, Height - 5, 4, 3, '0');
        }

        // Fades both ends by dithering: the level is 25 in the outer five columns, then 50 and 75,
        // and reaches 100 from the sixteenth.
        return strip.Shape((x, y) => !Brush.Dithers(x, y, 25 * (1 + Math.Min(x, Length - 1 - x) / 5)), Brush.Erase);
    }

    /// <summary>
    /// Erases all of the white silhouette but two diagonal streaks, 6 and 2 wide, which move as
    /// time grows. The star swells to its largest at half time and shrinks again.
    /// </summary>
    private static Canvas Glint(Canvas stall, double time) => stall.Silhouette('9').Faded(65)
        .Shape((x, y) => x + y - 4 - 66 * time is not ((> 0 and < 6) or (> 8 and < 10)), Brush.Erase)
        .Padded(4).StampCentered(Glints.Star((int)(5 * Math.Sin(Math.PI * time)), 'o'), 11, -14);

    private static Canvas Flipping(Gallery gallery, int angle, int lift)
    {
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(angle));
        Canvas side = gallery.Get(cos > 0 ? "UISelectParent/Card" : "parent-card.face");
        // Rounding half the width and doubling it keeps the width even, so the card stays centred;
        // the minimum leaves 2 pixels when it is almost edge-on.
        int width = 2 * Math.Max(1, (int)Math.Round(side.Width / 2 * Math.Abs(cos)));
        Canvas card = side.Resized(width, side.Height + 2 * (int)(3 * sin));
        // The light is 6 larger than the card each way, leaving a border of 3. Only the 88 degree
        // step passes 0.95, so the card flashes white just before its sides change.
        return new Canvas(BurstSide, BurstSide)
            .StampCentered(gallery.Get("UISelectParent/CardLight").Resized(card.Width + 6, card.Height + 6), 0, -lift)
            .StampCentered(sin > 0.95 ? card.Silhouette('9') : card, 0, -lift);
    }

    private static Canvas Burst(Canvas card, double time)
    {
        // The rays' inner end outruns the slower tip, so they shorten as they leave the card.
        double tip = 40 + 20 * Glints.EaseOut(time), root = 56 * time;
        Canvas rays = Polar.Paint(BurstSide, at => at.Radius > root && at.FromSpoke(12) < (tip - at.Radius) / 7
            ? at.Radius < tip - 12 ? 'o' : 'n' : '.');
        return rays.StampCentered(card).StampCentered(card.Silhouette('9').Faded((int)(130 * time)))
            .WithStars(12, 24, 56, time, 'n', 5);
    }
}
