using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mivondra.Playtest;

/// <summary>The real executable, running on a data folder. Disposing kills it.</summary>
internal sealed class GameProcess : IDisposable
{
    private const int Sigterm = 15;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private GameProcess(Process process) => Process = process;

    public Process Process { get; }

    /// <summary>Returns when the game has shown its first frame.</summary>
    /// <param name="videoDriver">SDL's name for a video driver, such as <c>dummy</c> for no display.</param>
    /// <param name="executable">Another build than the one beside this program.</param>
    /// <param name="environment">Variables to set, or with no value to remove, for the game's process.</param>
    public static GameProcess Start(
        DiskFolder data,
        string? videoDriver = null,
        string? executable = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        executable ??= Path.Combine(AppContext.BaseDirectory, MivondraGame.Title);
        string log = Path.Combine(data.Location, FileLog.Name);
        File.Delete(log);
        var start = new ProcessStartInfo(executable, ["--data-dir", data.Location])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = videoDriver, ["TERM"] = "dumb" },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        var game = new GameProcess(Process.Start(start)!);
        for (var clock = Stopwatch.StartNew(); !HasFirstFrame(log); Thread.Sleep(1))
        {
            if (game.Process.HasExited || clock.Elapsed > s_patience)
            {
                game.Dispose();
                throw new PlaytestFailure($"The game did not start on {data.Location}.");
            }
        }

        return game;
    }

    /// <summary>Sends SIGTERM, on which the game saves and exits.</summary>
    public void AskToEnd() => _ = kill(Process.Id, Sigterm);

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private static bool HasFirstFrame(string log) => File.Exists(log) && File.ReadAllText(log).Contains(DesktopGame.FirstFrameNote);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
