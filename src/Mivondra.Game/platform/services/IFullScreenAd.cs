namespace Mivondra.Game;

/// <summary>A slot for one interstitial or rewarded video, which showing uses up.</summary>
public interface IFullScreenAd
{
    event Action<string>? FailedToLoad;

    event Action<string>? FailedToShow;

    /// <summary>A rewarded video has been watched to its end. <see cref="Closed"/> follows.</summary>
    event Action? EarnedReward;

    event Action? Closed;

    bool isLoaded { get; }

    void Load();

    void Show();
}
