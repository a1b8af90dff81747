using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Mivondra.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        WarmUp.InBackground();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the record, the settings and the log are kept. Default: this user's data folder.",
            HelpName = "DIR",
        };
        var seed = new Option<int?>("--seed")
        {
            CustomParser = ParseSeed,
            Description = "Seeds the random numbers: the same seed and the same input give the same game.",
            HelpName = "N",
        };
        var command = new RootCommand("Mivondra: a match-three game of one life after another.") { dataDir, seed };
        command.SetAction(result => Launch(result.GetValue(dataDir), result.GetValue(seed) ?? Random.Shared.Next(), PlayInWindow));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{MivondraGame.Title}: {error.Message} See --help.");
            return BadUsage;
        }

        return parsed.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>Claims the data folder, plays, and turns whatever stopped the game into an exit code, a message and the log.</summary>
    /// <param name="play">Plays on the claimed folder until the game ends.</param>
    internal static int Launch(string? dataDir, int seed, Action<DataFolder, int> play)
    {
        DataFolder? data = null;
        try
        {
            data = DataFolder.Claim(dataDir ?? SdlSystem.UserFolder(MivondraGame.Title));
            play(data, seed);
            return Success;
        }
        catch (Exception error) when (error is DataFolderException or ContentException or SdlException)
        {
            // The game could not start, or stopped for want of what it needs: that is an error, though the player is told why.
            data?.Log.Write(LogLevel.Error, error.Message, echoesErrors: false);
            return Fail(error.Message);
        }
        catch (Exception error) when (data is not null)
        {
            LogCrash(data.Log, error, seed);
            return Fail($"Something went wrong and the game has to close. The details are in {data.Log.File}");
        }
        finally
        {
            data?.Dispose();
        }
    }

    private static void PlayInWindow(DataFolder data, int seed)
    {
        using var game = new DesktopGame(data, seed);
        game.PlayToTheEnd();
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        string text = result.Tokens is [var token] ? token.Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }

        result.AddError($"--seed must be a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return null;
    }

    /// <summary>What nobody caught is an error, with what replays it.</summary>
    internal static void LogCrash(FileLog log, Exception error, int seed) =>
        log.Write(LogLevel.Error, $"Unhandled exception with seed {seed}: {error}");

    /// <summary>Who started the game from an icon has no error stream to read, and gets a message box instead.</summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine($"{MivondraGame.Title}: {message}");
        if (Launcher.MayBeAnIcon)
        {
            SdlSystem.ShowError(MivondraGame.Title, message);
        }

        return Failure;
    }
}
