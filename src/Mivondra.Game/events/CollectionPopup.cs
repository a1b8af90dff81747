namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class CollectionPopup : PopupBase
{
    public CollectionPopup() => Build(Dim());
}
