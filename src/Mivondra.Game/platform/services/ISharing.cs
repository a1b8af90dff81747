namespace Mivondra.Game;

/// <summary>Hands a JPEG picture to another application.</summary>
public interface ISharing
{
    bool isStoryAvailable { get; }

    bool IsAvailable(eShareComposer composer);

    void Compose(eShareComposer composer, string? text, byte[] jpeg);

    /// <param name="file">The picture's full path.</param>
    /// <param name="onFinished">Whether it was shared, and an error text, which may be empty.</param>
    void ShareStory(string file, string attachmentLink, Action<bool, string> onFinished);

    /// <summary>Lets the player choose the application.</summary>
    void ShowSheet(byte[] jpeg);
}
