namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class CharacterPopup : PopupBase
{
    public CharacterPopup() => Build(Dim());

    public void Init(string desc)
    {
    }
}
