/*
 * Declares a popup that is given an outcome and whether time may be rewound, with a callback field
 * for confirming and one for rewinding.
 */
namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class ResultPopup : PopupBase
{
    public OnClickConfirmCallback? m_onClickConfirmCallback;

    public OnClickRewindTimeCallback? m_onClickRewindTimeCallback;

    public ResultPopup() => Build(Dim());

    public delegate void OnClickConfirmCallback();

    public delegate void OnClickRewindTimeCallback();

    public void Init(eBlockOrderType blockOrderType, eBlockType blockType, bool isSuccess, bool enableRewindTime)
    {
    }
}
