namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class TutorialPopup : PopupBase
{
    public TutorialPopup() => Build(Dim());

    public void Init(string desc, string spriteName, bool enableFinger, float scale, bool isBig)
    {
    }
}
