using System.Security.Cryptography;
using System.Text;

namespace Mivondra.Game;

/// <summary>
/// The stored form of a save record: Base64 of a random vector followed by DES-CBC of the UTF-8 text, under a key that PBKDF2
/// derives from the password with that vector as its salt. Every record in a data folder or a cloud depends on this layout.
/// It keeps casual eyes and editors out, no more: DES is weak, and the password ships with the game.
/// </summary>
public class DESEncryption
{
    private const int BLOCK_BYTES = 8;
    private const int KEY_ITERATIONS = 1000;

    /// <exception cref="ArgumentException">The text or the password is empty.</exception>
    public virtual string Encrypt(string plainText, string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        ArgumentException.ThrowIfNullOrEmpty(password);
        byte[] vector = RandomNumberGenerator.GetBytes(BLOCK_BYTES);
        using var cipher = CreateCipher(password, vector);
        return Convert.ToBase64String([.. vector, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)]);
    }

    /// <summary>Never throws. On failure the plain text is empty.</summary>
    public virtual bool TryDecrypt(string? cipherText, string? password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password))
        {
            return false;
        }

        try
        {
            byte[] stored = Convert.FromBase64String(cipherText);
            if (stored.Length <= BLOCK_BYTES)
            {
                throw new FormatException("The text ends before its first block.");
            }

            byte[] vector = stored[..BLOCK_BYTES];
            using var cipher = CreateCipher(password, vector);
            using var plain = new MemoryStream(cipher.DecryptCbc(stored.AsSpan(BLOCK_BYTES), vector));
            using var reader = new StreamReader(plain, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            plainText = reader.ReadToEnd();
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Warning($"DESEncryption:: TryDecrypt - {error.Message}");
            return false;
        }
    }

    private static DES CreateCipher(string password, byte[] vector)
    {
        var cipher = DES.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, vector, KEY_ITERATIONS, HashAlgorithmName.SHA1, BLOCK_BYTES);
        return cipher;
    }
}
