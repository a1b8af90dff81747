using System.Diagnostics;

namespace Mivondra.Playtest;

/// <summary>Works an X display's real pointer and keyboard, through the xdotool program.</summary>
internal static class XDoTool
{
    /// <summary>The id of the one visible window with the game's title, once there is one.</summary>
    public static string FindWindow() => Run("search", "--sync", "--onlyvisible", "--name", $"^{MivondraGame.Title}$");

    public static string Run(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlaytestFailure($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
