using System.Numerics;
using System.Runtime.InteropServices;

namespace Mivondra.Tests;

/// <summary>Measures the clips that the build left beside the tests.</summary>
public sealed class BakedSoundTests
{
    private const int SampleRate = 44100;

    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "Content", "Sound");
    private static readonly string[] s_tracks = ["UIStartMenu", "UIGame", "Letter", "EndingGold", "EndingSilver", "EndingBronze"];

    private static readonly (string Name, int Count)[] s_variants =
        [("Button", 3), ("BlockDie", 4), ("BlockDropDown", 2), ("BlockSwape", 6)];

    [Fact]
    public void EveryClipIsAudibleUnclippedAndQuietAtBothEnds()
    {
        var files = Directory.GetFiles(s_folder, "*.wav", SearchOption.AllDirectories);

        Assert.Equal(65 + 15 + 6, files.Length);
        Assert.All(files, file => Assert.All(Read(file), channel =>
        {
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

        Assert.All(s_tracks.SelectMany(Track).Append(Effect("ClockTikTok")).Append(Effect("Heart")), loop =>
        {
            var before = loop[^(SampleRate / 100)..];
            var steepest = before.Zip(before.Skip(1), (a, b) => Math.Abs(b - a)).Max();
            Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, 1.5 * steepest + RoundingError);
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
            Assert.All(Tenths(track.Value), tenth => Assert.True(Decibels(tenth) > -60));
        });
        var levels = tracks.Values.Select(Decibels).ToArray();
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        Assert.All(["Button01", "BlockSwape01", "BlockDie01", "BlockUpgrade", "ExamSuccess", "Paper"], name =>
            Assert.True(Tenths(Effect(name)).Max(Decibels) + 20 * Math.Log10(EffectVolume) > levels.Max() + 3));
    }

    [Fact]
    public void NumberedVariantsAreNotOneSoundAtDifferentLevels()
    {
        Assert.All(s_variants, family =>
        {
            var clips = Enumerable.Range(1, family.Count).Select(number => Effect($"{family.Name}0{number}")).ToArray();
            Assert.All(clips.SelectMany((a, index) => clips[..index].Select(b => Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b)))),
                correlation => Assert.InRange(correlation, -0.6, 0.6));
        });
    }

    [Fact]
    public void TheClearingSoundsMakeAMajorChord()
    {
        const double C5 = 523.25;

        var strongest = Enumerable.Range(1, 4).Select(number => Effect($"BlockDie0{number}"))
            .Select(clip => Enumerable.Range(-12, 37).MaxBy(semitones => Strength(clip, C5 * Math.Pow(2, semitones / 12.0))));

        Assert.Equal([0, 4, 7, 12], strongest);
    }

    private static double[][] Track(string name) => Read(Path.Combine(s_folder, "BGM", name + ".wav"));

    private static double[] Effect(string name) => Assert.Single(Read(Path.Combine(s_folder, "Effect", name + ".wav")));

    /// <summary>The samples of each channel.</summary>
    private static double[][] Read(string file)
    {
        const int ChannelsAt = 22, RateAt = 24, SamplesAt = 44;

        var bytes = File.ReadAllBytes(file);
        Assert.Equal(SampleRate, BitConverter.ToInt32(bytes, RateAt));
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(SamplesAt));
        var channels = new double[bytes[ChannelsAt]][];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            channels[channel] = new double[samples.Length / channels.Length];
            for (var i = 0; i < channels[channel].Length; i++)
            {
                channels[channel][i] = (double)samples[i * channels.Length + channel] / short.MaxValue;
            }
        }

        return channels;
    }

    private static IEnumerable<double[]> Tenths(double[] samples) => samples.Chunk(SampleRate / 10);

    private static double Dot(double[] a, double[] b) => a.Zip(b, (x, y) => x * y).Sum();

    private static double Decibels(double[] samples) => 10 * Math.Log10(Dot(samples, samples) / samples.Length);

    private static double Strength(double[] samples, double hertz) =>
        samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / SampleRate))
            .Aggregate(Complex.Add).Magnitude;
}
