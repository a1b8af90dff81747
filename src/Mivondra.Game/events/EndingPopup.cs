namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class EndingPopup : PopupBase
{
    public EndingPopup() => Build(Dim());

    public void Init(eBlockOrderType blockOrderType, eBlockType endingType, bool isNewEnding)
    {
    }

    public void SetScore(int prevScore, int addScore)
    {
    }
}
