namespace Mivondra.Baker;

/// <summary>A place in a source file, written the way that build logs and editors recognise.</summary>
internal readonly record struct SourceLine(string File, int Number)
{
    public override string ToString() => $"{File}({Number})";

    /// <summary>Runs the work, and puts any fault that has no place of its own down to this line.</summary>
    public T Blame<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            throw new ContentException(this, fault is FormatException ? fault.Message : fault.ToString());
        }
    }
}
