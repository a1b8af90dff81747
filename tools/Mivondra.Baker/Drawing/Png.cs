/*
 * Encodes a canvas as a PNG in memory: signature, header, one compressed data chunk and an empty
 * end chunk, in that order. Pixels go out as they lie in memory, so Rgba must keep its bytes in
 * the order R, G, B, A. Each chunk ends in a checksum, worked out with a table that is filled
 * once.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Mivondra.Baker;

/// <summary>Writes 8-bit RGBA PNG files with nothing in them but the pixels.</summary>
internal static class Png
{
    private const byte BitDepth = 8;
    private const byte ColorTypeRgba = 6;
    private const byte NoFilter = 0;

    private static readonly uint[] s_crcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static byte[] Encode(Canvas canvas)
    {
        // The last three bytes stay zero: standard compression, standard filtering, no
        // interlacing.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        header[8] = BitDepth;
        header[9] = ColorTypeRgba;

        using var file = new MemoryStream();
        // 0x89 stands outside the literal, since UTF-8 would turn that character into two bytes.
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(canvas)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static byte[] Compress(Canvas canvas)
    {
        using var packed = new MemoryStream();
        // Disposing the zlib stream writes its last data and checksum, so it must come before
        // ToArray, which still works on the closed MemoryStream.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (int y = 0; y < canvas.Height; y++)
            {
                zlib.WriteByte(NoFilter);
                zlib.Write(MemoryMarshal.AsBytes(canvas.Pixels.Slice(y * canvas.Width, canvas.Width)));
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in typeAndData)
        {
            crc = s_crcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        Span<byte> number = stackalloc byte[4];
        // The length leaves out the four type bytes, though the checksum covers them: IEND passes
        // 4 bytes and writes 0.
        BinaryPrimitives.WriteInt32BigEndian(number, typeAndData.Length - 4);
        file.Write(number);
        file.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }

    /// <summary>
    /// Eight shifts, lowest bit first, folding in the polynomial whenever a 1 drops out.
    /// </summary>
    private static uint CrcOfByte(int value)
    {
        uint crc = (uint)value;
        for (int bit = 0; bit < 8; bit++)
        {
            crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320u ^ (crc >> 1);
        }

        return crc;
    }
}
