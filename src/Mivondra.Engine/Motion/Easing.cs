namespace Mivondra.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The fraction of the way covered at a fraction of the time.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    // A fall, then three hops that each last half as long as the one before. Time is counted in lengths of the fall.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, reach) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (time - apex) * (time - apex);
    }
}
