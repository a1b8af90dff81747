/*
 * Decodes the built clips through the game's own ContentLibrary and measures levels, seams,
 * spectra and pitch. Played reads a clip once through and a little beyond its loop point, and
 * caches it; Decoded cuts that tail off, and Track and Effect build on Decoded. Synthesised makes
 * the same clips anew from the sources, for comparison with the decoded ones. The helpers at the
 * end do the arithmetic on plain arrays of samples, one per channel.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Mivondra.Baker;

namespace Mivondra.Tests;

/// <summary>Measures the clips that the build left beside the tests.</summary>
public sealed class BakedSoundTests
{
    private const int SampleRate = AudioClip.SampleRate;
    /// <summary>
    /// How many samples past the loop point are read: a tenth of a second, which must stay longer
    /// than the windows that the seam tests look at.
    /// </summary>
    private const int AfterTheSeam = SampleRate / 10;

    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "Content", "Sound");
    private static readonly string[] s_tracks = ["UIStartMenu", "UIGame", "Letter", "EndingGold", "EndingSilver", "EndingBronze"];

    /// <summary>
    /// Shared by all tests, so that a clip is decoded once rather than in each. The arrays are
    /// handed out as they are and must not be written to.
    /// </summary>
    private static readonly ConcurrentDictionary<string, double[][]> s_played = [];

    private static readonly (string Name, int Count)[] s_variants =
        [("Button", 3), ("BlockDie", 4), ("BlockDropDown", 2), ("BlockSwape", 6)];

    [Fact]
    public void EveryClipIsAudibleUnclippedAndQuietAtBothEnds()
    {
        var effects = Directory.GetFiles(Path.Combine(s_folder, "Effect")).Select(Path.GetFileNameWithoutExtension).ToArray();

        Assert.Equal(65 + 15, effects.Length);
        Assert.All(effects.Select(name => Decoded($"Effect/{name}")).Concat(s_tracks.Select(Track)), clip => Assert.All(clip, channel =>
        {
            // The peak shows that a clip is neither near silent nor at full scale, the average
            // that it has no constant offset. Ends near zero keep a start or stop from clicking.
            Assert.InRange(channel.Max(Math.Abs), 0.1, 0.9);
            Assert.InRange(channel.Average(), -0.005, 0.005);
            Assert.InRange(channel[0], -0.01, 0.01);
            Assert.InRange(channel[^1], -0.01, 0.01);
        }));
    }

    [Fact]
    public void ALoopsSeamIsNoRougherThanTheSoundJustBeforeIt()
    {
        const double RoundingError = 2.0 / short.MaxValue;

        var loops = s_tracks.Select(name => $"BGM/{name}").Append("Effect/ClockTikTok").Append("Effect/Heart");
        // Cutting all but one sample of the tail leaves the clip and the first sample after the
        // seam. So [^2] is the clip's last sample and [^1] the one that follows it in the loop.
        Assert.All(loops.SelectMany(path => Played(path).Select(played => played[..^(AfterTheSeam - 1)])), played =>
        {
            var before = played[^(SampleRate / 100 + 1)..^1];
            var steepest = before.Zip(before.Skip(1), (a, b) => Math.Abs(b - a)).Max();
            // The step over the seam may be half as steep again as the steepest in the last
            // hundredth of a second: 0.02 there allows 0.03. The rounding term keeps a nearly flat
            // ending from allowing nothing at all.
            Assert.InRange(Math.Abs(played[^1] - played[^2]), 0, 1.5 * steepest + RoundingError);
        });
    }

    /// <summary>
    /// A perceptual codec keeps what is heard, not the waveform: the length, the loudness over time, and the balance of the
    /// spectrum. The seam of a loop, where the game fades from the end into the start, falls where it should: within a sample,
    /// which is as near as a heartbeat's low thump can tell.
    /// </summary>
    [Fact]
    public void EachClipDecodesToWhatTheBakerSynthesised()
    {
        Assert.All(Synthesised(), clip =>
        {
            Assert.All(Decoded(clip.Path).Zip(clip.Channels, Played(clip.Path)), channel =>
            {
                // The decoded clip, the synthesised one, and the decoded one with its tail past
                // the seam.
                var (heard, made, played) = channel;
                Assert.Equal(made.Length, heard.Length);
                Assert.InRange(Decibels(heard) - Decibels(made), -0.1, 0.1);
                // Tenths that were made at -50 dB or less are skipped; for pure silence the level
                // is minus infinity, and a difference would mean nothing.
                Assert.All(Tenths(heard).Zip(Tenths(made)).Where(pair => Decibels(pair.Second) > -50),
                    pair => Assert.InRange(Decibels(pair.First) - Decibels(pair.Second), -1, 1));

                // Bands far under the loudest may move more: there the codec spends fewer bits, and nobody hears them.
                var (heardBands, madeBands) = (BandLevels(heard), BandLevels(made));
                // Both the error and the depth under the loudest band are in decibels. A band 30
                // under the loudest may be off by 6, one 10 under it only by 1, and from 45 on
                // anything goes.
                Assert.All(heardBands.Zip(madeBands, (a, b) => (Error: a - b, Under: madeBands.Max() - b)), band =>
                    Assert.InRange(Math.Abs(band.Error), 0, band.Under switch { < 15 => 1, < 25 => 2, < 45 => 6, _ => double.MaxValue }));

                if (clip.Loops)
                {
                    var around = SampleRate / 50;
                    // The end of the clip joined to its start is what a perfect loop sounds like
                    // around the seam. The slice below takes the same stretch from the decoded
                    // loop, with the seam in its middle.
                    double[] periodic = [.. made[^around..], .. made[..around]];
                    var seam = played[(made.Length - around)..(made.Length + around)];
                    // Tries shifts from -20 to 20 samples. The best match must lie within one
                    // sample of none, or the loop would come round early or late.
                    Assert.InRange(Enumerable.Range(-20, 41).MaxBy(lag => Correlation(seam, periodic, lag)), -1, 1);
                    // Each error is taken relative to its own signal, so that loud and quiet clips
                    // are judged alike. At the seam it may be up to 6 dB worse than over the whole
                    // clip.
                    Assert.True(Decibels(Difference(seam, periodic)) - Decibels(periodic)
                        < Decibels(Difference(heard, made)) - Decibels(made) + 6);
                }
            });
        });
    }

    [Fact]
    public void TracksAreLongGaplessAlikeInLoudnessAndUnderTheEffects()
    {
        const double EffectVolume = 0.8;
        var tracks = s_tracks.ToDictionary(name => name, name => Track(name)[0]);

        Assert.All(tracks, track =>
        {
            Assert.True(track.Value.Length >= (track.Key == "UIGame" ? 60 : 20) * SampleRate);
            // A tenth of a second of silence would be a gap in the music.
            Assert.All(Tenths(track.Value), tenth => Assert.True(Decibels(tenth) > -60));
        });
        var levels = tracks.Values.Select(Decibels).ToArray();
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        // The loudest tenth of the effect counts, not its average, which a long fade would pull
        // down. A volume of 0.8 takes off about 1.9 dB, and the result must still be 3 dB above
        // the loudest track.
        Assert.All(["Button01", "BlockSwape01", "BlockDie01", "BlockUpgrade", "ExamSuccess", "Paper"], name =>
            Assert.True(Tenths(Effect(name)).Max(Decibels) + 20 * Math.Log10(EffectVolume) > levels.Max() + 3));
    }

    [Fact]
    public void NumberedVariantsAreNotOneSoundAtDifferentLevels()
    {
        Assert.All(s_variants, family =>
        {
            var clips = Enumerable.Range(1, family.Count).Select(number => Effect($"{family.Name}0{number}")).ToArray();
            // Each clip meets only those before it, so four clips make six pairs. Dividing by the
            // energies takes the level out: a louder copy of the same sound would give 1, and an
            // inverted one -1.
            Assert.All(clips.SelectMany((a, index) => clips[..index].Select(b => Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b)))),
                correlation => Assert.InRange(correlation, -0.6, 0.6));
        });
    }

    [Fact]
    public void TheClearingSoundsMakeAMajorChord()
    {
        const double C5 = 523.25;

        // Looks for the strongest note from an octave below C5 to two octaves above, in semitones.
        var strongest = Enumerable.Range(1, 4).Select(number => Effect($"BlockDie0{number}"))
            .Select(clip => Enumerable.Range(-12, 37).MaxBy(semitones => Strength(clip, C5 * Math.Pow(2, semitones / 12.0))));

        // Root, major third, fifth and octave, in the order of the clips' numbers.
        Assert.Equal([0, 4, 7, 12], strongest);
    }

    /// <summary>The samples of each channel, as the game decodes them.</summary>
    private static double[][] Track(string name) => Decoded($"BGM/{name}");

    private static double[][] Decoded(string path) => [.. Played(path).Select(played => played[..^AfterTheSeam])];

    /// <summary>
    /// Single also asserts that an effect has one channel.
    /// </summary>
    private static double[] Effect(string name) => Assert.Single(Decoded($"Effect/{name}"));

    /// <summary>Each channel of a clip under Sound/ as the game plays it in a loop: once through, and on past the seam.</summary>
    private static double[][] Played(string path) => s_played.GetOrAdd(path, static path =>
    {
        var clip = new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "Content")).LoadClip($"Sound/{path}");
        Assert.NotNull(clip);
        var samples = new float[(clip.Length + AfterTheSeam) * clip.Channels];
        // The reader counts frames, while the buffer holds one float for each channel of a frame.
        // A full count shows that it went on past the end instead of stopping there.
        Assert.Equal(clip.Length + AfterTheSeam, clip.OpenReader().Read(samples, loop: true));
        return Split(samples, clip.Channels);
    });

    /// <summary>Every clip as the baker synthesises it before compressing it.</summary>
    private static IEnumerable<(string Path, double[][] Channels, bool Loops)> Synthesised()
    {
        var tree = SourceTree.Locate();
        var instruments = Instrument.ReadAll(Path.Combine(tree.Sound, "instruments.txt"));
        var chords = Path.Combine(tree.Sound, "chords.txt");
        // Make is only a delegate here. The costly mixing runs when the parallel query at the end
        // calls it, and AsOrdered still returns the clips in this order.
        var tracks =
            from name in s_tracks
            select (Path: $"BGM/{name}", Loops: true, Make: (Func<float[]>)(() =>
                Score.Read(Path.Combine(tree.Sound, "music", name + ".txt"), chords, instruments).Mix()));
        var effects =
            from file in SourceTree.Files(Path.Combine(tree.Sound, "effects"), "*.txt")
            from effect in SoundLine.Read(file)
            select (Path: $"Effect/{effect.Word(1)}", Loops: effect.Option("loop", 0) > 0,
                Make: (Func<float[]>)(() => EffectSynthesizer.Mix(effect, instruments)));
        return tracks.Concat(effects).AsParallel().AsOrdered()
            .Select(clip => (clip.Path, Split(clip.Make(), clip.Path.StartsWith("BGM/") ? Score.Channels : 1), clip.Loops));
    }

    /// <summary>
    /// Sample i of a channel lies at i * channels + channel: in stereo, channel 1 takes the indices
    /// 1, 3, 5 and so on.
    /// </summary>
    private static double[][] Split(float[] interleaved, int channels) =>
    [
        .. Enumerable.Range(0, channels).Select(channel =>
            Enumerable.Range(0, interleaved.Length / channels).Select(i => (double)interleaved[i * channels + channel]).ToArray()),
    ];

    /// <summary>The level of each third of an octave from 50 Hz, in decibels, over the whole clip and the silence after it.</summary>
    private static double[] BandLevels(double[] samples)
    {
        const int Size = 8192;
        var power = new double[Size / 2];
        for (var start = 0; start < samples.Length; start += Size)
        {
            // Samples past the end read as zero and fill up the last block. The Hann window fades
            // each block in and out, since hard edges would smear a tone over many bands.
            var bins = Enumerable.Range(0, Size).Select(i =>
                new Complex(samples.ElementAtOrDefault(start + i) * (1 - Math.Cos(Math.Tau * i / Size)) / 2, 0)).ToArray();
            Fourier(bins);
            // For real samples the upper half of the spectrum mirrors the lower, so half the bins
            // are enough.
            for (var bin = 0; bin < power.Length; bin++)
            {
                power[bin] += bins[bin].Magnitude * bins[bin].Magnitude;
            }
        }

        // The 26 edges bound 25 bands. A frequency becomes a bin number when multiplied by Size /
        // SampleRate.
        var edges = Enumerable.Range(0, 26).Select(third => 50 * Math.Pow(2, third / 3.0) * Size / SampleRate).ToArray();
        // The epsilon keeps an empty band at a finite level, about -3233 dB, so that two silent
        // bands differ by 0 and not by NaN.
        return [.. edges.Zip(edges.Skip(1), (low, high) =>
            10 * Math.Log10(power[(int)low..(int)high].Sum() + double.Epsilon))];
    }

    /// <summary>An in-place fast Fourier transform; the length is a power of two.</summary>
    private static void Fourier(Complex[] values)
    {
        // Puts the values in bit-reversed order, which the merging below relies on. Here j counts
        // up like i but with its bits reversed, the inner loop carrying from the top bit down. Of
        // eight values, 1 changes places with 4 and 3 with 6; the test i < j keeps a pair from
        // being swapped back.
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        // Merges neighbouring transforms of half the length into one, doubling until a single
        // transform covers the array.
        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < values.Length; start += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++, turn *= step)
                {
                    // Both values are read before either is overwritten, so no second array is
                    // needed.
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * turn);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    private static double[] Difference(double[] a, double[] b) => [.. a.Zip(b, (x, y) => x - y)];

    /// <summary>How well the first signal, shifted by a lag, matches the second.</summary>
    private static double Correlation(double[] a, double[] b, int lag) =>
        Enumerable.Range(Math.Max(0, -lag), b.Length - Math.Abs(lag)).Sum(i => a[i + lag] * b[i]);

    /// <summary>
    /// The last piece may be shorter; Decibels divides by the actual length, so its level still
    /// compares with the others.
    /// </summary>
    private static IEnumerable<double[]> Tenths(double[] samples) => samples.Chunk(SampleRate / 10);

    private static double Dot(double[] a, double[] b) => a.Zip(b, (x, y) => x * y).Sum();

    /// <summary>
    /// The mean power against full scale: a constant 1 gives 0 dB and a constant 0.1 gives -20.
    /// Silence gives minus infinity.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(Dot(samples, samples) / samples.Length);

    /// <summary>
    /// Turns each sample by the phase of the given frequency and adds them up, so only sound near
    /// that pitch builds up a large sum. The sum grows with length and loudness, so it compares
    /// pitches within one clip, not one clip with another.
    /// </summary>
    private static double Strength(double[] samples, double hertz) =>
        samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / SampleRate))
            .Aggregate(Complex.Add).Magnitude;
}
