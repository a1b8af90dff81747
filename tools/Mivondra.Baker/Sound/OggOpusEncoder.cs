using System.Buffers.Binary;
using Concentus.Enums;
using Concentus.Structs;

namespace Mivondra.Baker;

/// <summary>
/// Compresses a clip into an Ogg Opus file, which any player opens. A loop is encoded with its own end before its start and
/// its start after its end: the decoder has warmed up on the music that really comes before the first sample, and the game
/// can fade across the seam from the one to the other. Players skip both, by the header's pre-skip and the last page's
/// granule position.
/// </summary>
internal static class OggOpusEncoder
{
    private const int FrameSamples = Pcm.SampleRate / 50;

    /// <summary>About what a decoder needs to settle after a jump; the Opus format advises as much before a seek.</summary>
    private const int PreRollFrames = 4 * FrameSamples;

    /// <summary>More than the game's fade across a loop's seam.</summary>
    private const int PostRollFrames = FrameSamples;

    /// <summary>For a stereo track or a mono effect alike: a short sharp effect needs the bits that two channels share.</summary>
    private const int BitsPerSecond = 96_000;
    private const int Complexity = 10;
    private const int LargestPacket = 4000;
    private const int MostSegments = 255;

    /// <summary>A second a page, as players expect of a file.</summary>
    private const int PacketsPerPage = 50;
    private const int SerialNumber = 0x4D69_766F;
    private const byte FirstPage = 2, LastPage = 4;

    public static byte[] Encode(float[] interleaved, int channels, bool loops)
    {
        // The managed encoder, never a system's library that the factory might find, so that every machine bakes the same bytes.
#pragma warning disable CS0618
        var encoder = new OpusEncoder(Pcm.SampleRate, channels, OpusApplication.OPUS_APPLICATION_AUDIO)
#pragma warning restore CS0618
        {
            Bitrate = BitsPerSecond,
            Complexity = Complexity,
            SignalType = OpusSignal.OPUS_SIGNAL_MUSIC,
            UseVBR = true,
        };
        var length = interleaved.Length / channels;
        var preRoll = loops ? PreRollFrames : 0;
        var preSkip = preRoll + encoder.Lookahead;
        var end = preSkip + length;
        var frames = (end + (loops ? PostRollFrames : 0) + FrameSamples - 1) / FrameSamples * FrameSamples;
        var input = Lay(interleaved, channels, preRoll, frames, loops);

        var pages = new PageWriter();
        pages.Write([Head(channels, preSkip)], granule: 0, FirstPage);
        pages.Write([Tags()], granule: 0, flags: 0);
        var packet = new byte[LargestPacket];
        List<byte[]> page = [];
        var segments = 0;
        for (var frame = 0; frame < frames; frame += FrameSamples)
        {
            var size = encoder.Encode(input.AsSpan(frame * channels, FrameSamples * channels), FrameSamples, packet, packet.Length);
            var needed = size / MostSegments + 1;

            // What ends past the clip's end goes on a last page of its own, whose granule position tells where the clip stops.
            if (page.Count > 0 && frame <= end
                && (frame + FrameSamples > end || segments + needed > MostSegments || page.Count == PacketsPerPage))
            {
                pages.Write(page, granule: frame, flags: 0);
                (page, segments) = ([], 0);
            }

            page.Add(packet[..size]);
            segments += needed;
        }

        pages.Write(page, granule: end, LastPage);
        return pages.ToArray();
    }

    /// <summary>The clip with what comes before and after it: more of the loop, or silence.</summary>
    private static float[] Lay(float[] interleaved, int channels, int preRoll, int frames, bool loops)
    {
        var length = interleaved.Length / channels;
        var laid = new float[frames * channels];
        for (var frame = 0; frame < frames; frame++)
        {
            var from = frame - preRoll;
            if (loops || (from >= 0 && from < length))
            {
                var source = ((from % length) + length) % length;
                interleaved.AsSpan(source * channels, channels).CopyTo(laid.AsSpan(frame * channels));
            }
        }

        return laid;
    }

    private static byte[] Head(int channels, int preSkip)
    {
        var head = new byte[19];
        "OpusHead"u8.CopyTo(head);
        head[8] = 1;
        head[9] = (byte)channels;
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(10), checked((ushort)preSkip));
        BinaryPrimitives.WriteUInt32LittleEndian(head.AsSpan(12), Pcm.SampleRate);
        return head;
    }

    private static byte[] Tags()
    {
        var vendor = "Mivondra"u8;
        byte[] tags = [.. "OpusTags"u8, .. new byte[sizeof(int)], .. vendor, .. new byte[sizeof(int)]];
        BinaryPrimitives.WriteInt32LittleEndian(tags.AsSpan(8), vendor.Length);
        return tags;
    }

    /// <summary>Ogg pages of one logical stream, each holding whole packets.</summary>
    private sealed class PageWriter
    {
        private static readonly uint[] s_crc = MakeCrcTable();
        private readonly MemoryStream _stream = new();
        private int _sequence;

        public void Write(IReadOnlyList<byte[]> packets, long granule, byte flags)
        {
            byte[] lacing =
            [
                .. packets.SelectMany(packet =>
                    Enumerable.Repeat((byte)MostSegments, packet.Length / MostSegments).Append((byte)(packet.Length % MostSegments))),
            ];
            var header = new byte[27];
            "OggS"u8.CopyTo(header);
            header[5] = flags;
            BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(14), SerialNumber);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(18), _sequence++);
            header[26] = checked((byte)lacing.Length);
            byte[] page = [.. header, .. lacing, .. packets.SelectMany(packet => packet)];
            BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(22), Crc(page));
            _stream.Write(page);
        }

        public byte[] ToArray() => _stream.ToArray();

        private static uint Crc(ReadOnlySpan<byte> bytes)
        {
            uint crc = 0;
            foreach (var b in bytes)
            {
                crc = (crc << 8) ^ s_crc[(crc >> 24) ^ b];
            }

            return crc;
        }

        /// <summary>The CRC of the Ogg format: polynomial 0x04C11DB7, most significant bit first, no reflection.</summary>
        private static uint[] MakeCrcTable() =>
        [
            .. Enumerable.Range(0, 256).Select(index =>
            {
                var crc = (uint)index << 24;
                for (var bit = 0; bit < 8; bit++)
                {
                    crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
                }

                return crc;
            }),
        ];
    }
}
