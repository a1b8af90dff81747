/*
 * Keeps one log per start, moving the last one aside, and falls back to the error stream when the
 * file cannot be used. The constructor settles whether there is a stream; each write then tries
 * the file first and echoes the line if that fails.
 */
using System.Text;

namespace Mivondra.Desktop;

/// <summary>The log of this start, beside that of the one before. Errors also go to the error stream.</summary>
internal sealed class FileLog : ILog, IDisposable
{
    public const string Name = "mivondra.log";

    private readonly FileStream? _stream;

    public FileLog(string folder)
    {
        File = Path.Combine(folder, Name);
        try
        {
            if (Path.Exists(File))
            {
                // The move has to come first, because FileMode.Create would empty the old log.
                System.IO.File.Move(File, Path.Combine(folder, "mivondra.previous.log"), overwrite: true);
            }

            // Unbuffered, so each line goes to the system as it is written and none waits here
            // when the process dies.
            _stream = new FileStream(File, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error.IsFileFault)
        {
            Console.Error.WriteLine($"{File} cannot be written: {error.Message}");
        }
    }

    public string File { get; }

    public void Write(LogLevel level, string message) => Write(level, message, echoesErrors: true);

    /// <param name="echoesErrors">False where the caller tells the player in its own words.</param>
    public void Write(LogLevel level, string message, bool echoesErrors)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}";
        // A line the file did not take is echoed whatever its level and whatever echoesErrors
        // says.
        if (!TryAppend(line) || (level == LogLevel.Error && echoesErrors))
        {
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose() => _stream?.Dispose();

    private bool TryAppend(string line)
    {
        try
        {
            _stream?.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            return _stream is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
