/*
 * Enciphers and deciphers byte arrays with a 64-bit block cipher whose blocks are chained, and
 * keeps no state between calls. Encrypt and Decrypt both expand the key with Schedule, then walk
 * the data eight bytes at a time through Crypt, which runs the rounds and calls Feistel in each.
 * Bit selections go through Permute, driven by tables of places counted from 1. Bytes are read and
 * written big-endian throughout, so that place 1 is the top bit of the first byte. Changing a
 * table entry, the byte order or the padding would make stored records unreadable.
 */
using System.Buffers.Binary;

namespace Mivondra.Game;

/// <summary>
/// The DES block cipher in CBC mode with PKCS#7 padding, in managed code, so that a record reads and writes the same on every
/// system, whatever ciphers the system's own library has. Only <see cref="DESEncryption"/> uses it.
/// </summary>
internal static class DesCbc
{
    /// <summary>
    /// DESEncryption also takes this as the length of the vector and of the derived key, so it
    /// fixes where the vector ends in a stored record.
    /// </summary>
    public const int BlockBytes = 8;

    private const int Rounds = 16;
    /// <summary>
    /// Keeps the low 28 bits, since each half of the key schedule is a 28-bit number held in a
    /// 32-bit one.
    /// </summary>
    private const uint HalfKeyMask = (1u << 28) - 1;

    private static readonly byte[] s_initialPermutation =
    [
        58, 50, 42, 34, 26, 18, 10, 2, 60, 52, 44, 36, 28, 20, 12, 4,
        62, 54, 46, 38, 30, 22, 14, 6, 64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1, 59, 51, 43, 35, 27, 19, 11, 3,
        61, 53, 45, 37, 29, 21, 13, 5, 63, 55, 47, 39, 31, 23, 15, 7,
    ];

    /// <summary>
    /// Static fields are initialized in the order they are written, so this must stay below the
    /// table it inverts; above it, Invert would be handed null.
    /// </summary>
    private static readonly byte[] s_finalPermutation = Invert(s_initialPermutation);

    /// <summary>
    /// Widens 32 bits to 48: each group of six takes four bits of its own and one from either
    /// neighbour, wrapping round at the ends, hence the 32 at the start and the 1 at the end.
    /// </summary>
    private static readonly byte[] s_expansion =
    [
        32, 1, 2, 3, 4, 5, 4, 5, 6, 7, 8, 9, 8, 9, 10, 11, 12, 13, 12, 13, 14, 15, 16, 17,
        16, 17, 18, 19, 20, 21, 20, 21, 22, 23, 24, 25, 24, 25, 26, 27, 28, 29, 28, 29, 30, 31, 32, 1,
    ];

    private static readonly byte[] s_roundPermutation =
    [
        16, 7, 20, 21, 29, 12, 28, 17, 1, 15, 23, 26, 5, 18, 31, 10,
        2, 8, 24, 14, 32, 27, 3, 9, 19, 13, 30, 6, 22, 11, 4, 25,
    ];

    /// <summary>
    /// Picks 56 of the 64 key bits; places 8, 16 and so on up to 64 are absent. The first row fills
    /// the half c in Schedule and the second row the half d.
    /// </summary>
    private static readonly byte[] s_keyChoice1 =
    [
        57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18, 10, 2, 59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15, 7, 62, 54, 46, 38, 30, 22, 14, 6, 61, 53, 45, 37, 29, 21, 13, 5, 28, 20, 12, 4,
    ];

    private static readonly byte[] s_keyChoice2 =
    [
        14, 17, 11, 24, 1, 5, 3, 28, 15, 6, 21, 10, 23, 19, 12, 4, 26, 8, 16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55, 30, 40, 51, 45, 33, 48, 44, 49, 39, 56, 34, 53, 46, 42, 50, 36, 29, 32,
    ];

    /// <summary>
    /// The shifts add up to 28, so both halves have turned full circle after the last round.
    /// </summary>
    private static readonly byte[] s_keyShifts = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    // Eight boxes of four rows of sixteen.
    private static readonly byte[][] s_boxes =
    [
        [
            14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7, 0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
            4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0, 15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,
        ],
        [
            15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10, 3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
            0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15, 13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,
        ],
        [
            10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8, 13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
            13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7, 1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,
        ],
        [
            7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15, 13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
            10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4, 3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,
        ],
        [
            2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9, 14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
            4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14, 11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,
        ],
        [
            12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11, 10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
            9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6, 4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,
        ],
        [
            4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1, 13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
            1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2, 6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,
        ],
        [
            13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7, 1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
            7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8, 2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
        ],
    ];

