namespace Mivondra.Engine;

/// <summary>
/// A sound at <see cref="SampleRate"/>, mono or stereo: 16-bit samples in a WAV file, or Opus in an Ogg file. The samples are
/// read, and decoded, as they are played, so minutes of music take little memory and no time to load.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate of every clip and of the mix: the one at which Opus decodes, and most sound devices run.</summary>
    public const int SampleRate = 48000;

    private readonly Func<ClipReader> _open;

    private AudioClip(string name, int channels, int length, Func<ClipReader> open)
    {
        Name = name;
        Channels = channels;
        Length = length;
        _open = open;
    }

    /// <summary>The last part of the resource path.</summary>
    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel; never 0.</summary>
    public int Length { get; }

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Takes the stream over. None when it is damaged or in another format.</summary>
    public static AudioClip? FromWav(string name, Stream wav) =>
        Take(wav, WavFile.Read(wav), file => new AudioClip(name, file.Channels, file.Length, () => new WavReader(file)));

    /// <summary>Takes the stream over. None when it is damaged, or not one stream of Opus in mono or stereo.</summary>
    public static AudioClip? FromOpus(string name, Stream ogg) =>
        Take(ogg, OggOpusFile.Read(ogg), file => new AudioClip(name, file.Channels, file.Length, () => new OpusReader(file)));

    /// <summary>A new way through the samples from the start, for one playback.</summary>
    internal ClipReader OpenReader() => _open();

    private static AudioClip? Take<T>(Stream stream, T? file, Func<T, AudioClip> make)
        where T : class
    {
        if (file is not null)
        {
            return make(file);
        }

        stream.Dispose();
        return null;
    }
}
