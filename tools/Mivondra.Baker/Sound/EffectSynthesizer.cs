/*
 * Turns an effect block into a mono clip. Mix reads the block's options, lets AddRun place the
 * notes of each body line in one Mixdown, and masters the result; Render compresses it. All runs
 * draw from one random generator in line order, so adding or moving a line changes the chance
 * values of those after it.
 */
namespace Mivondra.Baker;

/// <summary>Renders one <c>effect</c> block: runs of notes placed by the second.</summary>
internal static class EffectSynthesizer
{
    private const int Channels = 1;
    private const double StandardDecibels = -15;

    /// <summary>About the time over which the ear gathers the loudness of a short sound.</summary>
    private const double LoudnessSeconds = 0.1;

    /// <summary>The compressed clip.</summary>
    public static byte[] Render(SoundLine head, IReadOnlyDictionary<string, Instrument> instruments) =>
        OggOpusEncoder.Encode(Mix(head, instruments), Channels, loops: head.Option("loop", 0) > 0);

    /// <summary>The clip as it is synthesised and mastered.</summary>
    public static float[] Mix(SoundLine head, IReadOnlyDictionary<string, Instrument> instruments)
    {
        head.AllowOptions("level", "room", "loop");
        if (head.Word(0) != "effect" || head.Body.Count == 0)
        {
            throw head.Error("expected 'effect NAME' with notes under it");
        }

        var mix = new Mixdown(Channels, head.Option("loop", 0), head.Option("room", 0));
        // Seeded by the sum of the name's character codes, so an effect comes out the same on each
        // bake: "ab" gives 97 + 98 = 195.
        var random = new Random(head.Word(1).Sum(letter => letter));
        foreach (var line in head.Body)
        {
            AddRun(mix, line, line.Find(instruments, "instrument", line.Word(1)), random);
        }

        return mix.Master(StandardDecibels + head.Option("level", 0), LoudnessSeconds);
    }

    private static void AddRun(Mixdown mix, SoundLine line, Instrument instrument, Random random)
    {
        const int FirstPitch = 2;

        line.AllowOptions("for", "every", "times", "gain", "fade", "pace", "rise", "scatter", "stray");
        string[] pitches = [line.Word(FirstPitch), .. line.Words.Skip(FirstPitch + 1)];
        var count = pitches.Length * (int)line.Option("times", 1);
        var every = line.Option("every", 0.08);
        var scatter = line.Option("scatter", 0);
        var time = line.Number(line.Word(0));
        for (var i = 0; i < count; i++)
        {
            // Runs from 0 at the first note to 1 at the last; Max avoids 0 / 0 when there is only
            // one.
            var progress = (double)i / Math.Max(count - 1, 1);
            var gain = line.Option("gain", 1) * Math.Pow(line.Option("fade", 1), progress);
            var stray = line.Option("stray", 0) * (random.NextDouble() * 2 - 1);
            var shift = Note.Interval(line.Option("rise", 0) * progress + stray);
            // '+' parts pitches that sound together and '>' the ends of a slide: "A+B>C" holds A
            // while B slides to C. Without '>', both ends are the same element.
            foreach (var slide in pitches[i % pitches.Length].Split('+').Select(pitch => pitch.Split('>')))
            {
                var (from, to) = (line.Hertz(slide[0]) * shift, line.Hertz(slide[^1]) * shift);
                var note = new Note(instrument, from, to, line.Option("for", 0.1), random.Next());
                // With scatter 0.5 and every 0.08, a note starts up to 0.04 s late and loses up to
                // a quarter of its gain.
                mix.Add(note, time + scatter * every * random.NextDouble(), gain * (1 - scatter * random.NextDouble() / 2));
            }

            // With every 0.08, pace 0.25 and three notes, the gaps are 0.08 and 0.04 s.
            time += every * Math.Pow(line.Option("pace", 1), progress);
        }
    }
}
