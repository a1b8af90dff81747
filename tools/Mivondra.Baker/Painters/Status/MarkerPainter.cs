namespace Mivondra.Baker;

/// <summary>The lights that fly from the board to the counters, their landings, and the glare in which the character grows.</summary>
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

        gallery.Add("UIGame/BlockAddEffect05", () => Marker(Ramp.Violet with { Letters = "ABCCD" }));
        foreach (int grade in Enumerable.Range(1, Grades))
        {
            gallery.AddFrames($"UIGameStatusCharacterEffect/CharacterWhiteEffect{grade:00}", GlareFrames, frame =>
                Glare(gallery.Get($"UIGameStatus/Character{grade:00}_01"), frame));
        }
    }

    /// <summary>A glowing bead with a short tail, since nearly every flight goes upwards.</summary>
    private static Canvas Marker(Ramp ramp) => Polar.Paint(Side, at => at.Radius switch
    {
        <= 2.6 => '9',
        <= 4 => ramp[4],
        <= 5.2 => ramp[3],
        _ when at.Y > 0 && Math.Abs(at.X) < (12 - at.Y) / 3.5 => ramp[3],
        <= 6.2 => ramp[2],
        _ when at.Y > 0 && Math.Abs(at.X) < (15 - at.Y) / 2.4 => Palette.ColorOf(ramp[2]).Alpha(65),
        <= 8.5 => Palette.ColorOf(ramp[3]).Alpha(30),
        _ => Rgba.Clear,
    }).Stamp(Glints.Star(2, ramp[4]), 19, 4).Stamp(Glints.Star(1, ramp[4]), 4, 17).Dot(20, 23, ramp[4]);

    private static Canvas Landing(Ramp ramp, double time) => Glints.Wave(LandingSide, 9, 26, time, ramp[4], 4)
        .WithStars(8, 8, 27, time, ramp[3], 4)
        .StampCentered(Glints.Star((int)(14 * (1 - 2.5 * time)), ramp[4]).Faded(time < 0.4 ? 100 : 0));

    private static Canvas SmallLanding(Ramp ramp, double time) => Glints.Wave(Side, 7, 12, time, ramp[4], 2)
        .WithStars(6, 9, 13, time, ramp[4], 2)
        .StampCentered(Glints.Star(5, ramp[4]).Faded(time == 0 ? 100 : 0));

    private static Canvas Glare(Canvas character, int frame)
    {
        // The translucent pixels are the shadow on the ground.
        Canvas glare = character.Mapped(color => color.A == byte.MaxValue ? '9' : '.').Padded(8);
        foreach (int alpha in ((int[])[100, 70, 45, 25]).Take(1 + frame))
        {
            glare.Outline(Palette.ColorOf('o').Alpha(alpha));
        }

        return glare.WithStars(8, 28, 14, frame / (double)GlareFrames, 'n');
    }
}
