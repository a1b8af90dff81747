/*
 * Measures the game in a real window and, for most figures, a bare window beside it, so that a
 * ratio says more than a time that depends on the machine. BusyFrame and Rest drive the game
 * inside this process, while Processes starts separate ones for start-up time, memory and the load
 * when unmapped. The helpers return one raw reading each, and the public iterators combine them,
 * taking the lowest time or the highest memory of several rounds. The measurements run while the
 * caller enumerates, and they sleep or spin for many seconds.
 */
using System.Diagnostics;

namespace Mivondra.Playtest;

/// <summary>What the real window costs, each figure as a ratio to a window that does the same with nothing but SDL.</summary>
internal static class WindowBench
{
    private const int Rounds = 7;
    private const int FramesARound = 60;
    private const int Starts = 7;

    private static readonly TimeSpan s_settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan s_minimised = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_rest = TimeSpan.FromSeconds(5);

    public static IEnumerable<(string Name, double Value)> BusyFrame()
    {
        using var game = GameDriver.InLife(new GameSetup().Veteran(lives: 4));
        // Plays until the game is more than 60 seconds in and over eight actions are being
        // observed at once, which is what counts as busy here.
        new Robot(game, new Random(1)).PlayUntil(
            () => game.Run.Frame > 60 * Clock.FrameRate && ObserverManager.Instance.GetObserverCount_Action() > 8);

        // Neither waits for the screen's refresh, so that the time is what drawing a frame costs.
        using var window = new SdlWindow(MivondraGame.Title, icon: null);
        window.WaitForRefresh(false);
        using var bare = new BareWindow(Stage.Size * window.StageScale);
        bare.WaitForRefresh(false);
        // The bare window gets its quads once, ahead of the timing. The game's side calls Run.Draw
        // for each frame, so its time includes building the quads as well as presenting them.
        bare.Prepare(game.Run.Draw(), window.StageScale);
        // The two windows take turns within a round, so that a slow spell of the machine is likely
        // to touch both. No step is taken in between, so the game presents the same moment
        // throughout.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Game: MillisecondsOf(() => window.Present(game.Run.Draw())), Bare: MillisecondsOf(bare.Present)))
            .ToList();
        yield return ("busyFrameQuads", game.Run.Draw().Length);
        yield return ("busyFrameMs", rounds.Min(round => round.Game));
        // The two minimums may come from different rounds: each is the least disturbed average of
        // its own window.
        yield return ("busyFrameRatio", rounds.Min(round => round.Game) / rounds.Min(round => round.Bare));
    }

    /// <summary>
    /// The share of a core that the process takes while a first life waits for a move in the real window, in the game's own
    /// loop, and while the bare window shows the same quads at the same pace.
    /// </summary>
    public static IEnumerable<(string Name, double Value)> Rest()
    {
        using var data = new ScratchFolder();
        using var game = new WindowDriver(data.Files.Location, seed: 1);
        new Robot(game, new Random(1)).PlayUntil(() => game.State.isPlayGame && game.Find<PopupBase>() is null
            && game.Find<UIGame>() is { IsTouchBlocked: false } && ObserverManager.Instance.IsIdle);
        // CpuShareOf calls this twice, so the game has to stay at rest for about ten seconds, not
        // five.
        double gameShare = CpuShareOf(() =>
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_rest;)
            {
                game.Game.Pass();
            }
        });
        // A popup during the measurement means that the figure is not one of rest, so the trial
        // fails instead of reporting it.
        if (game.Find<PopupBase>() is { } popup)
        {
            throw new PlaytestFailure($"The life did not stay at rest: {popup} came up.");
        }

        // Taken from the running game, so that the bare window has the same size in pixels and
        // scales the quads alike.
        float scale = game.Run.Camera.ScaleFactor;
        using var bare = new BareWindow(Stage.Size * scale);
        bare.Prepare(game.Run.Draw(), scale);
        double bareShare = CpuShareOf(() => bare.Show(s_rest));
        // A percentage of one core, so several busy threads could take it above 100.
        yield return ("restCpuPercent", 100 * gameShare);
        yield return ("restCpuRatio", gameShare / bareShare);
    }

    public static IEnumerable<(string Name, double Value)> Processes(string? executable)
    {
        // ToList makes all the starts happen here, one after another, with game and bare window in
        // turn. Without it each Min and Max below would start the processes again.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: StartGame(executable), Bare: StartBare())).ToList();
        double firstFrame = starts.Min(start => start.Game.FirstFrameMs);
        double memory = starts.Max(start => start.Game.Bytes);
        yield return ("firstFrameMs", firstFrame);
        yield return ("firstFrameRatio", firstFrame / starts.Min(start => start.Bare.FirstFrameMs));
        yield return ("memoryMB", memory / (1 << 20));
        yield return ("memoryRatio", memory / starts.Max(start => start.Bare.Bytes));

        using var data = new ScratchFolder();
        using var game = GameProcess.Start(data.Files, executable: executable);
        Thread.Sleep(s_settle);
        XDoTool.Run("windowunmap", "--sync", XDoTool.FindWindow());
        Thread.Sleep(s_settle);
        // Read only after the window is unmapped and has had time to settle, so that neither
        // start-up nor the unmapping counts.
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(s_minimised);
        // Process caches what it has read, and Refresh drops that so that the second reading is
        // current.
        game.Process.Refresh();
        // For example, 50 ms of processor time over the 5 s is 1 percent.
        yield return ("minimisedCpuPercent", 100 * (game.Process.TotalProcessorTime - before) / s_minimised);
    }

    /// <summary>Settles first, then measures: the time that all of this process's threads were on a core, over the time that passed.</summary>
    private static double CpuShareOf(Action showFor)
    {
        // This first run is not measured. It lets the work of getting started pass before the
        // readings begin.
        showFor();
        using var process = Process.GetCurrentProcess();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        showFor();
        process.Refresh();
        return (process.TotalProcessorTime - before) / clock.Elapsed;
    }

    /// <summary>
    /// Averages over 60 calls, so that one frame's jitter weighs little.
    /// </summary>
    private static double MillisecondsOf(Action frame)
    {
        var clock = Stopwatch.StartNew();
        for (int count = 0; count < FramesARound; count++)
        {
            frame();
        }

        return clock.Elapsed.TotalMilliseconds / FramesARound;
    }

    private static (double FirstFrameMs, double Bytes) StartGame(string? executable)
    {
        using var data = new ScratchFolder();
        // Started after the folder is made, so the time covers GameProcess.Start alone; its return
        // is taken as the first frame.
        var clock = Stopwatch.StartNew();
        using var game = GameProcess.Start(data.Files, executable: executable);
        return (clock.Elapsed.TotalMilliseconds, SettledMemoryOf(game.Process));
    }

    private static (double FirstFrameMs, double Bytes) StartBare()
    {
        // Runs this same executable again, with the argument that selects the bare window.
        var start = new ProcessStartInfo(Environment.ProcessPath!, [BareWindow.Argument]) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var bare = Process.Start(start)!;
        // Blocks until the child writes a line or closes its output, and that moment stops the
        // clock.
        bare.StandardOutput.ReadLine();
        // Tuple items are evaluated from left to right, so the time is read before the two seconds
        // of settling.
        var figures = (clock.Elapsed.TotalMilliseconds, SettledMemoryOf(bare));
        // Disposing a Process does not end it, so the child must be killed, and only after its
        // memory has been read.
        bare.Kill();
        return figures;
    }

    private static double SettledMemoryOf(Process process)
    {
        Thread.Sleep(s_settle);
        process.Refresh();
        return process.WorkingSet64;
    }
}
