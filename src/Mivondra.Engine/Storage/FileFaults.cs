namespace Mivondra.Engine;

public static class FileFaults
{
    extension(Exception error)
    {
        /// <summary>Whether the file system refused something, as opposed to the program being wrong.</summary>
        public bool IsFileFault => error is IOException or UnauthorizedAccessException;
    }
}
