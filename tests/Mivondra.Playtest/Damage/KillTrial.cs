using System.Diagnostics;

namespace Mivondra.Playtest;

/// <summary>Asks the real executable to end, which makes it save, and kills it at some moment of that.</summary>
internal static class KillTrial
{
    private const string HalfWritten = "prefs.json.tmp";

    /// <summary>Tells for each kill how far the save had got.</summary>
    /// <exception cref="PlaytestFailure">After a kill the record was neither the old nor the new one.</exception>
    public static IEnumerable<string> Run(int kills)
    {
        using var data = new ScratchFolder();
        var random = new Random(1);
        var setup = new GameSetup { Files = data.Files };
        for (int clovers = 1; clovers <= kills; clovers++)
        {
            GameDriver.Bare(setup.Veteran(lives: 3, clovers)).Dispose();
            byte[] before = data.Files.Read("prefs.json")!;
            using (var game = GameProcess.Start(data.Files, videoDriver: "dummy"))
            {
                game.AskToEnd();
                SpinWait.SpinUntil(() => data.Files.Exists(HalfWritten) || game.Process.HasExited, TimeSpan.FromSeconds(10));
                var delay = TimeSpan.FromMilliseconds(Math.Pow(random.NextDouble(), 3) * 10);
                for (var clock = Stopwatch.StartNew(); clock.Elapsed < delay;)
                {
                    Thread.SpinWait(10);
                }
            }

            bool replaced = !before.AsSpan().SequenceEqual(data.Files.Read("prefs.json"));
            using var restarted = GameDriver.Bare(setup);
            if (restarted.State is not { lifeCount: 3 } record || record.clover != clovers || restarted.Complaints.Any())
            {
                throw new PlaytestFailure($"Kill {clovers} lost the record. {restarted.Describe()}");
            }

            yield return replaced ? "killed after the rename" : "killed before the rename";
        }
    }
}
