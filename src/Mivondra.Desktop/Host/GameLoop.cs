using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mivondra.Desktop;

/// <summary>Plays a run in real time, until it quits, its window is closed or the process is asked to end.</summary>
internal sealed class GameLoop : IDisposable
{
    /// <summary>How often a minimised game wakes to see whether it has been asked to end.</summary>
    private static readonly TimeSpan s_doze = TimeSpan.FromMilliseconds(250);

    private readonly DesktopHost _host;
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _signalled;

    public GameLoop(DesktopHost host)
    {
        _host = host;
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true))];
    }

    public void Play(Run run)
    {
        var window = _host.Window;
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!run.HasQuit && !window.CloseRequested && !_signalled)
        {
            window.PumpEvents(run.Input);
            _host.Audio.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                window.WaitForEvent(s_doze);
                continue;
            }

            int steps = pacer.TakeDueSteps(clock.Elapsed);
            for (int step = 0; step < steps && !run.HasQuit; step++)
            {
                run.Step();
            }

            if (steps > 0)
            {
                window.Present(run.Draw());
            }

            SdlSystem.Sleep(pacer.UntilNextStep(clock.Elapsed));
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());
}
