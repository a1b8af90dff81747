namespace Mivondra.Game;

// Carrying the record's stored text to and from the cloud. The cloud starts with the first sign-in.
public sealed partial class PluginManager
{
    public const string CLOUD_SAVE_KEY = "MivondraSaveData";

    private FirstConnectLoadDataCallback? m_firstConnectLoadDataCallback;
    private OnFinishedLoadDataCallback? m_onFinishedLoadDataCallback;
    private bool m_checkInitLoadData;

    public delegate void FirstConnectLoadDataCallback(eCallBackType callBackType, string saveData);

    public delegate void OnFinishedLoadDataCallback(eCallBackType callBackType, string saveData);

    /// <summary>A synchronisation has succeeded, and no upload has started since.</summary>
    public bool checkInitLoadData => m_checkInitLoadData;

    private static string cloudRecord => services.cloud.GetString(CLOUD_SAVE_KEY) ?? "";

    /// <summary>Uploads the record as it is in memory. Offline or signed out, it does nothing.</summary>
    public void SaveDataAtServer()
    {
        if (canReachServer && game.TryGetSaveData(out string stored))
        {
            m_checkInitLoadData = false;
            services.cloud.SetString(CLOUD_SAVE_KEY, stored);
            services.cloud.Synchronize();
        }
    }

    /// <summary>Answers before it returns. While the cloud is not in step, it fails rather than give an old record.</summary>
    public void LoadDataFromServer(OnFinishedLoadDataCallback? callback)
    {
        m_onFinishedLoadDataCallback = callback;
        if (!m_checkInitLoadData)
        {
            AnswerLoadData(eCallBackType.LoadDataFail, "");
            services.cloud.Synchronize();
            return;
        }

        string record = cloudRecord;
        bool isMissing = GameManager.isIPhone ? record.Length == 0 : services.cloud.isEmpty;
        AnswerLoadData(isMissing ? eCallBackType.LoadDataNotExist : eCallBackType.Success, record);
    }

    /// <summary>Listens to the next synchronisation that completes, whoever started it.</summary>
    public void SetFirstConnectLoadDataCallback(FirstConnectLoadDataCallback? callback) =>
        m_firstConnectLoadDataCallback = callback;

    private static void OnUserChange(string? error) => Failed("PluginManager_CloudServices:: OnUserChange", error);

    private void Init_CloudServices()
    {
        m_checkInitLoadData = false;

        // Every new sign-in comes through here, and each event must still be heard only once.
        var cloud = services.cloud;
        cloud.UserChanged -= OnUserChange;
        cloud.UserChanged += OnUserChange;
        cloud.Synchronized -= OnSynchronizeComplete;
        cloud.Synchronized += OnSynchronizeComplete;
        cloud.Synchronize();
    }

    private void OnSynchronizeComplete(bool success)
    {
        m_checkInitLoadData |= success;
        OneShot.Take(ref m_firstConnectLoadDataCallback)?.Invoke(
            success ? eCallBackType.Success : eCallBackType.LoadDataFail,
            success ? cloudRecord : "");
    }

    private void AnswerLoadData(eCallBackType result, string saveData) =>
        OneShot.Take(ref m_onFinishedLoadDataCallback)?.Invoke(result, saveData);
}
