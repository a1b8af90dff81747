namespace Mivondra.Game;

/// <summary>The receivers of the message bus, each named after its class.</summary>
public enum eMessageReceiver
{
    None = 0,
    GameMain = 1,
    UIGame = 2,
    UIGameBoard = 3,
    UIGameCharacter = 4,
    UIGameClock = 5,
    UIGameEffect = 6,
    UIGameStatus = 7,
    UIGameItem = 8,
    Count = 9,
}
