using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mivondra.Desktop;

/// <summary>The game in its window, in real time, until it quits, its window is closed or the process is asked to end.</summary>
internal sealed class DesktopGame : IDisposable
{
    /// <summary>How the log's line about a successful start begins.</summary>
    public const string FirstFrameNote = "The first frame is up";

    /// <summary>How often a minimised game wakes to see whether it has been asked to end.</summary>
    private static readonly TimeSpan s_doze = TimeSpan.FromMilliseconds(250);

    private readonly PosixSignalRegistration[] _signals;
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = new();
    private volatile bool _signalled;

    public DesktopGame(DataFolder data, int seed)
    {
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true))];

        var settings = new GameSettings(new DiskFolder(AppContext.BaseDirectory), data.Files);
        var cloud = new DiskFolder(Path.Combine(data.Files.Location, settings.CloudFolder));
        Host = new DesktopHost(data, settings, seed);
        Run = MivondraGame.Start(Host, settings, run => new LocalServices(run, settings, cloud).All);
    }

    public DesktopHost Host { get; }

    public Run Run { get; }

    public bool IsOver => Run.HasQuit || Host.Window.CloseRequested || _signalled;

    public void PlayToTheEnd()
    {
        Pass();
        Log.Info($"{FirstFrameNote}: version {Host.Device.Version}, seed {Host.Seed}.");
        WarmUp.InBackground();
        while (!IsOver)
        {
            Pass();
        }

        MivondraGame.SaveBeforeExit(Run);
    }

    /// <summary>One turn of the loop: events, the steps that are due, a picture if there were any, and sleep.</summary>
    public void Pass()
    {
        var window = Host.Window;
        window.PumpEvents(Run.Input);
        Host.Audio.IsPaused = window.IsMinimised;
        if (window.IsMinimised)
        {
            window.WaitForEvent(s_doze);
            return;
        }

        _clock.Start();
        int steps = _pacer.TakeDueSteps(_clock.Elapsed);
        for (int step = 0; step < steps && !Run.HasQuit; step++)
        {
            Run.Step();
        }

        if (steps > 0)
        {
            window.Present(Run.Draw());
        }

        SdlSystem.Sleep(_pacer.UntilNextStep(_clock.Elapsed));
    }

    public void Dispose()
    {
        Host.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }
}
