namespace Mivondra.Game;

/// <summary>The game's languages. The numbers are saved, and the names are the columns of the localization table.</summary>
public enum eLanguageType
{
    None = 0,
    English = 1,
    Italian = 2,
    Spanish = 3,
    Turkish = 4,
    PortugueseBrazil = 5,
    Japanese = 6,
    ChineseSimplified = 7,
    ChineseTraditional = 8,
    Count = 9,
}
