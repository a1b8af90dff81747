namespace Mivondra.Desktop;

/// <summary>The data folder, held by this process alone for as long as the object lives.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _lock;

    private DataFolder(DiskFolder files, FileStream heldLock)
    {
        _lock = heldLock;
        Files = files;
        Log = new FileLog(files.Location);
    }

    public DiskFolder Files { get; }

    public FileLog Log { get; }

    /// <summary>The lock is the system's, on an open file, so it goes with the process however that ends.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written to, or another copy of the game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var files = new DiskFolder(Directory.CreateDirectory(path).FullName);
            string lockFile = Path.Combine(files.Location, LockName);
            return new DataFolder(files, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new DataFolderException($"Another copy of the game is already running on the data folder {path}.");
        }
        catch (Exception error) when (error.IsFileFault || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder '{path}' cannot be written to: {error.Message}");
        }
    }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    private static bool IsSharingViolation(IOException error)
    {
        const int onWindows = unchecked((int)0x80070020);
        const int onLinux = 11;
        const int onMacOS = 35;
        return error.HResult == (OperatingSystem.IsWindows() ? onWindows : OperatingSystem.IsLinux() ? onLinux : onMacOS);
    }
}
