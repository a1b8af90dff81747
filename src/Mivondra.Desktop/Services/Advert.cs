namespace Mivondra.Desktop;

/// <summary>An advert for something in the game's own world. Its name finds its pictures and its texts.</summary>
internal sealed record Advert(string Name)
{
    public static IReadOnlyList<Advert> All { get; } = [new("Watchmaker"), new("Naps"), new("Soup"), new("Moon")];

    public string Title => LocalizeManager.Instance.Get($"Advert_{Name}");

    public string Slogan => LocalizeManager.Instance.Get($"Advert_{Name}_Slogan");

    public string Scene => $"Services/Advert{Name}";

    public string Icon => $"Services/AdvertIcon{Name}";
}
