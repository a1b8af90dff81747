namespace Mivondra.Engine;

/// <summary>A rectangle of a sprite's pixels, counted from its upper left corner.</summary>
public readonly record struct Texels(int X, int Y, int Width, int Height);
