namespace Mivondra.Engine;

/// <summary>The current run's random numbers.</summary>
public static class Dice
{
    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is nothing.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Run.Current.Random.Next(min, max) : min;

    /// <summary>Anywhere between the two bounds.</summary>
    public static float Range(float min, float max) => min + (max - min) * Run.Current.Random.NextSingle();
}
