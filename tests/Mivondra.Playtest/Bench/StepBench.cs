/*
 * Runs the game inside this process, played by a seeded robot or left idle, and turns step times,
 * heap size and allocated bytes into named figures. The public methods are lazy iterators: a game
 * is launched when the caller starts to enumerate, and work after a yield runs only when the next
 * figure is asked for. Step times reach them through TimeSteps, whose handler sees just the steps
 * taken after it is attached.
 */
namespace Mivondra.Playtest;

/// <summary>What the game's own steps cost, without drawing and without the robot's thinking.</summary>
internal static class StepBench
{
    private const int ColdLives = 6;
    private const int EarlyLives = 10;
    /// <summary>
    /// Counts from the launch and includes the early lives, so Warm plays 200 - 10 = 190 more
    /// between its two heap readings.
    /// </summary>
    private const int LateLives = 200;
    private const int TimedLives = 40;
    private const int IdleFrames = 3600;

    /// <summary>The longest step of the first lives, with the record on a real disk.</summary>
    public static IEnumerable<(string Name, double Value)> Cold()
    {
        WarmUp.Now();
        using var data = new ScratchFolder();
        using var game = GameDriver.Launch(new GameSetup { Files = data.Files });
        (double Milliseconds, string Where) longest = default;
        var scene = game.Run.Scene;
        TimeSteps(game, milliseconds =>
        {
            // A change of scene is not play: it happens behind the loading screen.
            if (milliseconds > longest.Milliseconds && scene == game.Run.Scene)
            {
                longest = (milliseconds, game.Describe());
            }

            // Updated after the comparison, so a step that changed the scene is left out and the
            // next one counts again.
            scene = game.Run.Scene;
        });
        var robot = new Robot(game, new Random(1)) { Temperament = new Temperament { Spends = 0.3, PassesJob = 0.5 } };
        for (int life = 0; life < ColdLives; life++)
        {
            robot.PlayLife();
        }

        Console.WriteLine($"Longest step: {longest.Where}");
        yield return ("longestStepMs", longest.Milliseconds);
    }

    public static IEnumerable<(string Name, double Value)> Warm()
    {
        using var data = new ScratchFolder();
        using var game = GameDriver.Launch(new GameSetup { Files = data.Files, Cloud = data.Files });
        var random = new Random(1);
        var robot = new Robot(game, random);
        void Play(int lives)
        {
            for (int life = 0; life < lives; life++)
            {
                robot.Temperament = Temperament.Draw(random, game.State.parentGradeType) with { Curiosity = 0, GivesUp = 0 };
                robot.PlayLife();
            }

            // Ends the batch at the start menu with no popup open, so that both heap readings are
            // taken at the same place.
            robot.PlayUntil(() => game.Find<UIStartMenu>() is not null && game.Find<PopupBase>() is null);
        }

        Play(EarlyLives);
        double early = HeapOf(game);
        Play(LateLives - EarlyLives);
        yield return ("heapMB", early / (1 << 20));
        yield return ("heapGrowth", HeapOf(game) / early);

        List<double> steps = [];
        // Attached only now, so that the lives before it stay out of the step times.
        TimeSteps(game, steps.Add);
        Play(TimedLives);
        steps.Sort();
        // Game time over measured time: steps worth 100 s of play that took 2 s to compute give
        // 50.
        yield return ("speedup", steps.Count * Clock.FrameTime * 1000 / steps.Sum());
        // Relies on the sort above. With 1000 steps this is index 990, which leaves nine steps at
        // least as long.
        yield return ("stepP99Ms", steps[steps.Count * 99 / 100]);
    }

    public static IEnumerable<(string Name, double Value)> Idle()
    {
        using var game = GameDriver.InLife(new GameSetup().Veteran(lives: 4));
        game.WaitForRest();
        game.Wait(30);
        game.Run.Draw();
        // Counts this thread's allocations only. The draw above keeps what a first draw allocates
        // out of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
        {
            game.Step();
            game.Run.Draw();
        }

        yield return ("idleBytesPerFrame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames);
    }

    private static void TimeSteps(Driver game, Action<double> onStep) => game.StepTimed += time => onStep(time.TotalMilliseconds);

    // Having drawn and let go of its sprites, as under the desktop host, and without what the headless host records.
    private static double HeapOf(GameDriver game)
    {
        game.Run.Draw();
        game.Host.Content.ForgetSprites();
        game.Host.Audio.Played.Clear();
        // Clear keeps the list's capacity, which would otherwise still count as heap.
        game.Host.Audio.Played.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
