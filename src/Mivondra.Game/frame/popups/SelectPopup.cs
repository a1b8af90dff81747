namespace Mivondra.Game;

/// <summary>A question with a confirm and a cancel button, plain or priced in clovers.</summary>
public sealed partial class SelectPopup : ConfirmPopupBase
{
    /// <summary>How far the confirm label moves right to make room for the price's icon.</summary>
    private const float PRICED_LABEL_X = 50;

    public OnClickConfirmCallback? m_onClickConfirmCallback;
    public OnClickCancelCallback? m_onClickCancelCallback;

    internal readonly Button m_btnCancel;

    private readonly ZQNumberImageAnimation m_iconCloverCount;
    private readonly Image m_iconClover;
    private readonly Image m_iconApp;
    private readonly Label m_desc;
    private readonly Image m_btnConfirmIcon;
    private readonly ZQVaskArrAnimation m_btnCancelAni;
    private readonly Label m_btnCancelLabel;
    private bool m_checkClover;
    private int m_checkCloverCount;

    public delegate void OnClickConfirmCallback();

    public delegate void OnClickCancelCallback();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        PlayAppearButton(m_btnCancelAni);
    }

    public override void Close()
    {
        m_btnCancel.Active = false;
        base.Close();
    }

    /// <param name="cancelStr">Left out or empty, the button says "Cancel" in the game's language.</param>
    public void Init(string desc, string confirmStr, string? cancelStr = null) =>
        Fill(desc, confirmStr, cancelStr, priced: false);

    /// <param name="spriteName">The price's icon, from the common folder.</param>
    public void Init_Clover(string desc, string confirmStr, string spriteName, int count)
    {
        Fill(desc, confirmStr, cancelStr: null, priced: true);
        m_checkCloverCount = count;
        m_iconCloverCount.Init(eNumberImageType.NumberRed, GameManager.Instance.m_clover);
        m_btnConfirmIcon.ShowSized(GameManager.Instance.GetSprite_Common(spriteName));
    }

    /// <summary>Replaces the question by a warning, all in red.</summary>
    public void ChangeText(string desc) => m_desc.Text = GameManager.Instance.ConvertTextToColor_Red(desc);

    public void SetOnClickConfirmCallback(OnClickConfirmCallback? callback) => m_onClickConfirmCallback = callback;

    public void SetOnClickCancelCallback(OnClickCancelCallback? callback) => m_onClickCancelCallback = callback;

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        Wire(m_btnCancel, OnClickCancel);
    }

    // The answer that was not given must not wait for the next question asked with this instance.
    protected override void OnHidden()
    {
        m_onClickConfirmCallback = null;
        m_onClickCancelCallback = null;
    }

    protected override void OnClickConfirm()
    {
        if (m_checkClover && GameManager.Instance.m_clover < m_checkCloverCount)
        {
            CloverShortage.Play();
            m_btnConfirmEnable = true;
            return;
        }

        OneShot.Take(ref m_onClickConfirmCallback)?.Invoke();
        Close();
    }

    private void OnClickCancel()
    {
        OneShot.Take(ref m_onClickCancelCallback)?.Invoke();
        Close();
    }

    private void Fill(string desc, string confirmStr, string? cancelStr, bool priced)
    {
        m_checkClover = priced;
        m_iconCloverCount.Active = m_iconClover.Active = m_btnConfirmIcon.Active = priced;
        m_iconApp.Active = !priced;
        m_desc.Text = GameManager.Instance.ConvertTextToColor(desc);
        m_btnConfirmLabel.Position = (priced ? PRICED_LABEL_X : 0, 0);
        m_btnConfirmLabel.Text = confirmStr;
        m_btnCancelLabel.Text = string.IsNullOrEmpty(cancelStr) ? LocalizeManager.Instance.Get("Cancel") : cancelStr;
    }
}
