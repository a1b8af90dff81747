namespace Mivondra.Game;

/// <summary>The medal of an ending, which sets its score.</summary>
public enum eEndingGradeType
{
    None = 0,
    Gold = 1,
    Silver = 2,
    Bronze = 3,
    Hidden = 4,
    Count = 5,
}
