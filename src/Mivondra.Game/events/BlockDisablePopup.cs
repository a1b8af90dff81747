namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class BlockDisablePopup : PopupBase
{
    public BlockDisablePopup() => Build(Dim());

    public void Init(eBlockOrderType blockOrderType, string desc)
    {
    }
}
