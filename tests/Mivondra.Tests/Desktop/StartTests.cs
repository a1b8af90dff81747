/*
 * Checks how the desktop program answers its options, settings, data folder and failures. Start
 * runs the built program as a child process and returns its exit code and both output streams, and
 * AssertRefuses adds the rule that a refusal is one line on the error stream with a non-zero exit
 * code. The escaped exception and the locale names are tested inside the test process instead.
 * Each test has its own temporary data folder, which Dispose deletes with everything in it.
 */
using System.Diagnostics;

namespace Mivondra.Tests;

/// <summary>Starts the real executable, without a display, in ways that must end in one clear line.</summary>
public sealed class StartTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("mivondra");

    private string LogFile => Path.Combine(_data.FullName, FileLog.Name);

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void ItTellsAboutItself(string option, string expected)
    {
        var (exitCode, output, _) = Start(option);
        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void AnUnknownOptionIsNamed() => AssertRefuses("--fly", "--fly");

    /// <summary>
    /// A plain file stands where the parent folder would have to be, so creating the folder fails
    /// whatever rights the user has.
    /// </summary>
    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        string file = Path.Combine(_data.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefuses(file, "--data-dir", Path.Combine(file, "folder"));
    }

    /// <summary>
    /// The first case breaks off inside a string, so the parser fails right at the secret; the
    /// message may give the line but not the text. The others are valid JSON with a wrong shape,
    /// type or name.
    /// </summary>
    [Theory]
    [InlineData("{\"SaveKey\": \"secret", "line 1")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\"Online\": \"yes\"}", "Online must be true or false")]
    [InlineData("{\"Platform\": \"Abacus\"}", "Android, IPhone")]
    public void MalformedSettingsAreNamedButNeverQuoted(string settings, string expected)
    {
        File.WriteAllText(Path.Combine(_data.FullName, GameSettings.FileName), settings);
        Assert.DoesNotContain("secret", AssertRefuses(expected, "--data-dir", _data.FullName));
    }

    [Fact]
    public void ASecondCopyOnOneDataFolderSaysSoAndTouchesNothing()
    {
        using var first = DataFolder.Claim(_data.FullName);
        // Listed after the claim, so that a file which the claim itself may create is in both
        // listings.
        var before = Listing();
        AssertRefuses("already running", "--data-dir", _data.FullName);
        Assert.Equal(before, Listing());

        // Sorted because the file system promises no order. Names and lengths are compared, not
        // contents.
        string[] Listing() => [.. _data.GetFiles().Select(file => $"{file.Name} {file.Length}").Order()];
    }

    [Fact]
    public void AnExceptionThatEscapesTheGamesLoopIsLoggedAsAnErrorWithItsSeed()
    {
        int exitCode = Mivondra.Desktop.Program.Launch(_data.FullName, seed: 5, static (data, seed) =>
        {
            // A service's answer is run inside the loop's step, like every other piece of the game's work.
            using var game = GameDriver.Bare(new GameSetup { Files = data.Files, Seed = seed });
            // Post only queues the work; the exception is thrown once Wait lets the game step, and
            // has to travel out through Launch's callback.
            game.Run.Post(static () => throw new InvalidOperationException("lost"));
            game.Wait(1);
        });

        Assert.Equal(1, exitCode);
        Assert.Matches(
            " Error: Unhandled exception with seed 5: System.InvalidOperationException: lost", File.ReadAllText(LogFile));
        // Claims the folder again to check that Launch released it in spite of the exception.
        DataFolder.Claim(_data.FullName).Dispose();
    }

    [Fact]
    public void AStartWithNoDisplayIsRefusedInOneLineAndLoggedAsAnError()
    {
        AssertRefuses("There is no display", "--data-dir", _data.FullName);
        Assert.Matches(" Error: There is no display", File.ReadAllText(LogFile));
    }

    /// <summary>
    /// Covers letters, a number one above int.MaxValue, and a fraction. Bad usage ends with exit
    /// code 2, while an unhandled exception ends with 1.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("2147483648")]
    [InlineData("1.5")]
    public void ASeedThatIsNoWholeNumberIsRefusedInWords(string seed)
    {
        var (exitCode, _, errors) = Start("--seed", seed);
        Assert.Equal(2, exitCode);
        Assert.Equal(
            $"Mivondra: --seed must be a whole number from {int.MinValue} to {int.MaxValue}, not '{seed}'. See --help.",
            errors.Trim());
    }

    /// <summary>
    /// The region may differ from the game's variant (pt-PT), a script outweighs the region
    /// (zh-Hans_HK), case does not matter, and an empty locale falls back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", "PortugueseBrazil")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-Hans_HK", "ChineseSimplified")]
    [InlineData("zh", "ChineseSimplified")]
    [InlineData("IT-it", "Italian")]
    [InlineData("", "English")]
    public void TheSystemsLocaleNamesAGameLanguage(string locale, string language) =>
        Assert.Equal(language, DesktopDevice.NameLanguage(locale));

    /// <summary>
    /// Trim removes the final line break, so Single fails as soon as there is a second line, such
    /// as a stack trace. The error text is returned for further checks.
    /// </summary>
    private static string AssertRefuses(string expected, params string[] arguments)
    {
        var (exitCode, _, errors) = Start(arguments);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
        return errors;
    }

    private static (int ExitCode, string Output, string Errors) Start(params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, MivondraGame.Title), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // Whatever display the tests may have, the game finds none, and opens no window.
            Environment = { ["TERM"] = "dumb", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors);
    }
}
