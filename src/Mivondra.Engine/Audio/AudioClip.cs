using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Mivondra.Engine;

/// <summary>A sound held as a WAV file of 16-bit samples at <see cref="SampleRate"/>, mono or stereo.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const int RiffHeaderLength = 12;
    private const int ChunkHeaderLength = 8;
    private const int FormatLength = 16;

    private readonly byte[] _file;
    private readonly Range _data;

    private AudioClip(string name, byte[] file, Range data, int channels)
    {
        Name = name;
        _file = file;
        _data = data;
        Channels = channels;
    }

    /// <summary>The last part of the resource path.</summary>
    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel; never 0.</summary>
    public int Length => Samples.Length / Channels;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>The channels' samples in turn.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.AsSpan(_data));

    /// <summary>None when the file is damaged or in another format.</summary>
    public static AudioClip? FromWav(string name, byte[] file)
    {
        if (file.Length < RiffHeaderLength || !file.AsSpan().StartsWith("RIFF"u8) || !file.AsSpan(8).StartsWith("WAVE"u8))
        {
            return null;
        }

        int channels = 0;
        for (int at = RiffHeaderLength; at + ChunkHeaderLength <= file.Length;)
        {
            var id = file.AsSpan(at, 4);
            int length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            at += ChunkHeaderLength;
            if (length < 0 || length > file.Length - at)
            {
                return null;
            }

            if (id.SequenceEqual("fmt "u8) && length >= FormatLength)
            {
                channels = ReadChannels(file.AsSpan(at));
            }
            else if (id.SequenceEqual("data"u8))
            {
                return channels > 0 && length >= channels * sizeof(short) ? new AudioClip(name, file, at..(at + length), channels) : null;
            }

            at += length + length % 2;
        }

        return null;
    }

    /// <summary>0 for a format that cannot be played.</summary>
    private static int ReadChannels(ReadOnlySpan<byte> format)
    {
        int encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        return (encoding, channels, rate, bits) is (1, 1 or 2, SampleRate, 16) ? channels : 0;
    }
}
