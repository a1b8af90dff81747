namespace Mivondra.Engine;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;

    public Vec2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(
        (MathF.Max(Min.X, other.Min.X), MathF.Max(Min.Y, other.Min.Y)),
        (MathF.Min(Max.X, other.Max.X), MathF.Min(Max.Y, other.Max.Y)));
}
