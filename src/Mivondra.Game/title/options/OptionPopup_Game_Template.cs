/*
 * Stacks the two toggles above a red give-up button; Panel adds the title and the close button.
 */
namespace Mivondra.Game;

public sealed partial class OptionPopup_Game
{
    public OptionPopup_Game() => Build(
        Dim(),
        Body(Panel(height: 510,
            m_btnSound.Node.At(0, 120),
            m_btnVibration.Node.At(0, 5),
            Kit.WideButton("Popup/GlyphGiveUp", at: (0, -150), out m_btnGiveUp, out m_btnGiveUpLabel, eButtonStyle.Red))));
}
