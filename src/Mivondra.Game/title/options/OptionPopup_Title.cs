/*
 * Labels the title's option buttons and passes their clicks on. Some open a popup, a link or the
 * store page; others start work in PluginManager that answers through a callback. Restoring
 * purchases asks first, checks the network and keeps a wait notice up until OnFinishedRestore.
 * Loading from the cloud ends in OnFinishedLoadData, which reports a failure, offers the record or
 * tells the player that there is nothing newer.
 */
namespace Mivondra.Game;

/// <summary>The options on the title: the toggles, and the way to the language, the cloud, the store and the credits.</summary>
public sealed partial class OptionPopup_Title : OptionPopupBase
{
    internal readonly OptionToggle m_btnNoti =
        new("Option_Notification", "Popup/GlyphBell", static () => GameManager.Instance.push);
    internal readonly Button m_btnPolicy;
    internal readonly Button m_btnChangeLanguage;
    internal readonly Button m_btnLoad;
    internal readonly Button m_btnRestore;
    internal readonly Button m_btnRate;
    internal readonly Button m_btnCredits;

    private readonly Label m_btnPolicyLabel;
    private readonly Label m_btnChangeLanguageLabel;
    private readonly Label m_btnLoadLabel;
    private readonly Label m_btnRestoreLabel;
    private readonly Label m_btnRateLabel;
    private readonly Label m_btnCreditsLabel;

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        m_btnPolicyLabel.Text = texts.Get("Option_Policy");
        m_btnChangeLanguageLabel.Text = texts.Get("Option_ChangeLanguage");
        m_btnLoadLabel.Text = texts.Get("Option_LoadData");
        m_btnRestoreLabel.Text = texts.Get("SystemMessage_PurchaseRestore");
        m_btnRateLabel.Text = texts.Get("Option_Review");
        m_btnCreditsLabel.Text = texts.Get("Option_Credits");

        Wire(m_btnNoti, OnClickNoti);
        Wire(m_btnPolicy, OnClickPolicy);
        Wire(m_btnRestore, OnClickRestore);
        Wire(m_btnRate, OnClickRate);
        Wire(m_btnCredits, OnClickCredits);
        m_btnChangeLanguage.Clicked += OnClickChangeLanguage;
        m_btnLoad.Clicked += OnClickLoad;
    }

    private static void OnClickPolicy() => Run.Current.OpenLink(GameSettings.Current.PolicyLink);

    private static void OnClickRate() => PluginManager.Instance.OpenAppStorePage();

    private static void OnClickCredits() => PopupManager.Instance.Show<CreditsPopup>();

    private static void OnClickChangeLanguage() => PopupManager.Instance.Show<ChangeLanguagePopup>();

    private static void OnClickLoad() => PluginManager.Instance.LoadDataFromServer(OnFinishedLoadData);

    private static void OnClickNoti(bool isOn)
    {
        // Stored before either plugin call, because FollowNotificationOption takes no argument and
        // has to find the new value in GameManager. Only switching on asks for the permission.
        GameManager.Instance.SetPush(isOn);
        if (isOn)
        {
            PluginManager.Instance.RequestNotificationPermission();
        }
        else
        {
            PluginManager.Instance.FollowNotificationOption();
        }
    }

    private static void OnClickRestore() =>
        Prompts.Ask(
            texts.Get("SystemMessage_PurchaseRestoreDesc"), texts.Get("SystemMessage_PurchaseRestore"), OnClickRestoreConfirm);

    private static void OnClickRestoreConfirm()
    {
        // With no network the restore stops here, and the check is asked to show the alert itself.
        if (GameManager.Instance.CheckNetwork(isShowAlertPopup: true))
        {
            // Begun before the request, so that an answer that comes at once still finds a notice
            // to end.
            Prompts.BeginWait(texts.Get("Loading_Restore"));
            PluginManager.Instance.RestorePurchase(OnFinishedRestore);
        }
    }

    private static void OnFinishedRestore(eCallBackType callBackType)
    {
        // Ended ahead of the branch, so that a failed restore does not leave the wait notice up.
        Prompts.EndWait();
        if (callBackType == eCallBackType.Success)
        {
            Prompts.Tell(texts.Get("SystemMessage_PurchaseRestoreSuccess"));
        }
        else
        {
            GameManager.Instance.ShowCallbackMessagePopup(callBackType);
        }
    }

    private static void OnFinishedLoadData(eCallBackType callBackType, string saveData)
    {
        // The order matters: the text is read only after a success, and compared only once it
        // proved readable. With 20 clovers on the device, a record with 30 is offered; one with 10
        // clovers, no more lives or endings and the same no-ads state gets the latest-data
        // message.
        if (callBackType != eCallBackType.Success)
        {
            GameManager.Instance.ShowCallbackMessagePopup(callBackType);
        }
        else if (CloudRecord.Read(saveData) is not { } record)
        {
            GameManager.Instance.ShowCallbackMessagePopup(eCallBackType.LoadDataFail);
        }
        else if (record.IsWorthOffering)
        {
            // No cancel callback is given, so declining just closes the popup.
            record.Offer();
        }
        else
        {
            Prompts.Tell(texts.Get("Option_LoadData_LastestData"));
        }
    }
}
