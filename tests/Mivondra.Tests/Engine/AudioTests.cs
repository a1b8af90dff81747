namespace Mivondra.Tests;

public sealed class AudioTests
{
    [Fact]
    public void ManyLoudVoicesStayUnderFullScaleAndACutOneFadesInsteadOfClicking()
    {
        var mixer = new Mixer();
        var voices = Enumerable.Range(0, 30).Select(_ => mixer.CreateVoice()).ToList();
        voices.ForEach(voice => voice.Play(ClipOf(Wav(samples: 44100, level: 20000))!));
        float[] buffer = new float[2000];

        mixer.Mix(buffer);
        Assert.All(buffer, sample => Assert.InRange(sample, 0.5f, 0.96f));

        float last = buffer[^1];
        voices.ForEach(voice => voice.Stop());
        mixer.Mix(buffer);
        Assert.Equal(0, buffer[^1]);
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
        Assert.Equal(40, buffer.Count(sample => sample != 0));
    }

    [Fact]
    public void ADamagedFileIsNoClip()
    {
        byte[] whole = Wav(samples: 10, level: 1);
        Assert.NotNull(ClipOf(whole));
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(ClipOf(whole[..length])));
    }

    private static AudioClip? ClipOf(byte[] wav) => AudioClip.FromWav("clip", new MemoryStream(wav));

    private static byte[] Wav(int samples, short level) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(36 + samples * 2), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(AudioClip.SampleRate), .. BitConverter.GetBytes(AudioClip.SampleRate * 2), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples * 2),
        .. Enumerable.Repeat(level, samples).SelectMany(BitConverter.GetBytes),
    ];
}
