namespace Mivondra.Game;

/// <summary>The counter that a block belongs to: two careers, the wish and the clock. The numbers are saved.</summary>
public enum eBlockOrderType
{
    None = 0,
    First = 1,
    Second = 2,
    Third = 3,
    Time = 4,
    Count = 5,
}
