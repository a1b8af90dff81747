using System.Runtime.InteropServices;

namespace Mivondra.Engine;

/// <summary>
/// A sound in a WAV stream of 16-bit samples at <see cref="SampleRate"/>, mono or stereo. The samples are read as they are
/// played, so minutes of music take no memory and no time to load.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const int FormatLength = 16;

    private readonly Stream _wav;
    private readonly long _dataStart;

    private AudioClip(string name, Stream wav, int channels, int length)
    {
        Name = name;
        _wav = wav;
        _dataStart = wav.Position;
        Channels = channels;
        Length = length;
    }

    /// <summary>The last part of the resource path.</summary>
    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel; never 0.</summary>
    public int Length { get; }

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Takes the stream over. None when it is damaged or in another format.</summary>
    public static AudioClip? FromWav(string name, Stream wav)
    {
        var reader = new BinaryReader(wav);
        if (Expect(reader, "RIFF"u8) && reader.ReadBytes(sizeof(int)).Length > 0 && Expect(reader, "WAVE"u8)
            && FindChunk(reader, "fmt "u8) is >= FormatLength and var formatLength
            && ReadChannels(reader, formatLength) is > 0 and var channels
            && FindChunk(reader, "data"u8) / (channels * sizeof(short)) is > 0 and var length)
        {
            return new AudioClip(name, wav, channels, length);
        }

        wav.Dispose();
        return null;
    }

    /// <summary>Fills a buffer with the channels' samples in turn, from any thread. What cannot be read is silence.</summary>
    public void Read(int position, Span<short> samples)
    {
        try
        {
            lock (_wav)
            {
                _wav.Position = _dataStart + (long)position * Channels * sizeof(short);
                _wav.ReadExactly(MemoryMarshal.AsBytes(samples));
            }
        }
        catch (IOException)
        {
            samples.Clear();
        }
    }

    private static bool Expect(BinaryReader reader, ReadOnlySpan<byte> tag) => tag.SequenceEqual(reader.ReadBytes(tag.Length));

    /// <summary>Moves to the contents of the next whole chunk of a kind and answers their length; 0 when there is none.</summary>
    private static int FindChunk(BinaryReader reader, ReadOnlySpan<byte> tag)
    {
        var stream = reader.BaseStream;
        while (stream.Length - stream.Position >= tag.Length + sizeof(int))
        {
            bool found = Expect(reader, tag);
            int length = reader.ReadInt32();
            if (length < 0 || length > stream.Length - stream.Position)
            {
                break;
            }

            if (found)
            {
                return length;
            }

            stream.Position += length + length % 2;
        }

        return 0;
    }

    /// <summary>0 for a format that cannot be played.</summary>
    private static int ReadChannels(BinaryReader reader, int formatLength)
    {
        var (encoding, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        var (_, _, bits) = (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16());
        reader.BaseStream.Position += formatLength - FormatLength;
        return (encoding, channels, rate, bits) is (1, 1 or 2, SampleRate, 16) ? channels : 0;
    }
}
