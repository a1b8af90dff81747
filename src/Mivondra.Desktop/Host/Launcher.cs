namespace Mivondra.Desktop;

/// <summary>What can be told about whoever started the process.</summary>
internal static class Launcher
{
    /// <summary>Whether the game may have been started from an icon, so that nobody will get to read the error stream.</summary>
    public static bool MayBeAnIcon => OperatingSystem.IsWindows()
        ? !Console.IsErrorRedirected
        : !IsSet("TERM") && (OperatingSystem.IsMacOS() || IsSet("XDG_CURRENT_DESKTOP"));

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
