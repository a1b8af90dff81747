namespace Mivondra.Engine;

/// <summary>One playback's way through a clip, used on the sound device's thread.</summary>
internal abstract class ClipReader
{
    /// <summary>
    /// Fills whole frames, each with the clip's channels in turn, and answers how many: fewer only at the clip's end, or where
    /// the file cannot be read. With <paramref name="loop"/> the end runs on into the start.
    /// </summary>
    public abstract int Read(Span<float> samples, bool loop);
}
