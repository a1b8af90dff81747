namespace Mivondra.Game;

// OUTLINE ONLY: the operations that the board calls.
public sealed partial class TutorialManager
{
    public delegate void OnFinishedFirstBlockCallback();

    public void ShowTutorialPopup_FirstConnect()
    {
    }

    public void ShowTutorialPopup_ShowItem()
    {
    }

    public void ShowTutorialPopup_FirstBlock(OnFinishedFirstBlockCallback callback)
    {
    }
}
