/*
 * Fills a scrolling page with the credits each time it is shown and changes the music until it
 * closes. Confirming runs the caller's callback and then closes.
 */
namespace Mivondra.Game;

/// <summary>The credits, to the music of the letter.</summary>
public sealed partial class CreditsPopup : ConfirmPopupBase
{
    public OnClickConfirmCallback? m_onClickConfirmCallback;

    internal readonly ScrollView m_content;

    private readonly Label m_title;
    private readonly Label m_desc;

    public delegate void OnClickConfirmCallback();

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayBGM(SoundManager.eBGMType.Letter);
        m_title.Text = LocalizeManager.Instance.Get("Option_Credits");
        m_desc.Text = GameManager.Instance.ConvertTextToColor(GameManager.Instance.GetCredits());
        // The scrolled height is taken from the measured text, so the text must be set first. The
        // width is kept.
        m_content.Content.Size = m_content.Content.Size with { Y = m_desc.TextSize.Y };
        m_content.Offset = 0;
    }

    public override void Close()
    {
        // Gives the music back on closing, however the popup was closed.
        SoundManager.Instance.PlayBGM_Current();
        base.Close();
    }

    public void SetOnClickConfirmCallback(OnClickConfirmCallback? callback) => m_onClickConfirmCallback = callback;

    protected override void OnClickConfirm()
    {
        OneShot.Take(ref m_onClickConfirmCallback)?.Invoke();
        Close();
    }
}
