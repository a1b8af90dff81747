namespace Mivondra.Baker;

/// <summary>A voice of the ensemble: oscillators that sound together on every note.</summary>
internal sealed class Instrument
{
    private readonly Oscillator[] _oscillators;

    private Instrument(SoundLine head)
    {
        head.AllowOptions();
        if (head.Word(0) != "instrument" || head.Body.Count == 0)
        {
            throw head.Error("expected 'instrument NAME' with oscillators under it");
        }

        _oscillators = [.. head.Body.Select(line => new Oscillator(line))];
    }

    public static Dictionary<string, Instrument> ReadAll(string path) =>
        SoundLine.Read(path).ToDictionary(head => head.Word(1), head => new Instrument(head), StringComparer.Ordinal);

    /// <summary>The note's samples, which start and end in silence.</summary>
    public float[] Play(Note note)
    {
        var samples = new float[_oscillators.Max(oscillator => oscillator.Length(note))];
        foreach (var oscillator in _oscillators)
        {
            oscillator.AddTo(samples, note);
        }

        return samples;
    }
}
