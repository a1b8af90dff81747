/*
 * Fills the update notice's texts and wires its store button in OnFirstShown, while Show only
 * replays the animations. The store button opens the platform's store page and then closes the
 * popup; the base class runs the close callback at the end.
 */
namespace Mivondra.Game;

/// <summary>Tells the player that the game has been updated, with a way to its store page.</summary>
public sealed partial class NotiPopup : ConfirmPopupBase
{
    internal readonly Button m_btnReview;

    private readonly Label m_desc;
    private readonly ZQVaskArrAnimation m_btnReviewAni;
    private readonly Label m_btnReviewLabel;

    public override void Show()
    {
        base.Show();
        PlayAppearButton(m_btnReviewAni);
    }

    public override void Close()
    {
        // Hidden at once, before the base starts the pop-out, so the button does not stay up while
        // the body shrinks away.
        m_btnReview.Active = false;
        base.Close();
    }

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        m_desc.Text = GameManager.Instance.ConvertTextToColor(LocalizeManager.Instance.Get("NotiPopupDesc"));
        m_btnReviewLabel.Text = LocalizeManager.Instance.Get("NotiPopup_GoToStore");
        Wire(m_btnReview, OnClickReview);
    }

    private void OnClickReview()
    {
        PluginManager.Instance.OpenAppStorePage();
        Close();
    }
}
