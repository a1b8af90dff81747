namespace Mivondra.Game;

/// <summary>The maker's thanks to the owner of the no-ads product, with a tune of its own.</summary>
public sealed partial class LetterPopup : ConfirmPopupBase
{
    private readonly Label m_desc;

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayBGM(SoundManager.eBGMType.Letter);
        m_desc.Text = GameManager.Instance.ConvertTextToColor(LocalizeManager.Instance.Get("NoAds_Letter_Desc"));
    }

    public override void Close()
    {
        SoundManager.Instance.PlayBGM_Current();
        base.Close();
    }
}
