/*
 * Tests the mixer and the clip readers on sounds made in memory, so no audio files are needed. Wav
 * builds a small 16-bit mono file of one constant level, which makes the expected samples easy to
 * work out. The Opus tests encode their input with the baker's encoder and read it back through
 * AudioClip.
 */
using Mivondra.Baker;

namespace Mivondra.Tests;

public sealed class AudioTests
{
    [Fact]
    public void ManyLoudVoicesStayUnderFullScaleAndACutOneFadesInsteadOfClicking()
    {
        var mixer = new Mixer();
        var voices = Enumerable.Range(0, 30).Select(_ => mixer.CreateVoice()).ToList();
        // Each voice has a level of 20000 / 32768, about 0.61, so 30 of them add up to about 18
        // and the mixer has to hold the sum below 1. The clips last a second, so they do not run
        // out before they are stopped.
        voices.ForEach(voice => voice.Play(ClipOf(Wav(samples: AudioClip.SampleRate, level: 20000))!));
        float[] buffer = new float[2000];

        mixer.Mix(buffer);
        Assert.All(buffer, sample => Assert.InRange(sample, 0.5f, 0.96f));

        float last = buffer[^1];
        voices.ForEach(voice => voice.Stop());
        mixer.Mix(buffer);
        Assert.Equal(0, buffer[^1]);
        // Pairs each sample with the one before it, starting from the last of the previous buffer.
        // With steps of at most 0.02, a fall from 0.5 takes at least 25 of them.
        Assert.All(buffer.Zip(buffer.Prepend(last)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.02f));
    }

    [Fact]
    public void ALoopHasNoGapAndPlaysOutWhenItIsTurnedOff()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Loop = true;
        voice.Play(ClipOf(Wav(samples: 30, level: 8192))!);
        float[] buffer = new float[200];

        mixer.Mix(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.25f, sample));
        voice.Loop = false;
        mixer.Mix(buffer);
        // The mixer writes two values per clip sample, so 200 values are 100 samples. The loop
        // then stands at 100 - 3 * 30 = 10, and the remaining 20 samples give 40 values.
        Assert.Equal(40, buffer.Count(sample => sample != 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACompressedClipKeepsItsLengthAndALoopRunsOnIntoItsStartOnTheSample(bool loops)
    {
        // A tone whose cycles fit the clip exactly, so that a loop of it is the same tone without a break. The length is no
        // whole number of the codec's frames.
        const int Length = 12_345, Cycles = 200, Turns = 3, Fade = AudioClip.SampleRate / 100;
        float[] tone = [.. Enumerable.Range(0, Length).Select(i => 0.5f * MathF.Sin(MathF.Tau * Cycles * i / Length))];
        var clip = AudioClip.FromOpus("tone", new MemoryStream(OggOpusEncoder.Encode(tone, channels: 1, loops)));

        Assert.Equal(Length, clip?.Length);
        var played = new float[Turns * Length];
        Assert.Equal(loops ? played.Length : Length, clip!.OpenReader().Read(played, loops));
        if (loops)
        {
            // The tone itself is the reference for each turn, so a gap or a shift at the seam
            // shows up as a large error.
            var error = played.Select((sample, i) => Math.Abs(sample - tone[i % Length])).ToArray();
            var (firstTurn, fade) = (error[..Length].Max(), error[Length..(Length + Fade)].Max());
            // Just after the seam, the error may not exceed the codec's own worst error in the
            // first turn.
            Assert.InRange(fade, 0, firstTurn);
            // Past the first hundredth of a second, the second turn must repeat the first exactly.
            Assert.Equal(played[Fade..Length], played[(Length + Fade)..(2 * Length)]);
        }
    }

    [Fact]
    public void ADamagedFileIsNoClip()
    {
        byte[] wav = Wav(samples: 10, level: 1);
        byte[] opus = OggOpusEncoder.Encode(new float[100], channels: 2, loops: false);

        Assert.NotNull(ClipOf(wav));
        Assert.NotNull(AudioClip.FromOpus("clip", new MemoryStream(opus)));
        Assert.Null(AudioClip.FromOpus("clip", new MemoryStream(wav)));
        // Each shorter length is tried, from the empty file up to one byte less than the whole.
        // The intact files were accepted above, so the cut alone is the reason for null.
        Assert.All(Enumerable.Range(0, wav.Length), length => Assert.Null(ClipOf(wav[..length])));
        Assert.All(Enumerable.Range(0, opus.Length), length => Assert.Null(AudioClip.FromOpus("clip", new MemoryStream(opus[..length]))));
    }

    private static AudioClip? ClipOf(byte[] wav) => AudioClip.FromWav("clip", new MemoryStream(wav));

    /// <summary>
    /// The header takes 44 bytes, and the size field counts all but the first 8, hence 36 plus two
    /// bytes per sample.
    /// </summary>
    private static byte[] Wav(int samples, short level) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(36 + samples * 2), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(AudioClip.SampleRate), .. BitConverter.GetBytes(AudioClip.SampleRate * 2), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples * 2),
        .. Enumerable.Repeat(level, samples).SelectMany(BitConverter.GetBytes),
    ];
}
