namespace Mivondra.Baker;

/// <summary>One character in white on clear.</summary>
/// <param name="Ink">Cut to its painted pixels; null for a blank.</param>
/// <param name="Left">From the pen to the ink's left edge.</param>
/// <param name="Top">From the baseline up to the ink's top edge.</param>
internal sealed record Glyph(int CodePoint, Canvas? Ink, int Left, int Top, int Advance);
