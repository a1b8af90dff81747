namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIGameEffect : Component
{
    public UIGameEffect() => Kit.Layer().With(this);

    public void Init()
    {
    }
}
