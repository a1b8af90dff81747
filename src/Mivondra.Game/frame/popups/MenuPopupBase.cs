namespace Mivondra.Game;

/// <summary>A popup whose buttons fade in when it shows, act at once, and vanish when it closes.</summary>
public abstract class MenuPopupBase : PopupBase
{
    /// <summary>Every group in the popup that fades as one, in drawing order.</summary>
    protected IReadOnlyList<ZQVaskArrAnimation> m_btnTweenAniArr =>
        field ??= [.. Node.Subtree().Select(node => node.Get<ZQVaskArrAnimation>()).OfType<ZQVaskArrAnimation>()];

    public override void Show()
    {
        base.Show();
        foreach (var button in m_btnTweenAniArr)
        {
            PlayAppearButton(button);
        }
    }

    public override void Close()
    {
        HideButtons();
        base.Close();
    }

    /// <summary>Lets a button act, after the button sound.</summary>
    /// <param name="onceSeen">Only once the button has faded in, as a button that spends must.</param>
    protected static void Wire(Button button, Action onClick, bool onceSeen = false)
    {
        void Act()
        {
            SoundManager.Instance.PlayEffect_Button();
            onClick();
        }

        if (onceSeen)
        {
            button.ClickedOnceSeen(Act);
        }
        else
        {
            button.Clicked += Act;
        }
    }

    protected void HideButtons()
    {
        foreach (var button in m_btnTweenAniArr)
        {
            button.Active = false;
        }
    }
}
