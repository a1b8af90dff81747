/*
 * Draws, for each counter's ramp, the spark that flies and the large and small landings, and for
 * each grade a glare around the character. Marker is painted by distance from its middle; the
 * landings combine a wave, stars and a central star that share one time.
 */
namespace Mivondra.Baker;

/// <summary>
/// The lights that fly from the board to the counters, their landings, and the glare in which the character grows.
/// </summary>
internal sealed class MarkerPainter : IPainter
{
    private const int Side = 28;
    private const int LandingSide = 64;
    private const int LandingFrames = 8;
    private const int Grades = 6;
    private const int GlareFrames = 6;

    public void Paint(Gallery gallery)
    {
        foreach ((int index, Ramp ramp) in Glints.Counters.Index())
        {
            // The first frame of the large landing is the marker itself.
            gallery.AddFrames($"UIGame/BlockAddEffect{index + 1:00}", LandingFrames, frame =>
                frame == 0 ? Marker(ramp) : Landing(ramp, (frame - 1) / (LandingFrames - 1.0)));
            gallery.AddBurst($"UIGame/BlockAddEffectSamll{index + 1:00}", 4, time => SmallLanding(ramp, time));
        }

        // The number is written out, while the others are counted from Glints.Counters, so a fifth
        // counter would take the same name.
        gallery.Add("UIGame/BlockAddEffect05", () => Marker(Ramp.Violet with { Letters = "ABCCD" }));
        foreach (int grade in Enumerable.Range(1, Grades))
        {
            gallery.AddFrames($"UIGameStatusCharacterEffect/CharacterWhiteEffect{grade:00}", GlareFrames, frame =>
                Glare(gallery.Get($"UIGameStatus/Character{grade:00}_01"), frame));
        }
    }

    /// <summary>A plump spark in a halo, with embers trailing below it, since nearly every flight goes upwards.</summary>
    private static Canvas Marker(Ramp ramp) => Polar.Paint(Side, at =>
    {
        const double Pinch = 0.72;
        // A power below 1 pulls the sides in to a four-pointed star. The measure is 10 at (10, 0)
        // but about 2.6 times as much at (10, 10), so the points lie on the axes.
        return Math.Pow(Math.Pow(Math.Abs(at.X), Pinch) + Math.Pow(Math.Abs(at.Y), Pinch), 1 / Pinch) switch
        {
            <= 5.2 => '9',
            <= 7.4 => ramp[4],
            <= 9.6 => ramp[3],
            <= 11.4 => ramp[1],
            _ => Palette.ColorOf(ramp[3]).Alpha(at.Radius <= 8 ? 50 : at.Radius <= 10.5 ? 25 : 0),
        };
    }).Stamp(Glints.Star(1, ramp[4]), 6, 21).Stamp(Glints.Star(1, ramp[4]), 18, 24).Dot(10, 27, ramp[4]).Dot(22, 21, '9');

    /// <summary>
    /// The central star shrinks from 14 to nothing at time 0.4. After that its size is negative, so
    /// it is faded out entirely.
    /// </summary>
    private static Canvas Landing(Ramp ramp, double time) => Glints.Wave(LandingSide, 9, 26, time, ramp[4], 4)
        .WithStars(8, 8, 27, time, ramp[3], 4)
        .StampCentered(Glints.Star((int)(14 * (1 - 2.5 * time)), ramp[4]).Faded(time < 0.4 ? 100 : 0));

    private static Canvas SmallLanding(Ramp ramp, double time) => Glints.Wave(Side, 7, 12, time, ramp[4], 2)
        .WithStars(6, 9, 13, time, ramp[4], 2)
        .StampCentered(Glints.Star(5, ramp[4]).Faded(time == 0 ? 100 : 0));

    private static Canvas Glare(Canvas character, int frame)
    {
        Canvas glare = character.AsLight().Padded(8);
        // Each outline surrounds the one before, so the halo grows outwards and weakens. From
        // frame 3 on it has all four rings, which fit in the padding of 8.
        foreach (int alpha in ((int[])[100, 70, 45, 25]).Take(1 + frame))
        {
            glare.Outline(Palette.ColorOf('o').Alpha(alpha));
        }

        return glare.WithStars(8, 28, 14, frame / (double)GlareFrames, 'n');
    }
}
