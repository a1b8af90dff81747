/*
 * Divides the wanted lives into careers and plays these in parallel, each on a seed and a Career
 * of its own. Create binds the options to Soak, which gathers endings, frames and failures from
 * the workers through a concurrent bag and interlocked counters. Report runs inside the worker,
 * while the failed career still has its game to capture. At the end come the endings that nobody
 * reached and one line of JSON; only failures make the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Mivondra.Playtest;

/// <summary>Plays many whole lives on all cores, and reports whatever goes wrong with the seed that replays it.</summary>
internal static class SoakCommand
{
    /// <summary>Each career takes the next seed, so a failure is replayed by its own seed and this many lives.</summary>
    private const int LivesACareer = 20;

    public static Command Create()
    {
        var lives = new Option<int>("--lives") { HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var monkey = new Option<bool>("--monkey") { Description = "Adds random taps, drags, double taps and back presses." };
        var command = new Command("soak", "Plays whole lives through input, and checks them as it goes.") { lives, seed, monkey };
        command.SetAction(result => Soak(result.GetValue(lives), result.GetValue(seed), result.GetValue(monkey)));
        return command;
    }

    private static int Soak(int lives, int firstSeed, bool withMonkey)
    {
        var clock = Stopwatch.StartNew();
        var endings = new ConcurrentBag<eBlockType>();
        long frames = 0;
        int failures = 0;
        // Fifty lives become shares of 20, 20 and 10 with indices 0, 1 and 2, so a first seed of 1
        // gives seeds 1, 2 and 3. Without buffering a worker takes one share at a time, and none
        // waits behind a long career while another worker is idle.
        var careers = Partitioner.Create(
            Enumerable.Range(0, lives).Chunk(LivesACareer).Index(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(careers, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, share =>
        {
            int seed = firstSeed + share.Index;
            using var career = new Career(seed, withMonkey);
            if (career.Play(share.Item.Length) is { } failure)
            {
                Interlocked.Increment(ref failures);
                Report(career, failure, seed, withMonkey);
            }

            // A failed career counts too, with the endings it reached before the failure.
            career.Endings.ForEach(endings.Add);
            Interlocked.Add(ref frames, career.Frames);
        });

        var missing = Enum.GetValues<eBlockType>().Where(type => type.IsEnding()).Except(endings).ToList();
        if (missing.Count > 0)
        {
            Console.WriteLine($"Not reached: {string.Join(", ", missing)}");
        }

        double seconds = Math.Round(clock.Elapsed.TotalSeconds, 1);
        var summary = new { lives = endings.Count, frames, seconds, failures, endings = endings.Distinct().Count() };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return failures == 0 ? 0 : 1;
    }

    private static void Report(Career career, string failure, int seed, bool withMonkey)
    {
        // The seed in the name keeps careers that fail at the same time from writing to one file.
        string capture = Path.Combine(Path.GetTempPath(), $"mivondra-soak-{seed}.png");
        career.Capture(capture);
        // One life more than the endings reached is enough to come to the failure: after 7 endings
        // the replay asks for 8. That is never above a single share, so the replay runs one career
        // on this very seed.
        Console.WriteLine($"""
            FAILURE: {failure}
              replay: soak --lives {career.Endings.Count + 1} --seed {seed}{(withMonkey ? " --monkey" : "")}
              screen: {capture}
            """);
    }
}
