namespace Mivondra.Engine;

/// <summary>Where a run's log goes.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
