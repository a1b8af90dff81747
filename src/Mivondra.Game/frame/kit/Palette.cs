/*
 * Holds the shared colours in one place, so a changed value recolours whatever uses it: Ink alone
 * serves Kit's body text and label outlines and, at a quarter alpha, the scroll bar's track.
 */
namespace Mivondra.Game;

/// <summary>The colours of the art's palette that texts and plain shapes use.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromRgb(0x14121F);
    public static readonly Color Navy = Color.FromRgb(0x1E2240);
    public static readonly Color Grey = Color.FromRgb(0x8789A5);
    public static readonly Color Mist = Color.FromRgb(0xB9BCD0);
    public static readonly Color Ivory = Color.FromRgb(0xF4EBD0);
    public static readonly Color Wood = Color.FromRgb(0x7A4B35);
    public static readonly Color Accent = Color.FromRgb(0xD53A10);
    public static readonly Color Brass = Color.FromRgb(0xE3A62B);
    public static readonly Color Gold = Color.FromRgb(0xFFD84F);
    public static readonly Color Green = Color.FromRgb(0x5CC455);
}
