using System.Runtime.InteropServices;

namespace Mivondra.Engine;

/// <summary>The 16-bit samples of a WAV file, read from the file as they are asked for.</summary>
internal sealed class WavFile
{
    private const int FormatLength = 16;

    private readonly Stream _wav;
    private readonly long _dataStart;

    private WavFile(Stream wav, int channels, int length)
    {
        _wav = wav;
        _dataStart = wav.Position;
        Channels = channels;
        Length = length;
    }

    public int Channels { get; }

    public int Length { get; }

    public static WavFile? Read(Stream wav)
    {
        var reader = new BinaryReader(wav);
        return Expect(reader, "RIFF"u8) && reader.ReadBytes(sizeof(int)).Length > 0 && Expect(reader, "WAVE"u8)
            && FindChunk(reader, "fmt "u8) is >= FormatLength and var formatLength
            && ReadChannels(reader, formatLength) is > 0 and var channels
            && FindChunk(reader, "data"u8) / (channels * sizeof(short)) is > 0 and var length
                ? new WavFile(wav, channels, length)
                : null;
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
        return (encoding, channels, rate, bits) is (1, 1 or 2, AudioClip.SampleRate, 16) ? channels : 0;
    }
}
