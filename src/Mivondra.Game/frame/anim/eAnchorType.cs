namespace Mivondra.Game;

/// <summary>How a row of digits is aligned. All but Left and Center are laid out like Right.</summary>
public enum eAnchorType
{
    None = 0,
    Top = 10,
    Bottom = 20,
    Center = 30,
    Left = 40,
    Right = 50,
    LeftTop = 60,
    LeftBottom = 70,
    RightTop = 80,
    RightBottom = 90,
    Count = 91,
}
