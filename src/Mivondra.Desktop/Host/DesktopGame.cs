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
    private readonly SdlWindow _window;
    private readonly SdlAudio _audio;
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = new();
    private volatile bool _signalled;

    public DesktopGame(DataFolder data, int seed)
    {
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals =
            [.. endings.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true))];

        // Opening a window and starting the game take about equally long, and the window has to be the main thread's.
        var mixer = new Mixer();
        var window = new TaskCompletionSource<SdlWindow>();
        string locale = SdlSystem.PreferredLocale;
        var starting = Task.Run(() => Start(data, seed, locale, mixer, window.Task));
        try
        {
            _window = new SdlWindow(MivondraGame.Title, ContentLibrary.Shipped.LoadSprite("Images/Common/IconApp"));
            _audio = new SdlAudio(mixer, data.Log);
            window.SetResult(_window);
        }
        finally
        {
            window.TrySetCanceled();
            Run = starting.GetAwaiter().GetResult();
        }

        Run.Enter();
        _window.Present(Run.Draw());
        Log.Info($"{FirstFrameNote}: version {Run.Device.Version}, seed {seed}.");
    }

    public Run Run { get; }

    public bool IsOver => Run.HasQuit || _window.CloseRequested || _signalled;

    public void PlayToTheEnd()
    {
        while (!IsOver)
        {
            Pass();
        }

        MivondraGame.SaveBeforeExit(Run);
    }

    /// <summary>One turn of the loop: events, the steps that are due, a picture if there were any, and sleep.</summary>
    public void Pass()
    {
        _window.PumpEvents(Run.Input);
        _audio.IsPaused = _window.IsMinimised;
        if (_window.IsMinimised)
        {
            _window.WaitForEvent(s_doze);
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
            _window.Present(Run.Draw());
        }

        SdlSystem.Sleep(_pacer.UntilNextStep(_clock.Elapsed));
    }

    public void Dispose()
    {
        _audio.Dispose();
        _window.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    /// <summary>Takes the run through its first step, and lays its first picture out.</summary>
    private static Run Start(DataFolder data, int seed, string locale, Mixer mixer, Task<SdlWindow> window)
    {
        var settings = new GameSettings(new DiskFolder(AppContext.BaseDirectory), data.Files);
        var cloud = new DiskFolder(Path.Combine(data.Files.Location, settings.CloudFolder));
        var host = new DesktopHost(seed, data, new DesktopDevice(settings, locale), mixer, window);
        var run = MivondraGame.Start(host, settings, started => new LocalServices(started, settings, cloud).All);
        run.Step();
        run.Draw();
        return run;
    }
}
