using System.Security.Cryptography;
using System.Text;

namespace Mivondra.Playtest;

/// <summary>
/// Starts the real executable where the system's cryptography library has none of its legacy ciphers, on a record that the
/// library itself enciphered, and asks it to end. The game must read that record, store it again, and exit cleanly.
/// </summary>
internal static class CipherTrial
{
    private const int Lives = 4;
    private const int Clovers = 31;

    /// <exception cref="PlaytestFailure">The record was not read, not stored again, or the game failed.</exception>
    public static string Run()
    {
        using var data = new ScratchFolder();
        using var noModules = new ScratchFolder();
        var setup = new GameSetup { Files = data.Files };
        GameDriver.Bare(setup.Veteran(Lives, Clovers)).Dispose();
        StoreAsTheSystemWouldHave(data.Files);

        var withoutModules = new Dictionary<string, string?> { ["OPENSSL_MODULES"] = noModules.Files.Location };
        using (var game = GameProcess.Start(data.Files, videoDriver: "dummy", environment: withoutModules))
        {
            game.AskToEnd();
            if (!game.Process.WaitForExit(TimeSpan.FromSeconds(30)) || game.Process.ExitCode != 0)
            {
                throw new PlaytestFailure($"Without the legacy ciphers the game did not exit cleanly.\n{File.ReadAllText(data.PathOf(FileLog.Name))}");
            }
        }

        string log = File.ReadAllText(data.PathOf(FileLog.Name));
        using var restarted = GameDriver.Bare(setup);
        if (restarted.State is not { lifeCount: Lives, clover: Clovers } || restarted.Complaints.Any()
            || Directory.EnumerateFiles(data.Files.Location, "*unreadable*").Any()
            || log.Contains(" Error: ", StringComparison.Ordinal) || log.Contains(" Warning: ", StringComparison.Ordinal))
        {
            throw new PlaytestFailure($"Without the legacy ciphers the record was lost. {restarted.Describe()}\n{log}");
        }

        return "read and stored without the legacy ciphers";
    }

    /// <summary>Enciphers the stored record again with the runtime's own DES, which this process may still load.</summary>
    private static void StoreAsTheSystemWouldHave(DiskFolder files)
    {
        string key = new GameSettings(new DiskFolder(AppContext.BaseDirectory)).SaveKey;
        var settings = new StoredSettings(files);
        if (!new DESEncryption().TryDecrypt(settings.Get(GameManager.SAVE_DATA_KEY), key, out string text))
        {
            throw new PlaytestFailure("The veteran's record does not decipher.");
        }

        byte[] vector = RandomNumberGenerator.GetBytes(8);
        using var des = DES.Create();
        des.Key = Rfc2898DeriveBytes.Pbkdf2(key, vector, 1000, HashAlgorithmName.SHA1, 8);
        byte[] enciphered = des.EncryptCbc(Encoding.UTF8.GetBytes(text), vector);
        settings.Set(GameManager.SAVE_DATA_KEY, Convert.ToBase64String([.. vector, .. enciphered]));
        settings.Save();
    }
}
