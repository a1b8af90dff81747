namespace Mivondra.Desktop;

/// <summary>
/// A service's file that belongs to the player rather than to one device. It lies in the folder that all their devices share, and
/// is read anew for every look and every change, since another device may have written it in the meantime.
/// </summary>
internal sealed class PlayerFile(IFolder shared, string stem)
{
    public StoredSettings Read() => new(shared, stem);

    /// <summary>
    /// Changes the file as it is on disk now, and writes it when the change answers that it changed anything. Answers a service's
    /// error when that write fails.
    /// </summary>
    public string? Change(Func<StoredSettings, bool> change)
    {
        var file = Read();
        return change(file) ? file.SaveOrError() : null;
    }
}
