namespace Mivondra.Game;

/// <summary>Is told, inside the release that does it, when a table of the completion barrier has run empty.</summary>
public interface IObserverListener
{
    void OnFinishedCreateBoard();

    void OnFinishedAllAction();
}
