namespace Mivondra.Engine;

/// <summary>A point, an offset or a size. Write one as a tuple: <c>node.Position = (0, 60)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public static Vec2 Half => new(0.5f, 0.5f);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    /// <summary>Not clamped, so an ease may overshoot. Exact at 0 and at 1.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float amount) => amount == 1 ? to : from + (to - from) * amount;

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
