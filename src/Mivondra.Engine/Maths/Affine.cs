namespace Mivondra.Engine;

/// <summary>A map from one plane to another: where the unit axes point and where the origin lands.</summary>
public readonly record struct Affine(Vec2 AxisX, Vec2 AxisY, Vec2 Origin)
{
    public static Affine Identity => new((1, 0), (0, 1), Vec2.Zero);

    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    public static Affine From(Vec2 position, float degrees, Vec2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : float.SinCosPi(degrees / 180);
        return new Affine(new Vec2(cos, sin) * scale.X, new Vec2(-sin, cos) * scale.Y, position);
    }

    public static Affine operator *(Affine outer, Affine inner) =>
        new(outer.MapOffset(inner.AxisX), outer.MapOffset(inner.AxisY), outer.Map(inner.Origin));

    public Vec2 Map(Vec2 point) => MapOffset(point) + Origin;

    public Vec2 MapOffset(Vec2 offset) => AxisX * offset.X + AxisY * offset.Y;

    /// <summary>The inverse of <see cref="Map"/>. Under a scale of zero it gives a point that no rectangle contains.</summary>
    public Vec2 Unmap(Vec2 point)
    {
        var offset = point - Origin;
        float determinant = AxisX.X * AxisY.Y - AxisY.X * AxisX.Y;
        return new Vec2(offset.X * AxisY.Y - offset.Y * AxisY.X, offset.Y * AxisX.X - offset.X * AxisX.Y) / determinant;
    }

    /// <summary>The smallest upright rectangle around the image of <paramref name="rect"/>.</summary>
    public Rect Bound(Rect rect)
    {
        var center = Map(rect.Center);
        var half = rect.Size / 2;
        var reach = new Vec2(
            MathF.Abs(AxisX.X * half.X) + MathF.Abs(AxisY.X * half.Y),
            MathF.Abs(AxisX.Y * half.X) + MathF.Abs(AxisY.Y * half.Y));
        return new Rect(center - reach, center + reach);
    }
}
