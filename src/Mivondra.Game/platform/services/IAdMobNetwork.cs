namespace Mivondra.Game;

/// <summary>The ad network that hands out an object for each ad unit.</summary>
public interface IAdMobNetwork
{
    void Initialize(Action onFinished);

    /// <summary>A banner at the bottom of the screen. It shows itself once its ad has loaded, until it is disposed of.</summary>
    IDisposable RequestBanner(string unitID);

    IFullScreenAd CreateInterstitial(string unitID);

    IFullScreenAd CreateRewarded(string unitID);
}
