namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class LogoPopup : PopupBase
{
    public LogoPopup() => Build(Dim());
}
