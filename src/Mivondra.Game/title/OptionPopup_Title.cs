namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class OptionPopup_Title : PopupBase
{
    public OptionPopup_Title() => Build(Dim());
}
