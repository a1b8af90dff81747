namespace Mivondra.Engine;

/// <summary>A piece of a sprite placed on the stage: the one thing that a display has to draw.</summary>
/// <param name="Corner">Where the piece's upper left corner lands.</param>
/// <param name="Across">From that corner along the piece's top edge.</param>
/// <param name="Down">From that corner along the piece's left edge.</param>
public readonly record struct Quad(Sprite Sprite, Texels Source, Vec2 Corner, Vec2 Across, Vec2 Down, Color Color, Rect Clip);
