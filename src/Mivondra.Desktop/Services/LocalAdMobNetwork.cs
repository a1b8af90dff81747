/*
 * Plays an ad network inside the game: the billboard shows the adverts, while the service line
 * supplies the failures and carries the answers back. Ad unit ids are ignored. Loading a card only
 * sets a flag; its advert is picked when it is shown.
 */
namespace Mivondra.Desktop;

internal sealed class LocalAdMobNetwork(ServiceLine line, Billboard billboard) : IAdMobNetwork
{
    public ServiceLine Line => line;

    // This network tells of its troubles when an ad is loaded, not before.
    public void Initialize(Action onFinished) => line.Answer(onFinished);

    public IDisposable RequestBanner(string unitID) => new BannerSlot(line, billboard);

    public IFullScreenAd CreateInterstitial(string unitID) => new CardSlot(line, billboard, rewarded: false);

    public IFullScreenAd CreateRewarded(string unitID) => new CardSlot(line, billboard, rewarded: true);

    private sealed class BannerSlot : IDisposable
    {
        private AdBanner? _banner;
        private bool _disposed;

        /// <summary>
        /// Dispose may come before the answer does; the flag then keeps a banner from appearing
        /// that nothing would remove.
        /// </summary>
        public BannerSlot(ServiceLine line, Billboard billboard) =>
            line.Serve(static () => null, error => _banner = error is null && !_disposed ? billboard.ShowBanner() : null);

        public void Dispose()
        {
            _disposed = true;
            _banner?.Node.Remove();
        }
    }

    private sealed class CardSlot(ServiceLine line, Billboard billboard, bool rewarded) : IFullScreenAd
    {
        public event Action<string>? FailedToLoad;

        public event Action<string>? FailedToShow;

        public event Action? EarnedReward;

        public event Action? Closed;

        public bool isLoaded { get; private set; }

        public void Load() => line.Serve(static () => null, error =>
        {
            // A failed load does not discard an ad that was loaded earlier.
            isLoaded |= error is null;
            if (error is not null)
            {
                FailedToLoad?.Invoke(error);
            }
        });

        public void Show()
        {
            // The line's error wins over the billboard's. A refused show leaves isLoaded as it
            // was, so the same ad can be tried again.
            if ((line.Error ?? billboard.Error) is { } error)
            {
                line.Answer(() => FailedToShow?.Invoke(error));
                return;
            }

            isLoaded = false;
            billboard.ShowCard(rewarded, watched => line.Answer(() => OnCardClosed(watched)));
        }

        private void OnCardClosed(bool watched)
        {
            // The reward is raised before Closed. A rewarded card that was not watched to its end
            // raises Closed alone.
            if (rewarded && watched)
            {
                EarnedReward?.Invoke();
            }

            Closed?.Invoke();
        }
    }
}
