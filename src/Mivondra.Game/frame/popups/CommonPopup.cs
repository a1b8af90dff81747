namespace Mivondra.Game;

/// <summary>A message with one button.</summary>
public sealed partial class CommonPopup : ConfirmPopupBase
{
    /// <summary>Does not run when the back key closes the message.</summary>
    public OnClickConfirmCallback? m_onClickConfirmCallback;

    private readonly Label m_desc;

    public delegate void OnClickConfirmCallback();

    public void Init(string desc) => m_desc.Text = GameManager.Instance.ConvertTextToColor(desc);

    public void SetOnClickConfirmCallback(OnClickConfirmCallback? callback) => m_onClickConfirmCallback = callback;

    // Otherwise the next message shown by this instance would inherit the callback of one that the back key closed.
    protected override void OnHidden() => m_onClickConfirmCallback = null;

    protected override void OnClickConfirm()
    {
        OneShot.Take(ref m_onClickConfirmCallback)?.Invoke();
        Close();
    }
}
