using System.Text;

namespace Mivondra.Playtest;

/// <summary>Damages one of a veteran's files, starts the game on it, and takes the record from the cloud if it can.</summary>
internal static class DamageTrial
{
    private const int Clovers = 77;
    private const string CloudKey = "MivondraSaveData";
    private const string CloudStem = "cloud";

    /// <summary>Tells what was damaged, and what the game made of it.</summary>
    /// <exception cref="PlaytestFailure">The game threw, or lost something that it could still have read.</exception>
    public static string Run(int seed)
    {
        try
        {
            return Damage(new Random(seed));
        }
        catch (Exception error)
        {
            throw new PlaytestFailure($"Damage trial {seed}: {error}");
        }
    }

    private static string Damage(Random random)
    {
        MemoryFolder files = new(), cloud = new();
        var setup = new GameSetup { Files = files, Cloud = cloud };
        using (var veteran = GameDriver.Bare(setup.Veteran(lives: 9, Clovers)))
        {
            veteran.Wait(0.2f);
            veteran.State.SaveData_ToLocal();
            PluginManager.Instance.SaveDataAtServer();
            PluginManager.Instance.ReportAchievement(eBlockType.CafePartTimeJob);
            veteran.Wait(0.2f);
        }

        string what =
            random.GetItems(["stored file", "stored record", "cloud file", "cloud record", "service file", "settings"], 1)[0];
        switch (what)
        {
            case "stored file":
                Spoil(files, "prefs.json", random);
                break;
            case "stored record":
                SpoilValue(new StoredSettings(files), GameManager.SAVE_DATA_KEY, random);
                break;
            // The cloud folder holds the player's purchases and achievements too.
            case "cloud file":
                Spoil(cloud, random.GetItems([.. cloud.Names], 1)[0], random);
                break;
            case "cloud record":
                SpoilValue(new StoredSettings(cloud, CloudStem), CloudKey, random);
                break;
            case "service file":
                Spoil(
                    files,
                    random.GetItems([.. files.Names.Where(name => !name.StartsWith("prefs", StringComparison.Ordinal))], 1)[0],
                    random);
                break;
            default:
                return TrySettings(random);
        }

        return $"{what}: {Restart(setup, files, deviceRecordIsIntact: !what.StartsWith("stored", StringComparison.Ordinal))}";
    }

    private static string Restart(GameSetup setup, MemoryFolder files, bool deviceRecordIsIntact)
    {
        using var game = GameDriver.Bare(setup);
        game.Wait(0.2f);
        PluginManager.Instance.LoadDataFromServer((_, text) => CloudRecord.Read(text));
        game.State.SaveData_ToLocal();
        if (game.State is { clover: Clovers, lifeCount: 9 })
        {
            return "record kept";
        }

        // The cipher has no check sum, so damage can leave a record that reads well but says something else.
        bool keptAside = files.Names.Any(name => name.Contains("unreadable", StringComparison.Ordinal));
        return deviceRecordIsIntact || keptAside ? throw new PlaytestFailure("The record was lost.") : "read as another record";
    }

    private static string TrySettings(Random random)
    {
        var shipped = new DiskFolder(AppContext.BaseDirectory);
        var overrides = new MemoryFolder();
        overrides.Write(GameSettings.FileName, Spoiled(shipped.Read(GameSettings.FileName)!, random));
        try
        {
            _ = new GameSettings(shipped, overrides);
            return "settings: read";
        }
        catch (ContentException)
        {
            return "settings: refused";
        }
    }

    private static void Spoil(MemoryFolder folder, string name, Random random) =>
        folder.Write(name, Spoiled(folder.Read(name)!, random));

    private static void SpoilValue(StoredSettings store, string key, Random random)
    {
        store.Set(key, Encoding.Latin1.GetString(Spoiled(Encoding.Latin1.GetBytes(store.Get(key)!), random)));
        store.Save();
    }

    private static byte[] Spoiled(byte[] bytes, Random random)
    {
        int start = random.Next(bytes.Length);
        int end = Math.Min(bytes.Length, start + 1 + random.Next(40));
        byte[] noise = new byte[end - start];
        random.NextBytes(noise);
        return random.Next(6) switch
        {
            0 => bytes[..start],
            1 => [.. bytes[..start], .. bytes[end..]],
            2 => [.. bytes[..start], .. noise, .. bytes[end..]],
            3 => [.. bytes[..start], .. new byte[bytes.Length - start]],
            4 => [.. bytes[..end], .. bytes[start..]],
            _ => [.. bytes[..start], (byte)(bytes[start] ^ 1 << random.Next(8)), .. bytes[(start + 1)..]],
        };
    }
}
