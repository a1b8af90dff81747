namespace Mivondra.Game;

/// <summary>What clovers buy during a life. The names are part of text keys and sprite names.</summary>
public enum eItemType
{
    None = 0,
    Hammer = 1,
    EventCard = 2,
    RewindTime = 3,

    Clover = 101,
    DrawEventCardAgain = 102,
    ExamReplay = 103,
    Count = 104,
}
