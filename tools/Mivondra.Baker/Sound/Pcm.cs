namespace Mivondra.Baker;

/// <summary>The rate at which every clip is synthesised, mixed and compressed: the one at which Opus works.</summary>
internal static class Pcm
{
    public const int SampleRate = 48000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
