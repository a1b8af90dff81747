namespace Mivondra.Game;

/// <summary>How an ad that was on screen came to its end.</summary>
public enum eAdCompletionState
{
    Unknown,
    Skipped,
    Completed,
}
