namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class CreditsPopup : PopupBase
{
    public CreditsPopup() => Build(Dim());
}
