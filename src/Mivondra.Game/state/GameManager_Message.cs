/*
 * Turns a failure into a message the player can read. CheckNetwork asks the device for its state
 * on each call and, when the caller wants the player told, passes NetworkFail to
 * ShowCallbackMessagePopup. That method has GetCallbackMessageKey choose a text key, looks the key
 * up in LocalizeManager and hands the text to Prompts. Nothing is stored here, so repeated
 * failures show repeated messages.
 */
namespace Mivondra.Game;

// Telling the player that something outside the game has failed.
public sealed partial class GameManager
{
    /// <summary>Whether the internet is reachable.</summary>
    /// <param name="isShowAlertPopup">Tells the player when it is not.</param>
    public bool CheckNetwork(bool isShowAlertPopup)
    {
        bool isOnline = Run.Current.Device.IsOnline;
        // The flag affects only the message: the answer returned is the same with or without it.
        if (!isOnline && isShowAlertPopup)
        {
            ShowCallbackMessagePopup(eCallBackType.NetworkFail);
        }

        return isOnline;
    }

    /// <summary>Shows the message of a failed platform operation. A success or a change of mind shows nothing.</summary>
    public void ShowCallbackMessagePopup(eCallBackType callbackType)
    {
        if (GetCallbackMessageKey(callbackType) is { } key)
        {
            Prompts.Tell(LocalizeManager.Instance.Get(key));
        }
    }

    /// <summary>
    /// The two arms guarded by isIPhone must stand before the unguarded arm for the same value,
    /// since the first match wins: ConnectFail gives the App Store key on an iPhone and falls to
    /// the Google Play key elsewhere. A value without an arm gives null, which shows nothing, so a
    /// new failure stays silent until it has a key here.
    /// </summary>
    private static string? GetCallbackMessageKey(eCallBackType callbackType) => callbackType switch
    {
        eCallBackType.ConnectFail when isIPhone => "SystemMessage_AppStoreConnectionError",
        eCallBackType.ConnectFail => "SystemMessage_GooglePlayConnectionError",
        eCallBackType.NetworkFail => "SystemMessage_NetworkConnectionIsUnstable",
        eCallBackType.RestoreFail => "SystemMessage_PurchaseRestoreFail",
        eCallBackType.RestoreNotExist => "SystemMessage_PurchaseRestoreNotExist",
        eCallBackType.PurchaseFail => "SystemMessage_PurchaseFail",
        eCallBackType.PurchaseConnectFail => "SystemMessage_PurchaseConnectFail",
        eCallBackType.ChildProtectionFail => "SystemMessage_PurchaseChildProtectionFail",
        eCallBackType.PurchaseDeferred => "SystemMessage_PurchaseDeferred",
        eCallBackType.LoadDataNotExist when isIPhone => "SystemMessage_AppStoreLoadFromServerFail",
        eCallBackType.LoadDataNotExist => "SystemMessage_GooglePlayLoadFromServerFail",
        eCallBackType.LoadDataFail => "SystemMessage_LoadDataFail",
        eCallBackType.ShowAdCancel => "SystemMessage_ShowADCancel",
        eCallBackType.ShowAdFail => "SystemMessage_FailToGetAD",
        eCallBackType.ShowAdTodayEnd => "SystemMessage_UseMomCardTodayEnd",
        eCallBackType.ShowAdAppTrackingFail => "SystemMessage_AlertAppTrackingDesc",
        _ => null,
    };
}
