/*
 * Shows two summaries, one read from GameManager and one from the values passed to Init, and hands
 * the choice to a callback. The caller shows the popup, then calls Init and sets the callbacks, as
 * CloudRecord.Offer does. Either button runs its callback, if one is set, and then closes the
 * popup.
 */
namespace Mivondra.Game;

/// <summary>Sets the device's record beside the cloud's and reports the player's choice. It changes nothing itself.</summary>
public sealed partial class LoadDataPopup : MenuPopupBase
{
    public OnClickApplyCallback? m_onClickApplyCallback;
    public OnClickCancelCallback? m_onClickCancelCallback;

    internal readonly Button m_btnApply;
    internal readonly Button m_btnCancel;

    private readonly Label m_currentText;
    private readonly Label m_serverText;
    private readonly Label m_desc;
    private readonly Label m_btnApplyLabel;
    private readonly Label m_btnCancelLabel;

    public delegate void OnClickApplyCallback();

    public delegate void OnClickCancelCallback();

    public override void Show()
    {
        base.Show();
        // Cleared after base.Show, so that a value set by the base does not outlast this one.
        m_checkCloseBackBtn = false;
    }

    /// <summary>Takes the values of the cloud's record.</summary>
    public void Init(bool noAds, int clover, int lifeCount, int endingListCount)
    {
        // The device's values are read at this moment; a later change reaches the text only
        // through another Init.
        var game = GameManager.Instance;
        m_currentText.Text =
            Summarise("Option_LoadData_CurrentData", game.noAds, game.clover, game.lifeCount, game.GetEndingDataListCount());
        m_serverText.Text = Summarise("Option_LoadData_ServerData", noAds, clover, lifeCount, endingListCount);
        m_desc.Text = game.ConvertTextToColor(texts.Get("Option_LoadData_FirstConnectApplyDesc"));
    }

    public void SetOnClickApplyCallback(OnClickApplyCallback? callback) => m_onClickApplyCallback = callback;

    public void SetOnClickCancelCallback(OnClickCancelCallback? callback) => m_onClickCancelCallback = callback;

    protected override void OnFirstShown()
    {
        m_btnApplyLabel.Text = texts.Get("Option_LoadData_Apply");
        m_btnCancelLabel.Text = texts.Get("Cancel");
        Wire(m_btnApply, OnClickApply);
        Wire(m_btnCancel, OnClickCancel);
    }

    // Both records group their counts as the shop does, so that they read digit by digit beside each other.
    private static string Summarise(string titleKey, bool noAds, int clover, int lifeCount, int endingListCount) =>
        string.Join('\n',
            texts.Format("Option_LoadData_Heading", texts.Get(titleKey)),
            texts.Labelled(texts.Get("Option_LoadData_CheckNoAds"), texts.Get(noAds ? "Yes" : "No")),
            texts.Labelled(texts.Get("Option_LoadData_CheckCloverCount"), texts.Number(clover)),
            texts.Labelled(texts.Get("Option_LoadData_CheckLifeCount"), texts.Number(lifeCount)),
            texts.Labelled(texts.Get("Option_LoadData_CheckEndingCount"), texts.Number(endingListCount)));

    private void OnClickApply()
    {
        // Apply can replace the whole record and the texts, and the popup closes only after that
        // work has returned.
        OneShot.Take(ref m_onClickApplyCallback)?.Invoke();
        Close();
    }

    private void OnClickCancel()
    {
        // The callback is optional: with null, as when the title's options offer a record, the
        // click only closes the popup and the device keeps its record.
        OneShot.Take(ref m_onClickCancelCallback)?.Invoke();
        Close();
    }
}
