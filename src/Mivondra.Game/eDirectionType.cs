/*
 * Lists four directions after None, which makes Count 5, not 4.
 */
namespace Mivondra.Game;

public enum eDirectionType
{
    None,
    Up,
    Down,
    Right,
    Left,
    Count,
}
