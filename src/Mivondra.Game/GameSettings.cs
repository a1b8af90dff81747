using System.Text.Json;

namespace Mivondra.Game;

/// <summary>The application's settings: the shipped <c>settings.json</c>, overridden key by key by the data folder's.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions s_options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<string, (JsonElement Value, string File)> _values = [];

    /// <param name="folders">Where to look for the file. A later one overrides an earlier one.</param>
    /// <exception cref="ContentException">A file is malformed, or a setting is missing or of the wrong kind.</exception>
    public GameSettings(params IFolder[] folders)
    {
        foreach (var folder in folders)
        {
            Overlay(folder);
        }

        SaveKey = Text(nameof(SaveKey));
        Platform = Choice<DevicePlatform>(nameof(Platform));
        Online = Flag(nameof(Online));
        TestPanels = Flag(nameof(TestPanels));
        PolicyLink = Text(nameof(PolicyLink));
        CloudFolder = Text(nameof(CloudFolder));
        StoreLink = Text(nameof(StoreLink));
        PackageID = Text(nameof(PackageID));
        StoreID = Text(nameof(StoreID));
        YarrowenLink = Text(nameof(YarrowenLink));
        PruvelLink = Text(nameof(PruvelLink));
        DeveloperLink = Text(nameof(DeveloperLink));
        FaceBookLink = Text(nameof(FaceBookLink));
        TwitterLink = Text(nameof(TwitterLink));
        InstagramLink = Text(nameof(InstagramLink));
        BlogLink = Text(nameof(BlogLink));
        SupportMail = Text(nameof(SupportMail));
        OvrinGameIDAndroid = Text(nameof(OvrinGameIDAndroid));
        OvrinGameIDIPhone = Text(nameof(OvrinGameIDIPhone));
        BannerAdUnitID = Text(nameof(BannerAdUnitID));
        InterstitialAdUnitID = Text(nameof(InterstitialAdUnitID));
        RewardedAdUnitID = Text(nameof(RewardedAdUnitID));
    }

    public static GameSettings Current => Run.Current.Require<GameSettings>();

    /// <summary>The key string of the save cipher. It is never logged.</summary>
    public string SaveKey { get; }

    public DevicePlatform Platform { get; }

    /// <summary>Whether the game takes the network to be reachable.</summary>
    public bool Online { get; }

    /// <summary>Whether the scenes carry the developer's test panels, which can wipe the record and mint clovers.</summary>
    public bool TestPanels { get; }

    public string PolicyLink { get; }

    /// <summary>The folder that stands for the cloud; a relative path starts in the data folder.</summary>
    public string CloudFolder { get; }

    /// <summary>The address of an application's store page, less the application's id.</summary>
    public string StoreLink { get; }

    /// <summary>The game's id in the store on Android.</summary>
    public string PackageID { get; }

    /// <summary>The game's id in the store on iPhone.</summary>
    public string StoreID { get; }

    public string YarrowenLink { get; }

    public string PruvelLink { get; }

    public string DeveloperLink { get; }

    public string FaceBookLink { get; }

    public string TwitterLink { get; }

    public string InstagramLink { get; }

    public string BlogLink { get; }

    public string SupportMail { get; }

    public string OvrinGameIDAndroid { get; }

    public string OvrinGameIDIPhone { get; }

    public string BannerAdUnitID { get; }

    public string InterstitialAdUnitID { get; }

    public string RewardedAdUnitID { get; }

    public string GetStoreLink(string appID) => StoreLink + Uri.EscapeDataString(appID);

    /// <summary>A setting whose values only the host knows.</summary>
    /// <exception cref="ContentException">It is missing, or names none of them.</exception>
    public T Choice<T>(string key)
        where T : struct, Enum => Read(
            key,
            $"one of {string.Join(", ", Enum.GetNames<T>())}",
            value => Enum.TryParse(value.GetString(), ignoreCase: true, out T choice) && Enum.IsDefined(choice)
                ? choice
                : throw new FormatException());

    private void Overlay(IFolder folder)
    {
        string file = Path.Combine(folder.Location, FileName);
        try
        {
            if (folder.Read(FileName) is { } bytes)
            {
                using var document = JsonDocument.Parse(new MemoryStream(bytes), s_options);
                foreach (var entry in document.RootElement.EnumerateObject())
                {
                    _values[entry.Name] = (entry.Value.Clone(), file);
                }
            }
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text, which may be the key string.
            throw new ContentException($"{file} is malformed in line {error.LineNumber + 1}.");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException($"{file} is malformed: it must hold one JSON object.");
        }
        catch (Exception error) when (error.IsFileFault)
        {
            throw new ContentException($"{file} cannot be read: {error.Message}");
        }
    }

    private string Text(string key) => Read(key, "a text", value => value.GetString() ?? throw new FormatException());

    private bool Flag(string key) => Read(key, "true or false", value => value.GetBoolean());

    private T Read<T>(string key, string expected, Func<JsonElement, T> convert)
    {
        if (!_values.TryGetValue(key, out var entry))
        {
            throw new ContentException($"{FileName} is missing, or lacks the setting {key}.");
        }

        try
        {
            return convert(entry.Value);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new ContentException($"{entry.File} is malformed: {key} must be {expected}.");
        }
    }
}
