/*
 * Offers buttons that open links and one that shows the support address. The constructor collects
 * the link labels with their text keys; the first showing fills in the texts and wires the
 * buttons, so both happen once for the popup.
 */
namespace Mivondra.Game;

/// <summary>The maker's other games and pages. It stays open while a link opens.</summary>
public sealed partial class VostrelPopup : MenuPopupBase
{
    internal readonly Button m_btnYarrowen;
    internal readonly Button m_btnPruvel;
    internal readonly Button m_btnVostrel;
    internal readonly Button m_btnFaceBook;
    internal readonly Button m_btnTwitter;
    internal readonly Button m_btnInstagram;
    internal readonly Button m_btnMail;
    internal readonly Button m_btnBlog;
    internal readonly Button m_btnClose;

    private readonly Label m_title;
    private readonly Label m_btnCloseLabel;

    /// <summary>The labels of the link buttons, each with the key of its text.</summary>
    private readonly List<(Label Label, string Key)> m_linkLabelList = [];

    /// <summary>
    /// A second call while the popup is closing does nothing, so the button sound is not repeated.
    /// The sound also plays when something other than the close button calls this.
    /// </summary>
    public override void Close()
    {
        if (!IsClosing)
        {
            SoundManager.Instance.PlayEffect_Button();
            base.Close();
        }
    }

    protected override void OnFirstShown()
    {
        var texts = LocalizeManager.Instance;
        m_title.Text = texts.Get("VostrelPopup_Title");
        m_btnCloseLabel.Text = texts.Get("Close");
        // The list is already full here, because Saying adds to it while the constructor builds
        // the rows and tiles.
        m_linkLabelList.ForEach(entry => entry.Label.Text = texts.Get(entry.Key));

        var settings = GameSettings.Current;
        WireLink(m_btnYarrowen, settings.YarrowenLink);
        WireLink(m_btnPruvel, settings.PruvelLink);
        WireLink(m_btnVostrel, settings.DeveloperLink);
        WireLink(m_btnFaceBook, settings.FaceBookLink);
        WireLink(m_btnTwitter, settings.TwitterLink);
        WireLink(m_btnInstagram, settings.InstagramLink);
        WireLink(m_btnBlog, settings.BlogLink);
        Wire(m_btnMail, OnClickMail);
        m_btnClose.Clicked += Close;
    }

    private static void WireLink(Button button, string address) => Wire(button, () => Run.Current.OpenLink(address));

    /// <summary>
    /// Mail opens no link: a prompt shows the address under its localized heading.
    /// </summary>
    private static void OnClickMail() =>
        Prompts.Tell($"{LocalizeManager.Instance.Get("Option_Mail")}\n{GameSettings.Current.SupportMail}");
}
