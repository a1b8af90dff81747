namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class LoanPopup : PopupBase
{
    public OnClickGiveUpCallback? m_onClickGiveUpCallback;

    public LoanPopup() => Build(Dim());

    public delegate void OnClickGiveUpCallback(eBlockOrderType blockOrderType);
}
