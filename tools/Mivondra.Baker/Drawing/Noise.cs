namespace Mivondra.Baker;

/// <summary>Seeded randomness without state: the same seed and arguments give the same value on every machine.</summary>
internal readonly record struct Noise(int Seed)
{
    /// <summary>An evenly spread value in [0, 1).</summary>
    public double At(int x, int y = 0)
    {
        uint hash = (uint)Seed * 0x9E3779B1u + (uint)x * 0x85EBCA77u + (uint)y * 0xC2B2AE3Du + 0x27D4EB2Fu;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352Du;
        hash = (hash ^ (hash >> 15)) * 0x846CA68Bu;
        return (hash ^ (hash >> 16)) / 4294967296.0;
    }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Between(int min, int max, int x, int y = 0) => min + (int)(At(x, y) * (max - min));

    /// <summary>Rolling values in [0, 1) with about one bump a unit.</summary>
    public double Smooth(double x, double y = 0)
    {
        int left = (int)Math.Floor(x), top = (int)Math.Floor(y);
        double across = Ease(x - left);
        return double.Lerp(
            double.Lerp(At(left, top), At(left + 1, top), across),
            double.Lerp(At(left, top + 1), At(left + 1, top + 1), across),
            Ease(y - top));
    }

    private static double Ease(double t) => t * t * (3 - 2 * t);
}
