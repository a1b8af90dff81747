namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class BlockDescPopup : PopupBase
{
    public BlockDescPopup() => Build(Dim());

    public void Init(eBlockOrderType blockOrderType, eBlockType blockType, string desc)
    {
    }
}
