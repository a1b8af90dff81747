namespace Mivondra.Tests;

/// <summary>A game without screens whose services have had time to start.</summary>
internal static class PlatformBench
{
    private const int StartUpSteps = 10;

    /// <summary>The facade of the game that was last started or stepped.</summary>
    public static PluginManager Plugins => PluginManager.Instance;

    public static GameDriver Start(GameSetup? setup = null)
    {
        var game = GameDriver.Bare(setup);
        game.Step(StartUpSteps);
        return game;
    }

    /// <summary>Every named service is in the mode from the start.</summary>
    public static GameSetup With(ServiceMode mode, params string[] services) =>
        new() { Settings = $"{{{string.Join(", ", services.Select(service => $"\"{service}Mode\": \"{mode}\""))}}}" };
}
