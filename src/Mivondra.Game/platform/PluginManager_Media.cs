/*
 * Encodes a bitmap as JPEG and passes it to services.sharing by one of three routes. Composers for
 * a single application go through Compose, a story goes by way of a file on disk, and the general
 * sheet gets the bytes directly. The first two check beforehand that the application is there, and
 * tell the player if it is not.
 */
namespace Mivondra.Game;

// Sharing a picture of the screen. Nothing comes back to the caller.
public sealed partial class PluginManager
{
    public const string STORY_FILE = "Mivondra.jpg";

    public void SNS_FaceBook(Bitmap texture) => Compose(eShareComposer.FaceBook, text: null, texture);

    public void SNS_Twitter(Bitmap texture) => Compose(eShareComposer.Twitter, text: null, texture);

    public void SNS_WhatsApp(Bitmap texture) =>
        Compose(eShareComposer.WhatsApp, LocalizeManager.Instance.Get("AppName"), texture);

    public void SNS_Instagram(Bitmap texture)
    {
        if (!CheckAppExist(services.sharing.isStoryAvailable))
        {
            return;
        }

        var files = Run.Current.Files;
        // The story is handed over as a path, so the picture has to be on disk first. A file fault
        // ends the attempt with a log entry and a popup; other exceptions pass through.
        try
        {
            files.Write(STORY_FILE, texture.EncodeJpeg());
        }
        catch (Exception error) when (error.IsFileFault)
        {
            OnShareComplete(success: false, error.Message);
            Prompts.Tell(LocalizeManager.Instance.Get("Share_Failed"));
            return;
        }

        string link = settings.GetStoreLink(appID);
        services.sharing.ShareStory(Path.Combine(files.Location, STORY_FILE), link, OnShareComplete);
    }

    public void SNS_Etc(Bitmap texture) => services.sharing.ShowSheet(texture.EncodeJpeg());

    private static void Compose(eShareComposer composer, string? text, Bitmap texture)
    {
        if (CheckAppExist(services.sharing.IsAvailable(composer)))
        {
            services.sharing.Compose(composer, text, texture.EncodeJpeg());
        }
    }

    private static bool CheckAppExist(bool isAvailable)
    {
        if (!isAvailable)
        {
            Prompts.Tell(LocalizeManager.Instance.Get("SystemMessage_AppNotExist"));
        }

        return isAvailable;
    }

    /// <summary>
    /// Goes by the text, not by success: a failure with an empty text leaves no log entry.
    /// </summary>
    private static void OnShareComplete(bool success, string error)
    {
        if (error.Length > 0)
        {
            Log.Error($"PluginManager_Media:: OnShareComplete - success: {success}, error: {error}");
        }
    }
}
