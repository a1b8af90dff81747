namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIGameItem : Component
{
    public UIGameItem() => Kit.Layer().With(this);

    public void Init()
    {
    }
}
