namespace Mivondra.Game;

/// <summary>The family that a life is born into. The names are part of text keys.</summary>
public enum eParentGradeType
{
    None = 0,
    Poor = 1,
    Normal = 2,
    Rich = 3,
    Count = 4,
}
