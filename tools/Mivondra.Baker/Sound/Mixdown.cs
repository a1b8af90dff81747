namespace Mivondra.Baker;

/// <summary>Gathers the notes of one clip and masters them: room, edges and loudness.</summary>
/// <param name="loopSeconds">The length of a loop, whose last notes ring on into its start; 0 for a clip that plays once.</param>
/// <param name="room">How much reverberation is added.</param>
internal sealed class Mixdown(int channels, double loopSeconds, double room)
{
    private const float PeakCeiling = 0.75f;
    private const float TailFloor = 0.004f;
    private const double FadeSeconds = 0.02;
    private const double SeamSearchSeconds = 0.03;

    private readonly List<(Note Note, int Start, double Gain, double Pan)> _notes = [];

    private bool Loops => loopSeconds > 0;

    /// <param name="pan">From -1 (left) to 1 (right); a mono clip ignores it.</param>
    public void Add(Note note, double seconds, double gain, double pan = 0) =>
        _notes.Add((note, Pcm.Samples(seconds), gain, pan));

    /// <summary>
    /// Interleaved samples whose loudest stretch of <paramref name="windowSeconds"/> has an RMS of <paramref name="decibels"/>,
    /// or less where the peaks would pass the ceiling.
    /// </summary>
    public float[] Master(double decibels, double windowSeconds)
    {
        var samples = Sum();
        if (room > 0)
        {
            AddRoom(samples);
        }

        samples = Loops ? StartAtQuietestFrame(samples) : TrimTail(samples);

        var loudness = LoudestRms(samples, Pcm.Samples(windowSeconds) * channels);
        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / loudness, PeakCeiling / Peak(samples));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    private static double LoudestRms(float[] samples, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private float[] Sum()
    {
        var played = _notes.Select(placed => placed.Note).Distinct()
            .ToDictionary(note => note, note => note.Instrument.Play(note));
        var frames = Loops
            ? Pcm.Samples(loopSeconds)
            : _notes.Max(placed => placed.Start + played[placed.Note].Length) + Pcm.Samples(Reverb.TailSeconds);

        var samples = new float[frames * channels];
        foreach (var (note, start, gain, pan) in _notes)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var level = (float)(gain * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
                var at = start % frames * channels + channel;
                foreach (var sample in played[note])
                {
                    samples[at] += sample * level;
                    at += channels;
                    if (at >= samples.Length)
                    {
                        at = channel;
                    }
                }
            }
        }

        return samples;
    }

    private void AddRoom(float[] samples)
    {
        var reverb = new Reverb();
        var last = channels - 1;
        if (Loops)
        {
            var heard = Math.Min(Pcm.Samples(Reverb.TailSeconds) * channels, samples.Length);
            for (var i = samples.Length - heard; i < samples.Length; i += channels)
            {
                reverb.Step((samples[i] + samples[i + last]) / 2);
            }
        }

        for (var i = 0; i < samples.Length; i += channels)
        {
            var (left, right) = reverb.Step((samples[i] + samples[i + last]) / 2);
            samples[i] += (float)(left * room);
            if (last > 0)
            {
                samples[i + last] += (float)(right * room);
            }
        }
    }

    /// <summary>Turns a loop to begin at a zero crossing just before its first beat, so that it starts without a click.</summary>
    private float[] StartAtQuietestFrame(float[] samples)
    {
        var start = Enumerable.Range(1, Pcm.Samples(SeamSearchSeconds))
            .Select(frames => samples.Length - frames * channels)
            .MinBy(at => Peak(samples.AsSpan(at - channels, 2 * channels)));
        return [.. samples.AsSpan(start), .. samples.AsSpan(0, start)];
    }

    private float[] TrimTail(float[] samples)
    {
        var floor = Peak(samples) * TailFloor;
        var fade = Pcm.Samples(FadeSeconds) * channels;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) / channels * channels;
        var trimmed = samples[..Math.Min(end + fade, samples.Length)];
        for (var i = 0; i < fade; i++)
        {
            trimmed[^(i + 1)] *= (float)i / fade;
        }

        return trimmed;
    }
}
