namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIGameCharacter : Component
{
    public UIGameCharacter() => Kit.Layer().With(this);

    public void Init()
    {
    }

    public void PlayMoveAnimation()
    {
    }

    public void StopMoveAnimation()
    {
    }

    public void UpgradeCharacter()
    {
    }

    public void DowngradeCharacter()
    {
    }
}
