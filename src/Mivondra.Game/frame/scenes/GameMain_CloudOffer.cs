namespace Mivondra.Game;

// A new device, or a wiped one, is offered the record in the cloud: once for each record, at the start of the process.
public sealed partial class GameMain
{
    private const float CONNECT_FAIL_NOTICE_TIME = 0.5f;

    private static void OnFinishedLoadData(eCallBackType callBackType, string serverData)
    {
        Prompts.EndWait();
        var game = GameManager.Instance;
        if (callBackType != eCallBackType.Success || game.firstLoadData)
        {
            return;
        }

        game.SetFirstLoadData(true);
        if (CloudRecord.Read(serverData) is { IsEmpty: false, IsWorthOffering: true } record)
        {
            record.Offer(OnClickLoadCancel);
        }
    }

    /// <summary>
    /// Once a life has begun, an answer still awaited is not offered: taking a record then would reload the game under that life.
    /// The record is left not offered, so that the next start asks again.
    /// </summary>
    private static void StopWaitingForServerData() => PluginManager.Instance.SetFirstConnectLoadDataCallback(null);

    // Either answer leaves the device's record as it is: the choice is not offered a second time.
    private static void OnClickLoadCancel() => Prompts.Ask(
        LocalizeManager.Instance.Get("Option_LoadData_Cancel"), LocalizeManager.Instance.Get("Confirm"), onConfirm: null);

    private void CheckExistServerData()
    {
        if (!m_isFirstConnect || !GameManager.Instance.CheckNetwork(isShowAlertPopup: false))
        {
            return;
        }

        Prompts.BeginWait(LocalizeManager.Instance.Get("Loading_LoadData"), longTime: true);
        var platform = PluginManager.Instance;
        if (platform.checkInitLoadData)
        {
            platform.LoadDataFromServer(OnFinishedLoadData);
        }
        else if (platform.checkConnectFail)
        {
            ZQTimerAnimation.After(CONNECT_FAIL_NOTICE_TIME, Prompts.EndWait);
        }
        else
        {
            platform.SetFirstConnectLoadDataCallback(OnFinishedLoadData);
        }
    }
}
