/*
 * Adds a give-up button to the shared options. A click only asks for confirmation; once confirmed,
 * GameMain is sent a message and the popup closes, leaving the rest to the receiver.
 */
namespace Mivondra.Game;

/// <summary>The options during a life, where the life can also be given up.</summary>
public sealed partial class OptionPopup_Game : OptionPopupBase
{
    internal readonly Button m_btnGiveUp;

    private readonly Label m_btnGiveUpLabel;

    protected override void OnFirstShown()
    {
        // Sets the title and wires the shared buttons, which would stay dead without it.
        base.OnFirstShown();
        m_btnGiveUpLabel.Text = LocalizeManager.Instance.Get("Option_GiveUp");
        Wire(m_btnGiveUp, OnClickGiveUp);
    }

    private void OnClickGiveUp() =>
        Prompts.Ask(LocalizeManager.Instance.Get("GameGiveUp"), LocalizeManager.Instance.Get("Confirm"), OnClickGameGiveUp);

    private void OnClickGameGiveUp()
    {
        MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_OnClickGameGiveUp);
        Close();
    }
}
