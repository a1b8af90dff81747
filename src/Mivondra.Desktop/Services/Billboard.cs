namespace Mivondra.Desktop;

/// <summary>The places where both ad networks show their adverts. The adverts take turns, across restarts too.</summary>
internal sealed class Billboard(ServiceScreen screen, IFolder files)
{
    private const string ShownKey = "shown";

    private readonly StoredSettings _state = new(files, "ads");
    private AdCard? _card;
    private int _bannerTurn;

    /// <summary>Why no card can be shown now; none when one can.</summary>
    public string? Error => _card is { IsOpen: true } ? "another ad is showing" : null;

    /// <param name="onClosed">Whether the card was watched to its end.</param>
    public void ShowCard(bool rewarded, Action<bool> onClosed)
    {
        long shown = _state.GetNumber(ShownKey);
        _state.SetNumber(ShownKey, shown + 1);
        _state.Save();
        screen.Open(_card = new AdCard(AdvertOf(shown), rewarded, onClosed));
    }

    public AdBanner ShowBanner()
    {
        var banner = new AdBanner(() => AdvertOf(_bannerTurn++));
        screen.Banners.Add(banner);
        return banner;
    }

    private static Advert AdvertOf(long turn) => Advert.All[(int)((ulong)turn % (ulong)Advert.All.Count)];
}
