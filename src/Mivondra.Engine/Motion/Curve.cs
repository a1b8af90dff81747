namespace Mivondra.Engine;

/// <summary>A cubic Hermite curve through keys in order of time. Beyond its first and last key it stays level.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>Reaches the end value halfway through and comes back: a hop, a pulse, a blink.</summary>
    public static Curve OutAndBack { get; } = Through((0, 0), (0.5f, 1), (1, 0));

    /// <summary>A curve that is flat at each of its keys.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);
}
