/*
 * Drives the desktop game on the calling thread and sends its input through xdotool to the window
 * found at construction. Queue only hands events to the X server; the game can take them up in
 * later passes, which StepOnce runs.
 */
namespace Mivondra.Playtest;

/// <summary>The game in its real window and in real time. Input goes round through the X server, as a player's does.</summary>
internal sealed class WindowDriver : Driver
{
    private readonly DataFolder _data;
    private readonly string _window;

    public WindowDriver(string dataFolder, int seed)
    {
        Seed = seed;
        _data = DataFolder.Claim(dataFolder);
        Game = new DesktopGame(_data, seed);
        // The search for the window blocks this thread, which is also the one that runs the game,
        // so the game must take a step first.
        Step();
        _window = XDoTool.FindWindow();
        XDoTool.Run("windowfocus", _window);
    }

    public DesktopGame Game { get; }

    public override Run Run => Game.Run;

    public override int Seed { get; }

    /// <summary>
    /// Drops the Info lines and cuts the rest after the first ": ", so further colons stay in the
    /// message.
    /// </summary>
    public override IEnumerable<string> Complaints => File.ReadLines(_data.Log.File)
        .Where(line => !line.Contains($" {LogLevel.Info}: ", StringComparison.Ordinal))
        .Select(line => line.Split(": ", 2)[^1]);

    public override void Queue(InputEvent input)
    {
        var pixel = Run.Camera.WorldToScreen(input.Point);
        // The camera counts Y from the bottom and xdotool from the top: in a window 1000 high, 200
        // becomes 800.
        string[] move = ["mousemove", "--window", _window, $"{pixel.X:0}", $"{Run.Camera.ScreenSize.Y - pixel.Y:0}"];
        XDoTool.Run(input.Kind switch
        {
            InputKind.Move => move,
            InputKind.Press => [.. move, "mousedown", "1"],
            InputKind.Release => [.. move, "mouseup", "1"],
            InputKind.Back => ["key", "Escape"],
            _ => throw new NotSupportedException($"{input.Kind} is not sent to a real window."),
        });
    }

    public override void Dispose()
    {
        // The game goes before the folder that it writes to.
        Game.Dispose();
        _data.Dispose();
    }

    protected override void StepOnce()
    {
        // A pass need not bring a new frame, so passes repeat until the counter moves. A game that
        // is over would never move it, hence the second condition.
        for (long frame = Run.Frame; Run.Frame == frame && !Game.IsOver;)
        {
            Game.Pass();
        }
    }
}
