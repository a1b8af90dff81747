namespace Mivondra.Game;

/// <summary>The open watch of the title on its chain. The parent selection takes over with a twin of it.</summary>
public sealed class TitleWatch : Component
{
    /// <summary>Where the chain is held, above the stage.</summary>
    public static readonly Vec2 HOOK = (0, 810);

    /// <summary>The middle of the dial on the stage, while the watch hangs from its hook.</summary>
    public static readonly Vec2 CENTRE = (0, 320);

    public readonly Image m_hourHand;
    public readonly Image m_minuteHand;

    /// <param name="overDial">Placed from the middle of the dial.</param>
    public TitleWatch(params IEnumerable<Node> overDial) => Kit.Group(HOOK,
        Kit.Group(CENTRE - HOOK,
            Kit.Picture("UIStartMenu/Dial"),
            m_hourHand = Kit.Picture("UIStartMenu/HourHand"),
            m_minuteHand = Kit.Picture("UIStartMenu/MinuteHand"),
            Kit.Picture("UIStartMenu/Hub"),
            Kit.Picture("UIGameStatus/WatchFace"),
            Kit.Picture("UIGameStatus/WatchBar"),
            Kit.Picture("UIStartMenu/HangingCase")).Containing(overDial)).Named(nameof(TitleWatch)).With(this);
}
