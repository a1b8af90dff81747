namespace Mivondra.Desktop;

/// <summary>Every way of sharing leaves the picture in the data folder and tells the player where.</summary>
internal sealed class LocalSharing(ServiceLine line, ServiceScreen screen, IFolder files) : ISharing
{
    public ServiceLine Line => line;

    public bool isStoryAvailable => line.Error is null;

    public bool IsAvailable(eShareComposer composer) => line.Error is null;

    public void Compose(eShareComposer composer, string? text, byte[] jpeg) => ShowSheet(jpeg);

    public void ShareStory(string file, string attachmentLink, Action<bool, string> onFinished) =>
        line.Answer(() => screen.Open(new ShareNotice(file, onClosed: () => line.Answer(() => onFinished(true, "")))));

    public void ShowSheet(byte[] jpeg)
    {
        string? file = line.Error is null ? Write(jpeg) : null;
        line.Answer(() => screen.Open(new ShareNotice(file, onClosed: null)));
    }

    /// <summary>Answers the full path of a new file; none when it could not be written.</summary>
    private string? Write(byte[] jpeg)
    {
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{MivondraGame.Title}-{number:000}.jpg"))
            .First(candidate => !files.Exists(candidate));
        try
        {
            files.Write(name, jpeg);
            return Path.Combine(files.Location, name);
        }
        catch (Exception error) when (error.IsFileFault)
        {
            Log.Error($"{name} could not be written to {files.Location}: {error.Message}");
            return null;
        }
    }
}
