namespace Mivondra.Engine;

/// <summary>The current run's log; the error stream while there is no run.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (Run.CurrentOrNone is { } run)
        {
            run.Host.Log.Write(level, message);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }
}
