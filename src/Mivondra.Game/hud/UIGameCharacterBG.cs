namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIGameCharacterBG : Component
{
    public UIGameCharacterBG() => Kit.Layer().With(this);

    public void Init()
    {
    }

    public void PlayMoveAnimation()
    {
    }

    public void StopMoveAnimation()
    {
    }

    public void ChangeBackground()
    {
    }
}
