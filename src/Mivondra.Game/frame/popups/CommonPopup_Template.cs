/*
 * Builds the paper panel, with the inherited confirm button placed below the message.
 */
namespace Mivondra.Game;

public sealed partial class CommonPopup
{
    public CommonPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (640, 480),
            m_desc = Kit.Body(at: (0, 60), size: (540, 270)),
            m_btnConfirm.Node.At(0, -145))));
}
