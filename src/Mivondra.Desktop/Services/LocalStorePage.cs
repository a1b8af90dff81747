namespace Mivondra.Desktop;

/// <summary>The store is a web page, and a review is written there.</summary>
internal sealed class LocalStorePage(GameSettings settings) : IStorePage
{
    public void Open(string appID) => Run.Current.OpenLink(settings.GetStoreLink(appID));

    public bool TryRequestReview() => false;
}
