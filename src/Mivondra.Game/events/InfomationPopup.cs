namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class InfomationPopup : PopupBase
{
    public InfomationPopup() => Build(Dim());
}
