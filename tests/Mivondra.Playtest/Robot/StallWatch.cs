namespace Mivondra.Playtest;

/// <summary>Notices when the game has stopped answering: the same screen, popup and touch state, whatever is pressed.</summary>
internal sealed class StallWatch(Driver game)
{
    private const int StallSeconds = 60;

    /// <summary>The long waiting notice takes no input for two minutes by design.</summary>
    private const int WaitingSeconds = 125;

    /// <summary>The robot may dither in a menu that does answer, but not for ever.</summary>
    private const int DitherSeconds = 600;

    private object? _lastSeen;
    private long _lastChange = game.Run.Frame;

    public void Check(SceneParts? scene)
    {
        var popup = scene?.TopPopup;
        object seen = (game.Run.Scene, popup, scene?.Title.Active, scene?.Parents.Active, scene?.Life.IsTouchBlocked);
        if (!seen.Equals(_lastSeen))
        {
            _lastSeen = seen;
            _lastChange = game.Run.Frame;
        }

        int patience = popup switch
        {
            LoadingPopup => WaitingSeconds,
            null when scene is { BoardIsOpen: true } => DitherSeconds,
            _ => StallSeconds,
        };
        if (game.Run.Frame - _lastChange > patience * Clock.FrameRate)
        {
            throw new PlaytestFailure($"Stall: nothing has accepted input for {patience} s.");
        }
    }
}
