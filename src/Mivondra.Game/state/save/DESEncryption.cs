using System.Security.Cryptography;
using System.Text;

namespace Mivondra.Game;

/// <summary>
/// The stored form of a save record: Base64 of a random vector followed by DES-CBC of the UTF-8 text, under a key that PBKDF2
/// derives from the password with that vector as its salt. Every record in a data folder or a cloud depends on this layout.
/// It keeps casual eyes and editors out, no more: DES is weak, and the password ships with the game.
/// </summary>
/// <remarks>
/// DES itself is the game's own (<see cref="DesCbc"/>), since many systems no longer lend it out. The key derivation and the
/// random vector still come from the system: when those cannot run, the failure escapes from both operations, so that a
/// record is never taken for a damaged one because of the machine it is read on.
/// </remarks>
public class DESEncryption
{
    private const int KEY_ITERATIONS = 1000;

    /// <exception cref="ArgumentException">The text or the password is empty.</exception>
    /// <exception cref="CryptographicException">The system cannot derive keys or draw random bytes.</exception>
    public virtual string Encrypt(string plainText, string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        ArgumentException.ThrowIfNullOrEmpty(password);
        byte[] vector = RandomNumberGenerator.GetBytes(DesCbc.BlockBytes);
        byte[] enciphered = DesCbc.Encrypt(DeriveKey(password, vector), vector, Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. vector, .. enciphered]);
    }

    /// <summary>On a text that is not a record under this password, false and an empty plain text.</summary>
    /// <exception cref="CryptographicException">The system cannot derive keys; that says nothing of the text.</exception>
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
            if (stored.Length <= DesCbc.BlockBytes)
            {
                throw new FormatException("The text ends before its first block.");
            }

            byte[] vector = stored[..DesCbc.BlockBytes];
            byte[] plain = DesCbc.Decrypt(DeriveKey(password, vector), vector, stored.AsSpan(DesCbc.BlockBytes));
            using var reader = new StreamReader(new MemoryStream(plain), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            plainText = reader.ReadToEnd();
            return true;
        }
        catch (FormatException error)
        {
            Log.Warning($"DESEncryption:: TryDecrypt - {error.Message}");
            return false;
        }
    }

    private static byte[] DeriveKey(string password, byte[] vector) =>
        Rfc2898DeriveBytes.Pbkdf2(password, vector, KEY_ITERATIONS, HashAlgorithmName.SHA1, DesCbc.BlockBytes);
}
