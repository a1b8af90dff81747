namespace Mivondra.Game;

/// <summary>A record found in the cloud, as it is offered at the start of the game and by the title's options.</summary>
public sealed class CloudRecord
{
    private readonly string m_tempSaveData;
    private readonly SaveRecord m_record;

    private CloudRecord(string storedText, SaveRecord record)
    {
        m_tempSaveData = storedText;
        m_record = record;
    }

    /// <summary>Whether it holds nothing that a new player lacks.</summary>
    public bool IsEmpty => m_record is { endingListCount: <= 0, clover: <= 0, lifeCount: <= 1, noAds: false };

    /// <summary>Whether it is ahead in clovers, lives or endings, or differs in the no-ads purchase.</summary>
    public bool IsWorthOffering
    {
        get
        {
            var device = GameManager.Instance;
            return m_record.clover > device.clover
                || m_record.lifeCount > device.lifeCount
                || m_record.endingListCount > device.GetEndingDataListCount()
                || m_record.noAds != device.noAds;
        }
    }

    /// <summary>None when the text is not a readable record.</summary>
    public static CloudRecord? Read(string storedText) =>
        GameManager.Instance.ReadSaveRecord(storedText) is { } record ? new CloudRecord(storedText, record) : null;

    /// <summary>Lets the player choose between this record and the device's.</summary>
    public void Offer(LoadDataPopup.OnClickCancelCallback? onCancel = null)
    {
        var choice = PopupManager.Instance.Show<LoadDataPopup>();
        choice?.Init(m_record.noAds, m_record.clover, m_record.lifeCount, m_record.endingListCount);
        choice?.SetOnClickApplyCallback(OnClickLoadConfirm);
        choice?.SetOnClickCancelCallback(onCancel);
    }

    private void OnClickLoadConfirm()
    {
        // The record brings its own language; the player is told in the one that they were reading.
        var texts = LocalizeManager.Instance;
        string done = texts.Get("Option_LoadData_CompleteAndReload");
        var game = GameManager.Instance;

        // A purchase is the player's whichever record they keep: one made here after the other record was written stays.
        bool ownsNoAds = game.noAds;
        game.LoadData(m_tempSaveData);
        game.SetNoAds(game.noAds || ownsNoAds);

        // The record taken over has been offered, whatever the other device had noted: it is not offered at each start.
        game.SetFirstLoadData(true);
        SoundManager.Instance.FollowSoundOption();
        texts.Clear();
        texts.LoadLocalization();
        PluginManager.Instance.FollowTakenRecord();
        game.SaveData_ToLocal();
        Prompts.TellAndReload(done);
    }
}
