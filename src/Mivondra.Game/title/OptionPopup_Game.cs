namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class OptionPopup_Game : PopupBase
{
    public OptionPopup_Game() => Build(Dim());
}
