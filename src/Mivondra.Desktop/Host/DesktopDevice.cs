namespace Mivondra.Desktop;

/// <summary>A desktop computer. Its platform and its reachability are whatever the settings say.</summary>
internal sealed class DesktopDevice(GameSettings settings, string locale) : IDevice
{
    public DevicePlatform Platform => settings.Platform;

    public string SystemLanguage => NameLanguage(locale);

    public string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version?.ToString(fieldCount: 3) ?? "";

    public bool IsOnline => settings.Online;

    /// <summary>The language of a locale such as <c>zh-Hant</c>, <c>zh-TW</c> or <c>pt-PT</c>, by the game's name for it.</summary>
    public static string NameLanguage(string locale) => locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", .. var rest] when rest.Contains("hans") => nameof(eLanguageType.ChineseSimplified),
        ["zh", .. var rest] when rest.Any(part => part is "hant" or "tw" or "hk" or "mo") =>
            nameof(eLanguageType.ChineseTraditional),
        ["zh", ..] => nameof(eLanguageType.ChineseSimplified),
        ["pt", ..] => nameof(eLanguageType.PortugueseBrazil),
        ["it", ..] => nameof(eLanguageType.Italian),
        ["es", ..] => nameof(eLanguageType.Spanish),
        ["tr", ..] => nameof(eLanguageType.Turkish),
        ["ja", ..] => nameof(eLanguageType.Japanese),
        _ => nameof(eLanguageType.English),
    };

    // There is nothing on a desk to shake.
    public void Vibrate()
    {
    }

    public void Browse(Uri page) => SdlSystem.Browse(page);
}
