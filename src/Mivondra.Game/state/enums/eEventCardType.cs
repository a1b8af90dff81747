namespace Mivondra.Game;

/// <summary>The event cards. The numbers are saved, and the names are part of text keys and sprite names.</summary>
public enum eEventCardType
{
    None = 0,

    // These act on one counter.
    Concentration = 1,
    Slump = 2,
    Addiction = 3,
    Sadness = 4,

    // These act on the whole board or on the player.
    Happiness = 5,
    Challenge = 6,
    Passion = 7,
    Luck = 8,

    Count = 9,
}
