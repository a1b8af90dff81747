namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class CloverPopup : PopupBase
{
    public CloverPopup() => Build(Dim());
}
