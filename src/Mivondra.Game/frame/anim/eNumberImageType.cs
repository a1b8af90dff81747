namespace Mivondra.Game;

/// <summary>The digit styles. A style's name and a digit in two places name that digit's sprite.</summary>
public enum eNumberImageType
{
    None = 0,
    NumberBlackSmall = 1,
    NumberBlackBig = 2,
    NumberRed = 3,
    NumberRedBig = 4,
    NumberWhite = 5,
    NumberWhiteSmall = 6,
    NumberWhiteBig = 7,
    Count = 8,
}
