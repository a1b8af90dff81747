namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class VostrelPopup : PopupBase
{
    public VostrelPopup() => Build(Dim());
}
