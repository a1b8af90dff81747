/*
 * Rebuilds a plain font from a WOFF file in memory. Unpack checks the signature, writes the
 * 12-byte font header, then walks the WOFF directory once, writing each table's plain entry and
 * its data as it goes. Its local functions Read and Write take byte offsets into the source and
 * the result, and both work in big-endian order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Mivondra.Baker;

/// <summary>Turns a WOFF 1 file into the plain font inside it, since not every system's font loader reads WOFF.</summary>
internal static class Woff
{
    private const int HeaderSize = 44;
    private const int EntrySize = 20;
    private const int PlainHeaderSize = 12;
    private const int PlainEntrySize = 16;

    /// <summary>Any other kind of font is returned as it is.</summary>
    public static byte[] Unpack(byte[] file)
    {
        if (!file.AsSpan().StartsWith("wOFF"u8))
        {
            return file;
        }

        int Read(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(12));
        byte[] font = new byte[Read(16)];
        void Write(int at, int value) => BinaryPrimitives.WriteInt32BigEndian(font.AsSpan(at), value);

        // The header wants the largest power of two not above the table count, times 16, and what
        // is left over. Ten tables give a depth of 3, a range of 16 << 3 = 128 and a rest of 160 -
        // 128 = 32.
        int searchDepth = BitOperations.Log2((uint)tables), searchRange = PlainEntrySize << searchDepth;
        Write(0, Read(4));
        Write(4, (tables << 16) | searchRange);
        Write(8, (searchDepth << 16) | (tables * PlainEntrySize - searchRange));

        int next = PlainHeaderSize + tables * PlainEntrySize;
        for (int table = 0; table < tables; table++)
        {
            int entry = HeaderSize + table * EntrySize, plainEntry = PlainHeaderSize + table * PlainEntrySize;
            (int tag, int offset, int packedLength, int length, int checksum) =
                (Read(entry), Read(entry + 4), Read(entry + 8), Read(entry + 12), Read(entry + 16));
            Write(plainEntry, tag);
            Write(plainEntry + 4, checksum);
            // The offset points into the rebuilt font, so it has to be written before next moves
            // on.
            Write(plainEntry + 8, next);
            Write(plainEntry + 12, length);

            var stored = new MemoryStream(file, offset, packedLength);
            using Stream data = packedLength < length ? new ZLibStream(stored, CompressionMode.Decompress) : stored;
            data.ReadExactly(font, next, length);
            // Tables start on four-byte bounds: a length of 13 takes 16 bytes, and the padding
            // stays zero as in a new array.
            next += (length + 3) & ~3;
        }

        return font;
    }
}
