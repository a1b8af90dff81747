namespace Mivondra.Desktop;

/// <summary>What can be told about whoever started the process.</summary>
internal static class Launcher
{
    /// <summary>Whether a terminal or a script, rather than a desktop icon, started the game.</summary>
    public static bool ShowsErrorStream => OperatingSystem.IsWindows()
        ? Console.IsErrorRedirected && Console.OpenStandardError() != Stream.Null
        : !Console.IsErrorRedirected || Environment.GetEnvironmentVariable("SHLVL") is not (null or "0");
}
