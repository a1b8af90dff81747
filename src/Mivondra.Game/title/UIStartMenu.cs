namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class UIStartMenu : Component
{
    public UIStartMenu() => Kit.Layer().With(this);

    public void Init()
    {
    }

    public void PlayAppearButtonAnimation()
    {
    }

    public void PlayAppearTitleAnimation()
    {
    }

    public void PlayDisappearButtonAnimation()
    {
    }
}
