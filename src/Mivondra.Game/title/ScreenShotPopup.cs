namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class ScreenShotPopup : PopupBase
{
    public ScreenShotPopup() => Build(Dim());
}
