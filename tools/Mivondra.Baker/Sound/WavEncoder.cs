/*
 * Packs interleaved float samples into a WAV file held in one byte array. Encode sizes the array
 * exactly, writes the header through a stream over it, then puts the samples in place behind the
 * header.
 */
using System.Buffers.Binary;

namespace Mivondra.Baker;

/// <summary>Writes 16-bit PCM with the plain 44-byte header.</summary>
internal static class WavEncoder
{
    public const int SampleRate = 48000;

    private const int HeaderSize = 44;
    private const int FormatChunkSize = 16;
    /// <summary>
    /// Must stay a short, because the type picks how many bytes the writer emits. Within this class
    /// the name hides the class Pcm.
    /// </summary>
    private const short Pcm = 1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static byte[] Encode(float[] interleaved, int channels)
    {
        var bytes = new byte[HeaderSize + interleaved.Length * sizeof(short)];
        using var header = new BinaryWriter(new MemoryStream(bytes));
        header.Write("RIFF"u8);
        // Counts the bytes after this field: two mono samples make 48 bytes in all, so 40 here and
        // 4 in the data chunk.
        header.Write(bytes.Length - "RIFF"u8.Length - sizeof(int));
        header.Write("WAVEfmt "u8);
        header.Write(FormatChunkSize);
        header.Write(Pcm);
        header.Write((short)channels);
        header.Write(SampleRate);
        header.Write(SampleRate * channels * sizeof(short));
        header.Write((short)(channels * sizeof(short)));
        header.Write((short)(8 * sizeof(short)));
        header.Write("data"u8);
        header.Write(bytes.Length - HeaderSize);

        for (var i = 0; i < interleaved.Length; i++)
        {
            // Expects samples from -1 to 1, which map to -32767 to 32767.
            var sample = (short)MathF.Round(interleaved[i] * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderSize + i * sizeof(short)), sample);
        }

        return bytes;
    }
}
