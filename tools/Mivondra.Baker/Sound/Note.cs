namespace Mivondra.Baker;

/// <summary>A pitch held for some seconds, sliding to <paramref name="EndHertz"/>. The seed picks its noise.</summary>
internal readonly record struct Note(Instrument Instrument, double Hertz, double EndHertz, double Seconds, int Seed = 0)
{
    /// <summary>The ratio of frequencies that an interval spans.</summary>
    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);
}
