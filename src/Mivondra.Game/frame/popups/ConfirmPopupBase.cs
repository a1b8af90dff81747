namespace Mivondra.Game;

/// <summary>
/// A popup with a confirm button that fades in. Its buttons are live from the end of that fade until one of them is pressed.
/// The template puts <see cref="m_btnConfirm"/> where it wants it.
/// </summary>
public abstract class ConfirmPopupBase : PopupBase
{
    internal readonly Button m_btnConfirm;

    protected readonly ZQVaskArrAnimation m_btnConfirmAni;
    protected readonly Label m_btnConfirmLabel;
    protected bool m_btnConfirmEnable;

    protected ConfirmPopupBase() => Kit.Button(at: Vec2.Zero, out m_btnConfirm, out m_btnConfirmAni, out m_btnConfirmLabel);

    public override void Show()
    {
        base.Show();
        m_btnConfirmEnable = false;
        PlayAppearButton(m_btnConfirmAni);
        m_btnConfirmAni.m_onFinishedCallback = () => m_btnConfirmEnable = true;
    }

    public override void Close()
    {
        m_btnConfirmEnable = false;
        m_btnConfirm.Active = false;
        base.Close();
    }

    protected override void OnFirstShown()
    {
        m_btnConfirmLabel.Text = LocalizeManager.Instance.Get("Confirm");
        Wire(m_btnConfirm, OnClickConfirm);
    }

    protected virtual void OnClickConfirm() => Close();

    /// <summary>Lets a button act, with the button sound, only while the buttons are live; acting ends that.</summary>
    protected void Wire(Button button, Action onClick) => button.Clicked += () =>
    {
        if (m_btnConfirmEnable)
        {
            m_btnConfirmEnable = false;
            SoundManager.Instance.PlayEffect_Button();
            onClick();
        }
    };
}
