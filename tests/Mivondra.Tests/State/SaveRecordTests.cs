/*
 * Checks how the player's record is written, read, merged and rescued. GetSaveData gives the
 * encrypted text, ReadSaveRecord parses such a text or returns null, and LoadData applies it to
 * the running game. SaveData_ToLocal and LoadData_FromLocal do the same through the stored
 * settings, and a restart is played by building a second StateWorld on the first one's files. The
 * helpers at the end prepare altered, unreadable or randomly damaged records.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mivondra.Tests;

public sealed class SaveRecordTests
{
    private static readonly string s_veteran = StateWorld.Fixture("veteran.json");

    [Fact]
    public void TheFixtureIsReadWholeAndWrittenBackToTheByte()
    {
        using var world = StateWorld.Started();
        var game = world.Game;
        game.LoadData(StateWorld.Fixture("veteran.stored.txt"));

        Assert.Equal((false, true, false, true), (game.sound, game.vibration, game.push, game.noAds));
        Assert.Equal((1234, 7, 4, 160), (game.clover, game.lifeCount, game.hardshipPoint, game.GetTotalEndingScore()));
        Assert.Equal(eLanguageType.Turkish, world.Texts.currLanguage);
        Assert.Equal(new DateTime(2027, 2, 28, 10, 0, 30), game.freeCloverTime);
        Assert.Equal(eBlockOrderType.First, game.GetEndingData(eBlockType.SeniorOfficial)!.blockOrderType);
        Assert.True(game.CheckReceivedEventCardDataGetReward(eEventCardType.Slump, eBlockOrderType.Time));
        // RecordText encrypts and decrypts the current state, so equality here fixes the order of
        // the keys, the spacing and the escapes of the written form.
        Assert.Equal(s_veteran, world.RecordText);
    }

    [Fact]
    public void ARecordSurvivesARestartWhateverTheCultureAndTheCharacters()
    {
        var culture = CultureInfo.CurrentCulture;
        // With this culture a number formatted by the current culture would get a minus sign that
        // is not the ASCII hyphen, and -2 could not be read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };
        try
        {
            const string version = "\\\"\n\r\t\b\f\u0001/é😀";
            using var before = StateWorld.Started();
            before.Game.m_prevGameVersion = version;
            // AddClover lets the balance go below zero, which MinusClover does not, and so gives
            // the record a negative number to write.
            before.Game.AddClover(-2);
            before.Game.SaveData_ToLocal();
            // Quotes, backslashes and the five short escapes are escaped; U+0001, the slash and
            // the letters beyond ASCII are written as they are, so the reader has to accept a bare
            // control character.
            Assert.StartsWith(
                """{"prevGameVersion":"\\\"\n\r\t\b\f""" + "\u0001/é😀\", ", before.RecordText, StringComparison.Ordinal);

            using var after = new StateWorld(before.Files).Start();
            Assert.Equal((version, -2), (after.Game.prevGameVersion, after.Game.clover));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void LivesAreNotSavedUntilOneHasEnded()
    {
        using var world = StateWorld.Started(life: 3);
        Assert.Contains("""
            "lifeCount":"0", "hardshipPoint":"0", "endingScoreListCount":"0", "endingScoreList":"{}",
            """, world.RecordText);
        // The first album entry is what lets the life count into the record: until then the third
        // life is saved as 0.
        world.Game.AddEndingData(eBlockType.BadCredit, eBlockOrderType.None, getReward: false);
        Assert.Equal(3, world.Game.ReadSaveRecord(world.Game.GetSaveData())!.lifeCount);
    }

    [Fact]
    public void ACloudRecordAddsToTheAlbumAndReplacesTheCountsThatItLists()
    {
        using var world = StateWorld.Started();
        var game = world.Game;
        game.AddEndingData(eBlockType.BadCredit, eBlockOrderType.None, getReward: false);
        game.AddEndingData(eBlockType.SeniorOfficial, eBlockOrderType.Second, getReward: true);
        game.SetEndingScore(eBlockType.BadCredit, 5);
        game.SetEndingScore(eBlockType.SeniorOfficial, 9);

        game.LoadData(StateWorld.Stored(s_veteran));

        // The two local entries keep their places and the record's other ending is added behind
        // them.
        Assert.Equal([1201, 201, 1102], game.endingList.Select(ending => (int)ending.blockType));
        Assert.True(game.CheckEndingDataGetReward(eBlockType.SeniorOfficial));
        // The record does not list BadCredit, so its 5 stay at one point each. SeniorOfficial goes
        // from 9 to the record's 3, worth 50 each, and the added ending brings 10.
        Assert.Equal(5 + 3 * 50 + 10, game.GetTotalEndingScore());
    }

    [Fact]
    public void OddValuesAreReadLeniently()
    {
        using var world = StateWorld.Started();
        var game = world.Game;
        game.LoadData(StateWorld.Stored("""
            {"sound":" FALSE ", "push":"0", "noAds":null, "clover":" +12 ", "lifeCount":"1e3", "hardshipPoint":25,
             "languageType":"9"}
            """));

        // Case and surrounding blanks do not matter, but "0" is not taken as false: push comes out
        // true.
        Assert.Equal((false, false, true, false), (game.sound, game.vibration, game.push, game.noAds));
        // "1e3" is no whole number and gives 0, the cap on hardship points is not applied on
        // loading, and a missing version gives v.1.0.1.
        Assert.Equal((12, 0, 25, "v.1.0.1"), (game.clover, game.lifeCount, game.hardshipPoint, game.prevGameVersion));
        Assert.Equal(eLanguageType.English, world.Texts.currLanguage);
    }

    /// <summary>
    /// The fixture's month is February, so day 30 does not exist, and a DateTime holds only the
    /// years 1 to 9999. Only the moment is passed over; the clovers of the same record are still
    /// loaded.
    /// </summary>
    [Theory]
    [InlineData("freeCloverDay", "30")]
    [InlineData("freeCloverYear", "0")]
    [InlineData("freeCloverYear", "10000")]
    [InlineData("freeCloverHour", "-1")]
    public void AMomentThatNoCalendarHasLeavesTheWaitAsItIs(string key, string value)
    {
        using var world = StateWorld.Started();
        var moment = world.Game.freeCloverTime;
        world.Game.LoadData(VeteranWith(key, value));
        Assert.Equal((moment, 1234), (world.Game.freeCloverTime, world.Game.clover));
    }

    /// <summary>
    /// Elements are looked up by index below the count, so a huge count adds nothing, -1 gives
    /// none, and "00" does not stand for index 0. An empty score list falls back on the album: one
    /// reach of each ending, 50 + 10 = 60. A count of int.MaxValue stops the total at int.MaxValue
    /// instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData("endingListCount", "2147483647", 2, 160)]
    [InlineData("endingListCount", "1", 1, 160)]
    [InlineData("endingListCount", "-1", 0, 160)]
    [InlineData("endingList", """{"1":"{\"blockType\":\"201\"}", "00":"?"}""", 1, 160)]
    [InlineData("endingList", """{"0":"{\"blockType\":\"0\"}"}""", 0, 160)]
    [InlineData("endingScoreList", "", 2, 60)]
    [InlineData("endingScoreList", """{"0":"{\"blockType\":\"201\", \"count\":\"2147483647\"}"}""", 2, int.MaxValue)]
    public void AListGivesTheElementsThatItHoldsBelowItsCount(string key, string value, int endings, int score)
    {
        using var world = StateWorld.Started();
        world.Game.LoadData(VeteranWith(key, value));
        Assert.Equal((endings, score), (world.Game.GetEndingDataListCount(), world.Game.GetTotalEndingScore()));
    }

    [Fact]
    public void ATextThatIsNoRecordChangesNothing()
    {
        using var world = StateWorld.Started();
        string before = world.RecordText;
        string[] texts = ["[]", "7", "null", "\"{}\"", " ", s_veteran[..^1], new('[', 100_000), """{"clover":"\ud800"}"""];
        // A broken list inside an otherwise good record refuses the whole record. VeteranWith
        // already encrypts, so these two join after the others have been through Stored.
        string[] badLists = [VeteranWith("receivedEventCardList", "[]"), VeteranWith("endingList", """{"0":"{"}""")];
        foreach (string stored in texts.Select(StateWorld.Stored).Concat(badLists))
        {
            Assert.Null(world.Game.ReadSaveRecord(stored));
            world.Game.LoadData(stored);
            Assert.Equal(before, world.RecordText);
        }
    }

    [Fact]
    public void DamageIsEitherRefusedWholeOrLeavesARecordThatSavesAndLoads()
    {
        // The fixed seed repeats the same damage on each run, so a failing round can be found
        // again.
        var random = new Random(3);
        byte[] stored = Convert.FromBase64String(StateWorld.Fixture("veteran.stored.txt"));
        var outcomes = new List<bool>();
        for (int round = 0; round < 1200; round++)
        {
            using var world = new StateWorld();
            world.Game.Init();
            string before = world.RecordText;
            // A third of the rounds damage the encrypted bytes. The others damage the plain text
            // and encrypt it afterwards, so that the damage gets past the cipher to the parser.
            string damaged = round % 3 == 0
                ? Convert.ToBase64String(Damage(stored, random))
                : StateWorld.Stored(Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(s_veteran), random)));

            bool isReadable = world.Game.ReadSaveRecord(damaged) is not null;
            world.Game.LoadData(damaged);
            string after = world.RecordText;
            // A record that reads must change the state, and one that is refused must leave it
            // exactly as it was.
            Assert.Equal(isReadable, after != before);

            using var next = new StateWorld();
            next.Game.Init();
            next.Game.LoadData(StateWorld.Stored(after));
            // Whatever was accepted must be stable: saved and loaded into a fresh game, it gives
            // the same text again.
            Assert.Equal(after, next.RecordText);
            outcomes.Add(isReadable);
        }

        // At least 100 of the 1200 rounds must end each way, or the loop would prove little about
        // one of the two outcomes.
        Assert.InRange(outcomes.Count(isReadable => isReadable), 100, outcomes.Count - 100);
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 0)]
    public void AnUnreadableRecordIsKeptOnceAndTheOneBeforeItIsUsed(bool hasPrevious, int clovers)
    {
        var files = FilesWithUnreadableRecord(hasPrevious);
        // The first start already meets the unreadable record. The second start and the two saves
        // must not add another copy, which Assert.Single checks.
        new StateWorld(files).Start().Dispose();
        using var world = new StateWorld(files).Start();
        world.Game.SaveData_ToLocal();
        world.Game.SaveData_ToLocal();

        Assert.Equal(clovers, world.Game.clover);
        string kept = Assert.Single(files.Names, name => name.Contains("unreadable"));
        Assert.Equal("damaged!"u8.ToArray(), files.Read(kept));
        Assert.Contains(world.Complaints, line => line.Contains(kept));
    }

    [Fact]
    public void AnUnreadableRecordThatAFullDiskCouldNotKeepIsKeptBeforeItIsReplaced()
    {
        var files = FilesWithUnreadableRecord(hasPrevious: true);
        files.IsFull = true;
        using var world = new StateWorld(files).Start();
        files.IsFull = false;
        // The start could not write the copy, so this save has to make it before it overwrites the
        // record; otherwise the damaged text would be lost.
        world.Game.SaveData_ToLocal();
        Assert.Equal("damaged!"u8.ToArray(), files.Read("SaveData.unreadable-1.txt"));
    }

    [Fact]
    public void ACipherThatCannotRunNeitherSetsTheRecordAsideNorReplacesIt()
    {
        using var world = new StateWorld(FilesOf(s_veteran, out string stored));
        // The cipher must be replaced before Start, which loads the local record. An exception
        // from it says nothing about the record, which may be good, so the stored text must stay
        // untouched.
        world.Game.m_cipher = new BrokenCipher();
        world.Start();
        Assert.False(world.Game.SaveData_ToLocal());

        Assert.DoesNotContain(world.Files.Names, name => name.Contains("unreadable"));
        // Fresh settings are read from the folder, so this compares what was really stored and not
        // what the running game holds in memory.
        Assert.Equal(stored, new StoredSettings(world.Files).Get(GameManager.SAVE_DATA_KEY));
        var errors = world.Host.Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);
        Assert.Contains(errors, line => line.StartsWith("GameManager_SaveData:: LoadData_FromLocal", StringComparison.Ordinal));
        Assert.Contains(errors, line => line.StartsWith("GameManager_SaveData:: TryGetSaveData", StringComparison.Ordinal));
    }

    [Fact]
    public void AWipedRecordDoesNotComeBackFromThePreviousSave()
    {
        using var world = StateWorld.Started();
        world.Game.LoadData(StateWorld.Stored(s_veteran));
        world.Game.SaveData_ToLocal();
        world.Game.ClearSaveData();
        Assert.True(world.Game.CheckRemainTime_FreeCloverTime());
        // The wipe leaves a free-clover wait running, while a game started without a record has
        // none, so the moment is set to now before the two texts are compared.
        world.Game.m_freeCloverTime = Clock.Now;
        string wiped = world.RecordText;

        using var restarted = new StateWorld(world.Files).Start();
        Assert.Equal((0, wiped), (restarted.Game.clover, restarted.RecordText));
    }

    private static string VeteranWith(string key, string value)
    {
        // Lists are held as JSON text inside a string, so the whole record fits a dictionary of
        // strings. The serializer escapes and spaces differently from the game's own writer, and
        // the reader has to take both forms.
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(s_veteran)!;
        entries[key] = value;
        return StateWorld.Stored(JsonSerializer.Serialize(entries));
    }

    private static MemoryFolder FilesOf(string recordText, out string stored)
    {
        using var world = StateWorld.Started();
        // The encrypted text is handed out because a second encryption would use a new vector and
        // never match it.
        stored = StateWorld.Stored(recordText);
        world.Run.Settings.Set(GameManager.SAVE_DATA_KEY, stored);
        world.Run.Settings.Save();
        return world.Files;
    }

    private static MemoryFolder FilesWithUnreadableRecord(bool hasPrevious)
    {
        using var world = StateWorld.Started();
        if (hasPrevious)
        {
            world.Game.AddClover(8);
            world.Game.SaveData_ToLocal();
        }

        world.Run.Settings.Set(GameManager.SAVE_DATA_KEY, "damaged!");
        // Saving the settings again pushes the record with 8 clovers back to the previous save,
        // from which a start can recover.
        world.Run.Settings.Save();
        return world.Files;
    }

    private static byte[] Damage(byte[] bytes, Random random)
    {
        string[] intruders = ["\"", "\\", "{", "}", "-", "99999", "\\u0000", "\\ud800", "\0", "null"];
        // The first byte stays as it is, and bytes[at] exists as long as the input has two bytes
        // or more.
        int at = random.Next(1, bytes.Length);
        // In turn: cut off the end, drop 1 to 16 bytes, flip one bit, or insert a piece that
        // upsets a JSON parser. Math.Min stops a drop at the end: with 100 bytes, dropping 10 at
        // 95 leaves the first 95.
        return random.Next(4) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[Math.Min(at + random.Next(1, 17), bytes.Length)..]],
            2 => [.. bytes[..at], (byte)(bytes[at] ^ (1 << random.Next(8))), .. bytes[(at + 1)..]],
            _ => [.. bytes[..at], .. Encoding.UTF8.GetBytes(intruders[random.Next(intruders.Length)]), .. bytes[at..]],
        };
    }

    /// <summary>Stands for a system whose key derivation is missing.</summary>
    private sealed class BrokenCipher : DESEncryption
    {
        /// <summary>
        /// Throwing, where a bad text would only return false, is what separates a cipher that
        /// cannot run from a record that cannot be read.
        /// </summary>
        public override string Encrypt(string plainText, string password) => throw new CryptographicException("no PBKDF2");

        public override bool TryDecrypt(string? cipherText, string? password, out string plainText) =>
            throw new CryptographicException("no PBKDF2");
    }
}
