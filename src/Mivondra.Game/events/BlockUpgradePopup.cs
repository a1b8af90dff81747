namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class BlockUpgradePopup : PopupBase
{
    public BlockUpgradePopup() => Build(Dim());

    public void Init(eBlockOrderType blockOrderType, string title, string desc)
    {
    }
}
