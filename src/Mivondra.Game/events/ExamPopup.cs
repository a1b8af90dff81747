/*
 * Declares a popup that takes a block's order and type, and has one callback carrying a success
 * flag and another for a replay.
 */
namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class ExamPopup : PopupBase
{
    public OnFinishedExamCallback? m_onFinishedExamCallback;

    public OnClickReplayCallback? m_onClickReplayCallback;

    public ExamPopup() => Build(Dim());

    public delegate void OnFinishedExamCallback(bool isSuccess);

    public delegate void OnClickReplayCallback();

    public void Init(eBlockOrderType blockOrderType, eBlockType blockType)
    {
    }
}