    /// <summary>Pads the text to whole blocks and chains them from the vector.</summary>
    public static byte[] Encrypt(ReadOnlySpan<byte> key, ReadOnlySpan<byte> vector, ReadOnlySpan<byte> plain)
    {
        ulong[] keys = Schedule(key);
        // Runs from 1 to 8 and is never 0: 5 bytes get 3 more, and 8 bytes get a whole extra block
        // of eights. Decrypt can therefore always read the padding's length from the last byte.
        int padding = BlockBytes - (plain.Length % BlockBytes);
        byte[] output = new byte[plain.Length + padding];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)padding);

        // The vector stands in for the enciphered block before the first one. Fewer than 8 bytes
        // throw here.
        ulong chain = BinaryPrimitives.ReadUInt64BigEndian(vector);
        for (int at = 0; at < output.Length; at += BlockBytes)
        {
            var block = output.AsSpan(at, BlockBytes);
            // Each block is mixed with the enciphered block before it, so equal plain blocks come
            // out different and the blocks must be handled in order.
            chain = Crypt(BinaryPrimitives.ReadUInt64BigEndian(block) ^ chain, keys, decrypting: false);
            BinaryPrimitives.WriteUInt64BigEndian(block, chain);
        }

        return output;
    }

    /// <exception cref="FormatException">The text is not whole blocks, or its padding does not check out under the key.</exception>
    public static byte[] Decrypt(ReadOnlySpan<byte> key, ReadOnlySpan<byte> vector, ReadOnlySpan<byte> enciphered)
    {
        // Encrypt yields at least one block, so empty input cannot be its output; refusing it also
        // guarantees that output[^1] exists below.
        if (enciphered.IsEmpty || enciphered.Length % BlockBytes != 0)
        {
            throw new FormatException("The enciphered text is not a whole number of blocks.");
        }

        ulong[] keys = Schedule(key);
        byte[] output = new byte[enciphered.Length];
        ulong chain = BinaryPrimitives.ReadUInt64BigEndian(vector);
        for (int at = 0; at < output.Length; at += BlockBytes)
        {
            ulong block = BinaryPrimitives.ReadUInt64BigEndian(enciphered.Slice(at, BlockBytes));
            BinaryPrimitives.WriteUInt64BigEndian(output.AsSpan(at, BlockBytes), Crypt(block, keys, decrypting: true) ^ chain);
            // The chain carries the enciphered block, not the deciphered one, mirroring what
            // Encrypt mixed in.
            chain = block;
        }

        int padding = output[^1];
        // The range is tested first, which keeps the slice inside the output. A last byte of 3
        // then demands that the last three bytes all be 3.
        if (padding is < 1 or > BlockBytes || output.AsSpan(output.Length - padding).ContainsAnyExcept((byte)padding))
        {
            throw new FormatException("The padding does not check out.");
        }

        return output[..^padding];
    }

    private static ulong Crypt(ulong block, ulong[] keys, bool decrypting)
    {
        ulong permuted = Permute(block, s_initialPermutation, 64);
        uint left = (uint)(permuted >> 32), right = (uint)permuted;
        for (int round = 0; round < Rounds; round++)
        {
            // Deciphering is the same walk with the round keys taken backwards, from keys[15] down
            // to keys[0].
            uint mixed = left ^ Feistel(right, keys[decrypting ? Rounds - 1 - round : round]);
            left = right;
            right = mixed;
        }

        // The halves go back swapped, undoing the exchange of the last round; without that,
        // reversing the keys would not reverse the cipher.
        return Permute(((ulong)right << 32) | left, s_finalPermutation, 64);
    }

    private static uint Feistel(uint half, ulong key)
    {
        ulong mixed = Permute(half, s_expansion, 32) ^ key;
        uint substituted = 0;
        for (int box = 0; box < s_boxes.Length; box++)
        {
            // Box 0 takes the top six of the 48 bits (a shift of 42) and box 7 the lowest six (a
            // shift of 0).
            int six = (int)(mixed >> (42 - (6 * box))) & 0x3F;
            // The outer two bits choose the row and the middle four the column. For 011011 the row
            // is 1 and the column 13, so the first box gives its entry 29, which is 5.
            int row = ((six >> 4) & 0b10) | (six & 1);
            substituted = (substituted << 4) | s_boxes[box][(row * 16) + ((six >> 1) & 0xF)];
        }

        return (uint)Permute(substituted, s_roundPermutation, 32);
    }

    /// <summary>The sixteen round keys. The key's parity bits are ignored.</summary>
    private static ulong[] Schedule(ReadOnlySpan<byte> key)
    {
        ulong chosen = Permute(BinaryPrimitives.ReadUInt64BigEndian(key), s_keyChoice1, 64);
        uint c = (uint)(chosen >> 28) & HalfKeyMask, d = (uint)chosen & HalfKeyMask;
        var keys = new ulong[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            int shift = s_keyShifts[round];
            // Rotates within 28 bits: the right shift brings back the bits that the mask cuts off
            // at the top. The halves carry over from round to round, so the keys must be made in
            // order.
            c = ((c << shift) | (c >> (28 - shift))) & HalfKeyMask;
            d = ((d << shift) | (d >> (28 - shift))) & HalfKeyMask;
            keys[round] = Permute(((ulong)c << 28) | d, s_keyChoice2, 56);
        }

        return keys;
    }

    /// <summary>Picks bits by their places, counted from 1 at the most significant of <paramref name="width"/> bits.</summary>
    private static ulong Permute(ulong input, byte[] places, int width)
    {
        ulong output = 0;
        foreach (byte place in places)
        {
            // The first place listed ends up as the highest output bit, and the result is as many
            // bits wide as the table is long. A place may be repeated, as in the expansion, or
            // left out, as in the key choices.
            output = (output << 1) | ((input >> (width - place)) & 1);
        }

        return output;
    }

    private static byte[] Invert(byte[] places)
    {
        var inverse = new byte[places.Length];
        for (int at = 0; at < places.Length; at++)
        {
            // If output place 1 was taken from input place 58, the inverse takes place 58 from
            // place 1. This needs a table that names each place exactly once.
            inverse[places[at] - 1] = (byte)(at + 1);
        }

        return inverse;
    }
}
