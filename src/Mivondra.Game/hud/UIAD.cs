namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIAD : Component
{
    public UIAD() => Kit.Layer().With(this);

    public void EnableAD()
    {
    }

    public void DisableAD()
    {
    }
}
