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

    public static IEnumerable<(string Name, double Value)> BusyFrame()
    {
        using var game = GameDriver.InLife(new GameSetup().Veteran(lives: 4));
        new Robot(game, new Random(1)).PlayUntil(
            () => game.Run.Frame > 60 * Clock.FrameRate && ObserverManager.Instance.GetObserverCount_Action() > 8);

        using var window = new SdlWindow(MivondraGame.Title, icon: null);
        using var bare = new BareWindow(Stage.Size * window.StageScale);
        bare.Prepare(game.Run.Draw(), window.StageScale);
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Game: MillisecondsOf(() => window.Present(game.Run.Draw())), Bare: MillisecondsOf(bare.Present)))
            .ToList();
        yield return ("busyFrameQuads", game.Run.Draw().Length);
        yield return ("busyFrameMs", rounds.Min(round => round.Game));
        yield return ("busyFrameRatio", rounds.Min(round => round.Game) / rounds.Min(round => round.Bare));
    }

    public static IEnumerable<(string Name, double Value)> Processes(string? executable)
    {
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
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(s_minimised);
        game.Process.Refresh();
        yield return ("minimisedCpuPercent", 100 * (game.Process.TotalProcessorTime - before) / s_minimised);
    }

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
        var clock = Stopwatch.StartNew();
        using var game = GameProcess.Start(data.Files, executable: executable);
        return (clock.Elapsed.TotalMilliseconds, SettledMemoryOf(game.Process));
    }

    private static (double FirstFrameMs, double Bytes) StartBare()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [BareWindow.Argument]) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var bare = Process.Start(start)!;
        bare.StandardOutput.ReadLine();
        var figures = (clock.Elapsed.TotalMilliseconds, SettledMemoryOf(bare));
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
