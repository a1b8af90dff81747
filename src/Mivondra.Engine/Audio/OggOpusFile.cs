using System.Buffers.Binary;

namespace Mivondra.Engine;

/// <summary>
/// Where each Opus packet lies in an Ogg file, found from the pages' headers alone, and the packets read from the file as they
/// are asked for.
/// </summary>
internal sealed class OggOpusFile
{
    private const int PageHeaderLength = 27;
    private const int HeadLength = 19;
    private const int HeaderPackets = 2;
    private const byte ContinuedPacket = 1, LastPage = 4;
    private const byte LongestLacing = 255;

    private readonly Stream _ogg;
    private readonly (long Start, int Length)[] _pieces;

    /// <summary>For each audio packet, the index of its first piece; and one more, past the last.</summary>
    private readonly int[] _firstPieces;

    private OggOpusFile(Stream ogg, List<(long, int)> pieces, List<int> firstPieces)
    {
        _ogg = ogg;
        _pieces = [.. pieces];
        _firstPieces = [.. firstPieces];
    }

    public int Channels { get; private init; }

    /// <summary>The samples in each channel that are heard, after <see cref="PreSkip"/> and before the end.</summary>
    public int Length { get; private init; }

    /// <summary>The samples that the decoder gives before the clip's first.</summary>
    public int PreSkip { get; private init; }

    /// <summary>The factor that the header asks to be applied to every sample.</summary>
    public float Gain { get; private init; }

    public int Packets => _firstPieces.Length - 1;

    public static OggOpusFile? Read(Stream ogg)
    {
        List<(long Start, int Length)> pieces = [];
        List<int> firstPieces = [0];
        Span<byte> header = stackalloc byte[PageHeaderLength];
        Span<byte> lacing = stackalloc byte[byte.MaxValue];
        long at = 0, granule;
        int? serial = null;
        byte flags;
        do
        {
            ogg.Position = at;
            if (ogg.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.StartsWith("OggS"u8)
                || header[4] != 0 || (serial ??= BinaryPrimitives.ReadInt32LittleEndian(header[14..])) != BinaryPrimitives.ReadInt32LittleEndian(header[14..]))
            {
                return null;
            }

            flags = header[5];
            granule = BinaryPrimitives.ReadInt64LittleEndian(header[6..]);
            var segments = lacing[..header[26]];
            bool isPacketOpen = pieces.Count > firstPieces[^1];
            if (ogg.ReadAtLeast(segments, segments.Length, throwOnEndOfStream: false) < segments.Length
                || ((flags & ContinuedPacket) != 0) != isPacketOpen)
            {
                return null;
            }

            long start = at + PageHeaderLength + segments.Length;
            int length = 0;
            foreach (byte segment in segments)
            {
                length += segment;
                if (segment < LongestLacing)
                {
                    pieces.Add((start, length));
                    firstPieces.Add(pieces.Count);
                    (start, length) = (start + length, 0);
                }
            }

            if (length > 0)
            {
                pieces.Add((start, length));
            }

            at = start + length;
            if (at > ogg.Length)
            {
                return null;
            }
        }
        while ((flags & LastPage) == 0);

        if (pieces.Count > firstPieces[^1] || firstPieces.Count <= HeaderPackets + 1)
        {
            return null;
        }

        var head = new byte[HeadLength];
        if (firstPieces[1] != 1 || pieces[0].Length < HeadLength || !ReadAt(ogg, pieces[0].Start, head))
        {
            return null;
        }

        var (channels, preSkip) = (head[9], BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(10)));
        var decibels = BinaryPrimitives.ReadInt16LittleEndian(head.AsSpan(16)) / 256f;
        bool isPlayable = head.AsSpan().StartsWith("OpusHead"u8) && head[8] >> 4 == 0 && channels is 1 or 2 && head[18] == 0;
        return isPlayable && granule - preSkip is > 0 and <= int.MaxValue
            ? new OggOpusFile(ogg, pieces, firstPieces[HeaderPackets..])
            {
                Channels = channels,
                Length = (int)(granule - preSkip),
                PreSkip = preSkip,
                Gain = MathF.Pow(10, decibels / 20),
            }
            : null;
    }

    /// <summary>Reads an audio packet into the buffer, which grows to fit it, from any thread; -1 where it cannot be read.</summary>
    public int ReadPacket(int packet, ref byte[] buffer)
    {
        var pieces = _pieces.AsSpan(_firstPieces[packet].._firstPieces[packet + 1]);
        int length = 0;
        foreach (var piece in pieces)
        {
            length += piece.Length;
        }

        if (buffer.Length < length)
        {
            buffer = new byte[length];
        }

        int at = 0;
        foreach (var (start, size) in pieces)
        {
            if (!ReadAt(_ogg, start, buffer.AsSpan(at, size)))
            {
                return -1;
            }

            at += size;
        }

        return length;
    }

    private static bool ReadAt(Stream ogg, long start, Span<byte> into)
    {
        try
        {
            lock (ogg)
            {
                ogg.Position = start;
                ogg.ReadExactly(into);
                return true;
            }
        }
        catch (IOException)
        {
            return false;
        }
    }
}
