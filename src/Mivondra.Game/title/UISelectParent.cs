namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UISelectParent : Component
{
    public UISelectParent() => Kit.Layer().With(this);

    public void Init(float hourRotationZ, float minuteRotationZ)
    {
    }
}
