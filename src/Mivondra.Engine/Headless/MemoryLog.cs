namespace Mivondra.Engine;

/// <summary>Keeps a run's log as a list.</summary>
public sealed class MemoryLog : ILog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Complaints => Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
