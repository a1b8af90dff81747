/*
 * Lets the robot play one life in the real window, then opens the same data folder in a headless
 * game to see what was stored. Create holds the order: PlayLife returns the ending, and
 * CheckRecord compares it with the record. Pictures are taken on the side, by a handler on the
 * driver's steps, when a folder is given.
 */
using System.CommandLine;

namespace Mivondra.Playtest;

/// <summary>Plays a first life in the real window with real mouse events, and checks the record that it leaves on disk.</summary>
internal static class WindowCommand
{
    /// <summary>How often a popup that stays, or comes again, is pictured anew.</summary>
    private const int RetakeFrames = 10 * Clock.FrameRate;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var pictures = new Option<string>("--out")
        {
            Description = "Where to put a picture of each popup that comes up.",
            HelpName = "DIR",
        };
        var command = new Command("window", "Plays a first life in a real window. Needs an X display and xdotool.")
        {
            seed,
            pictures,
        };
        command.SetAction(result =>
        {
            using var data = new ScratchFolder();
            // PlayLife has disposed its driver by the time it returns, so the record is read only
            // after the window's game has let go of the folder.
            var ending = PlayLife(data.Files.Location, result.GetValue(seed), result.GetValue(pictures));
            CheckRecord(data.Files.Location, ending);
            Console.WriteLine($"The life ended as {ending}, and the stored record says so.");
        });
        return command;
    }

    private static eBlockType PlayLife(string dataFolder, int seed, string? pictures)
    {
        using var game = new WindowDriver(dataFolder, seed);
        if (pictures is not null)
        {
            CaptureEachPopup(game, Directory.CreateDirectory(pictures).FullName);
        }

        return new Robot(game, new Random(seed)) { Temperament = new Temperament { Ambition = eBlockOrderType.Time } }.PlayLife();
    }

    private static void CaptureEachPopup(Driver game, string folder)
    {
        HashSet<string> seen = [];
        game.Stepped += () =>
        {
            // Looks twice a second. The pattern with var matches null as well, so a screen without
            // a popup is pictured too, under the name "screen". The key joins the name to the
            // count of ten-second spans: a popup seen at 3 s and still there at 12 s has the spans
            // 0 and 1, and gets two pictures.
            if (game.Run.Frame % (Clock.FrameRate / 2) == 0
                && game.Find<PopupBase>()?.Node.Name is var name
                && seen.Add($"{name}{game.Run.Frame / RetakeFrames}"))
            {
                game.Capture(Path.Combine(folder, $"{game.Run.Frame:00000}-{name ?? "screen"}.png"));
            }
        };
    }

    private static void CheckRecord(string dataFolder, eBlockType ending)
    {
        using var restarted = GameDriver.Bare(new GameSetup { Files = new DiskFolder(dataFolder) });
        var record = restarted.State;
        // The list pattern demands exactly one ending, and binds it for the comparison with what
        // the robot saw.
        if (record is not { lifeCount: 1, clover: 0, hardshipPoint: 1, endingList: [var only] } || only.blockType != ending)
        {
            throw new PlaytestFailure($"The stored record does not hold exactly one poor life that ended as {ending}.");
        }
    }
}
