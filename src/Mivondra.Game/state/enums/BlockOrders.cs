using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Game;

/// <summary>What the four counters have in common and what sets them apart.</summary>
public static class BlockOrders
{
    public static IReadOnlyList<eBlockOrderType> All { get; } = [First, Second, Third, Time];

    /// <summary>The counters that are shown as boxes: all but the clock.</summary>
    public static IReadOnlyList<eBlockOrderType> Boxes { get; } = [First, Second, Third];

    public static bool IsBox(this eBlockOrderType order) => order is First or Second or Third;

    public static bool IsCareer(this eBlockOrderType order) => order is First or Second;

    /// <summary>A counter's place in an array that has one element for each, starting with the first.</summary>
    public static int Index(this eBlockOrderType order) => order - First;

    /// <summary>The stage in which a counter starts a life.</summary>
    public static eBlockType BaseType(this eBlockOrderType order) => order switch
    {
        First => eBlockType.Red,
        Second => eBlockType.Blue,
        Third => eBlockType.Yellow,
        Time => eBlockType.Time,
        _ => eBlockType.None,
    };
}
