using System.Security.Cryptography;
using System.Text;

namespace Mivondra.Game;

// Writing the player's record and reading it back, from the device or from the cloud.
public sealed partial class GameManager
{
    public const string SAVE_DATA_KEY = "SaveData";

    /// <summary>Replaced only by tests, to stand for a system that cannot run it.</summary>
    internal DESEncryption m_cipher = new();

    /// <summary>A stored text that could not be read, for as long as no copy of it is safe in the data folder.</summary>
    private string? m_unreadableRecord;

    /// <summary>The record in its stored form. No two calls give the same text.</summary>
    public string GetSaveData() => m_cipher.Encrypt(TakeRecord().ToText(), GameSettings.Current.SaveKey);

    /// <summary>The record in its stored form, or false, logged, when the system cannot encipher; the game plays on.</summary>
    public bool TryGetSaveData(out string stored)
    {
        try
        {
            stored = GetSaveData();
            return true;
        }
        catch (CryptographicException error)
        {
            Log.Error($"GameManager_SaveData:: TryGetSaveData - the record cannot be enciphered here: {error.Message}");
            stored = "";
            return false;
        }
    }

    /// <summary>
    /// Answers whether the record, with the rest of the stored settings, is on disk. When it cannot be enciphered, nothing is
    /// written and the stored record stays as it was.
    /// </summary>
    public bool SaveData_ToLocal()
    {
        KeepUnreadableRecord();
        if (!TryGetSaveData(out string stored))
        {
            return false;
        }

        Run.Current.Settings.Set(SAVE_DATA_KEY, stored);
        return Run.Current.Settings.Save();
    }

    /// <summary>Reads the device's record. One that cannot be read is copied aside, and the one before it is used.</summary>
    public void LoadData_FromLocal()
    {
        string? stored = Run.Current.Settings.Get(SAVE_DATA_KEY);
        if (string.IsNullOrEmpty(stored))
        {
            return;
        }

        SaveRecord? record;
        try
        {
            record = ParseSaveRecord(stored);
        }
        catch (CryptographicException error)
        {
            // Nothing is wrong with the record; the next save cannot replace it either.
            Log.Error($"GameManager_SaveData:: LoadData_FromLocal - the record cannot be deciphered here: {error.Message}");
            return;
        }

        if (record is not null)
        {
            Merge(record);
            return;
        }

        m_unreadableRecord = stored;
        KeepUnreadableRecord();
        if (ReadSaveRecord(Run.Current.Settings.GetPrevious(SAVE_DATA_KEY)) is { } previous)
        {
            Log.Warning("GameManager_SaveData:: LoadData_FromLocal - going on from the record saved before it.");
            Merge(previous);
        }
    }

    /// <summary>Merges a stored text into the player's record. A text that cannot be read changes nothing.</summary>
    public void LoadData(string? storedText)
    {
        if (ReadSaveRecord(storedText) is { } record)
        {
            Merge(record);
        }
    }

    /// <summary>The record text inside a stored text; empty when it does not decipher.</summary>
    /// <exception cref="CryptographicException">The system cannot derive the key.</exception>
    public string GetDesData(string? storedText) =>
        m_cipher.TryDecrypt(storedText, GameSettings.Current.SaveKey, out string text) ? text : "";

    /// <summary>What a stored text holds, without applying it. None for the texts that <see cref="LoadData"/> ignores.</summary>
    public SaveRecord? ReadSaveRecord(string? storedText)
    {
        try
        {
            return ParseSaveRecord(storedText);
        }
        catch (CryptographicException error)
        {
            Log.Error($"GameManager_SaveData:: ReadSaveRecord - the record cannot be deciphered here: {error.Message}");
            return null;
        }
    }

