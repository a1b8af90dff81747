/*
 * Declares a popup that takes one block type and has a callback that carries a success flag with
 * the resulting type, and another for a replay.
 */
namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class RoulettePopup : PopupBase
{
    public OnFinishedRouletteCallback? m_onFinishedRouletteCallback;

    public OnClickReplayCallback? m_onClickReplayCallback;

    public RoulettePopup() => Build(Dim());

    public delegate void OnFinishedRouletteCallback(bool isSuccess, eBlockType resultBlockType);

    public delegate void OnClickReplayCallback();

    public void Init(eBlockType blockType)
    {
    }
}
