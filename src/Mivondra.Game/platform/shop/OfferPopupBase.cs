namespace Mivondra.Game;

/// <summary>A popup that offers one thing. Its buying buttons act at once; its close button only once it has faded in.</summary>
public abstract class OfferPopupBase : MenuPopupBase
{
    private bool m_btnConfirmEnable;

    internal abstract Button CloseButton { get; }

    public override void Show()
    {
        base.Show();
        m_btnConfirmEnable = false;
        CloseButton.Node.Get<ZQVaskArrAnimation>()?.m_onFinishedCallback = () => m_btnConfirmEnable = true;
    }

    protected override void OnFirstShown() => CloseButton.Clicked += () =>
    {
        if (m_btnConfirmEnable)
        {
            m_btnConfirmEnable = false;
            SoundManager.Instance.PlayEffect_Button();
            OnClickClose();
        }
    };

    protected virtual void OnClickClose() => Close();
}
