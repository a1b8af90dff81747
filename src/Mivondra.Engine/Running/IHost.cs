namespace Mivondra.Engine;

/// <summary>Everything that a run takes from the world outside. The same host and the same input give the same run.</summary>
public interface IHost
{
    TimeProvider Time { get; }

    int Seed { get; }

    ContentLibrary Content { get; }

    /// <summary>The data folder.</summary>
    IFolder Files { get; }

    IAudioOutput Audio { get; }

    IDisplay Display { get; }

    IDevice Device { get; }

    ILog Log { get; }

    /// <summary>Frees what is no longer in use, at a moment when a short pause does no harm.</summary>
    void ReleaseMemory();
}
