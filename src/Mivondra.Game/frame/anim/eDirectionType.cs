namespace Mivondra.Game;

/// <summary>A direction on the screen, or of a count.</summary>
public enum eDirectionType
{
    None = 0,
    Up = 1,
    Down = 2,
    Right = 3,
    Left = 4,
    Count = 5,
}
