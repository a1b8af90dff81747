namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIGameStatus : Component
{
    public UIGameStatus() => Kit.Layer().With(this);

    public void Init()
    {
    }
}
