namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIGame : Component
{
    public UIGame() => Kit.Layer().With(this);

    public void Init()
    {
    }
}
