namespace Mivondra.Game;

/// <summary>The game's place in the platform's store.</summary>
public interface IStorePage
{
    /// <param name="appID">The package id on Android, the numeric store id on iPhone.</param>
    void Open(string appID);

    /// <summary>Asks for a review without leaving the game. Answers false where the platform has no such prompt.</summary>
    bool TryRequestReview();
}
