/*
 * Checks the encryption of saved records from both ends: the DES block step against known answers,
 * and the stored text that DESEncryption makes of it. A stored text is Base64 over an 8-byte
 * vector followed by the CBC ciphertext, with the key derived from the password and that same
 * vector. Input that cannot be deciphered comes back as false with an empty text, not as an
 * exception.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mivondra.Tests;

public sealed class SaveCipherTests
{
    private readonly DESEncryption _cipher = new();

    [Fact]
    public void ATextEncipheredByOpenSslIsRead()
    {
        Assert.True(_cipher.TryDecrypt(StateWorld.Fixture("veteran.stored.txt"), StateWorld.SaveKey, out string text));
        Assert.Equal(StateWorld.Fixture("veteran.json"), text);
    }

    /// <summary>
    /// The last two rows swap plain and expected under one key, because enciphering twice with that
    /// key gives the first text back.
    /// </summary>
    [Theory]
    [InlineData("133457799BBCDFF1", "0123456789ABCDEF", "85E813540F0AB405")]
    [InlineData("0E329232EA6D0D73", "8787878787878787", "0000000000000000")]
    [InlineData("0101010101010101", "8000000000000000", "95F8A5E5DD31D900")]
    [InlineData("0101010101010101", "95F8A5E5DD31D900", "8000000000000000")]
    public void TheBlockCipherGivesTheStandardAnswers(string key, string plain, string expected)
    {
        // With a zero vector, the first block of CBC is the bare block cipher; the second is the padding.
        byte[] enciphered = DesCbc.Encrypt(Convert.FromHexString(key), new byte[8], Convert.FromHexString(plain));
        Assert.Equal(expected, Convert.ToHexString(enciphered[..8]));
        Assert.Equal(plain, Convert.ToHexString(DesCbc.Decrypt(Convert.FromHexString(key), new byte[8], enciphered)));
    }

    [Fact]
    public void TheShippedKeyIsFifteenLowerCaseLettersAndDigits() =>
        Assert.Matches("^[a-z0-9]{15}$", new GameSettings(new DiskFolder(AppContext.BaseDirectory)).SaveKey);

    [Fact]
    public void WhatIsWrittenIsAFreshVectorAndTheBareUtf8Bytes()
    {
        const string text = "{\"é\":\"日本\"}";
        string stored = _cipher.Encrypt(text, StateWorld.SaveKey);
        Assert.NotEqual(stored, _cipher.Encrypt(text, StateWorld.SaveKey));

        // Not through TryDecrypt, which would forgive a byte-order mark.
        byte[] bytes = Convert.FromBase64String(stored);
        using var des = DES.Create();
        // The first 8 bytes serve twice, as the salt of the key derivation and as the CBC vector.
        // Changing the rounds, the hash or the key length would make existing records unreadable.
        des.Key = Rfc2898DeriveBytes.Pbkdf2(StateWorld.SaveKey, bytes[..8], 1000, HashAlgorithmName.SHA1, 8);
        Assert.Equal(Encoding.UTF8.GetBytes(text), des.DecryptCbc(bytes[8..], bytes[..8]));
    }

    [Fact]
    public void WhatDoesNotDecipherIsRefusedWithoutLoggingTheKey()
    {
        using var world = new StateWorld();
        string good = StateWorld.Fixture("veteran.stored.txt");
        byte[] bytes = Convert.FromBase64String(good);
        // In turn: too short for a vector, a vector with no ciphertext, a ciphertext that is not
        // whole blocks, and a changed last byte that spoils the padding.
        byte[][] damaged = [bytes[..5], bytes[..8], bytes[..^3], [.. bytes[..^1], (byte)~bytes[^1]]];
        foreach (string? stored in (string?[])[null, "", "not Base64!", .. damaged.Select(Convert.ToBase64String)])
        {
            Assert.False(_cipher.TryDecrypt(stored, StateWorld.SaveKey, out string text));
            Assert.Empty(text);
        }

        Assert.False(_cipher.TryDecrypt(good, "anotherkey12345", out _));
        // Both passwords used here end in this text, so one search covers the right key and the
        // wrong one.
        Assert.DoesNotContain(world.Complaints, line => line.Contains("key12345"));
    }
}