    /// <summary>None for a text that is not a record.</summary>
    /// <exception cref="CryptographicException">The system cannot derive the key; that says nothing of the text.</exception>
    private SaveRecord? ParseSaveRecord(string? storedText)
    {
        try
        {
            return GetDesData(storedText) is { Length: > 0 } text ? SaveRecord.Parse(text) : null;
        }
        catch (FormatException error)
        {
            Log.Warning($"GameManager_SaveData:: ReadSaveRecord - {error.Message}");
            return null;
        }
    }

    /// <summary>The test panel's wipe. Unlike a new player, a wiped one has to wait for the first free clovers.</summary>
    public void ClearSaveData()
    {
        Run.Current.Settings.DeleteAll();
        Run.Current.Settings.Save();
        Init_SaveData();
        LocalizeManager.Instance.SetCurrLanguage();
        SetFreeCloverTime();
        ClearSaveData_Logic();
    }

    private SaveRecord TakeRecord() => new()
    {
        prevGameVersion = m_prevGameVersion,
        sound = m_sound,
        vibration = m_vibration,
        push = m_push,
        pushPermission = m_pushPermission,
        firstLoadData = m_firstLoadData,
        languageType = LocalizeManager.Instance.currLanguage,
        noAds = m_noAds,
        clover = m_clover,

        // Until a life has been seen to its end, every launch starts the first life, with its tutorial, again.
        lifeCount = m_endingList.Count == 0 ? 0 : m_lifeCount,
        hardshipPoint = m_hardshipPoint,
        endingScoreList = m_endingScoreList,
        endingList = m_endingList,
        receivedEventCardList = m_receivedEventCardList,
        checkGameReview = m_checkGameReview,
        freeCloverTime = m_freeCloverTime,
    };

    /// <summary>Options and balances are replaced; the album only ever grows.</summary>
    private void Merge(SaveRecord record)
    {
        if (record.prevGameVersion.Length > 0)
        {
            m_prevGameVersion = record.prevGameVersion;
        }

        m_sound = record.sound;
        m_vibration = record.vibration;
        m_push = record.push;
        m_pushPermission = record.pushPermission;
        m_firstLoadData = record.firstLoadData;
        LocalizeManager.Instance.SetCurrLanguage(record.languageType);
        m_noAds = record.noAds;
        m_clover = record.clover;
        m_lifeCount = record.lifeCount;
        m_hardshipPoint = record.hardshipPoint;
        m_checkGameReview = record.checkGameReview;
        m_freeCloverTime = record.freeCloverTime ?? m_freeCloverTime;
        MergeAlbum(record);
    }

    private void MergeAlbum(SaveRecord record)
    {
        foreach (var (type, count) in record.endingScoreList)
        {
            SetEndingScore(type, count);
        }

        foreach (var ending in record.endingList.Where(ending => ending.blockType > eBlockType.None))
        {
            AddEndingData(ending.blockType, ending.blockOrderType, ending.getReward);
        }

        if (m_endingScoreList.Count == 0)
        {
            RefreshEndingScore();
        }

        foreach (var card in record.receivedEventCardList)
        {
            AddReceivedEventCard(card.eventCardType, card.blockOrderType, card.getReward);
        }
    }

    /// <summary>Writes the unreadable text to a file of its own, once however many launches meet it.</summary>
    private void KeepUnreadableRecord()
    {
        if (m_unreadableRecord is null)
        {
            return;
        }

        var files = Run.Current.Files;
        byte[] bytes = Encoding.UTF8.GetBytes(m_unreadableRecord);
        try
        {
            string name = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{SAVE_DATA_KEY}.unreadable-{number}.txt")
                .First(candidate => files.Read(candidate)?.SequenceEqual(bytes) ?? true);
            files.Write(name, bytes);
            m_unreadableRecord = null;
            Log.Error($"GameManager_SaveData:: the stored record cannot be read; it is kept as {name} in {files.Location}.");
        }
        catch (Exception error) when (error.IsFileFault)
        {
            Log.Error($"GameManager_SaveData:: the stored record cannot be read, nor copied aside: {error.Message}");
        }
    }
}
