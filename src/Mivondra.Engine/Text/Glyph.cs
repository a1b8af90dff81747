namespace Mivondra.Engine;

/// <summary>One character of a typeface. All measures are in the font's own pixels.</summary>
/// <param name="Left">From the pen to the left edge of the source rectangle.</param>
/// <param name="Top">From the baseline up to the top edge of the source rectangle.</param>
public sealed record Glyph(Sprite Sheet, Sprite OutlineSheet, Texels Source, int Left, int Top, int Advance);
