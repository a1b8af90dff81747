/*
 * Renders one layer of a note and adds it to a buffer shared with the instrument's other layers.
 * AddTo fills a wave at full level, from a harmonic table or filtered noise, then multiplies it by
 * the envelope from Level. Hertz gives the moving pitch for both kinds. The caller sizes the
 * buffer with Length, which must cover this layer's whole wave.
 */
namespace Mivondra.Baker;

/// <summary>One layer of an instrument: a sum of harmonics or a band of noise, shaped by an envelope.</summary>
internal sealed class Oscillator
{
    /// <summary>Harmonics above this are left out, which keeps the chip voices soft and free of aliasing.</summary>
    private const double HighestHertz = 10000;

    /// <summary>Samples between updates of pitch and envelope; the envelope is interpolated in between.</summary>
    private const int ControlStep = 16;

    private const int TableSize = 2048;
    /// <summary>
    /// After eight decay times the level is e^-8, about 0.0003 of its peak, so the note can be cut
    /// there.
    /// </summary>
    private const double DecaysToSilence = 8;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnsetSeconds = 0.35;

    /// <summary>Empty for noise.</summary>
    private readonly double[] _harmonics;
    /// <summary>
    /// Attack, decay, release and glide are in seconds, bend and vibrato in semitones; ratio
    /// multiplies the note's frequency.
    /// </summary>
    private readonly double _ratio, _gain, _attack, _decay, _sustain, _release, _bend, _glide, _vibrato, _q;

    public Oscillator(SoundLine line)
    {
        line.AllowOptions("ratio", "gain", "attack", "decay", "sustain", "release", "bend", "glide", "vibrato", "q");
        _harmonics = line.Words switch
        {
            ["tone", _, ..] => [.. line.Words.Skip(1).Select(line.Number)],
            ["noise"] => [],
            _ => throw line.Error("expected 'tone' with the levels of its harmonics, or 'noise'"),
        };
        _ratio = line.Option("ratio", 1);
        _gain = line.Option("gain", 1);
        _attack = line.Option("attack", 0.002);
        // An endless decay keeps the body at 1 whatever the sustain, so the note lasts until its
        // release ends.
        _decay = line.Option("decay", double.PositiveInfinity);
        _sustain = line.Option("sustain", 0);
        _release = line.Option("release", 0.05);
        _bend = line.Option("bend", 0);
        _glide = line.Option("glide", 0.02);
        _vibrato = line.Option("vibrato", 0);
        _q = line.Option("q", 1);
    }

    public int Length(Note note) => Pcm.Samples(Seconds(note));

    public void AddTo(float[] samples, Note note)
    {
        var wave = new float[Length(note)];
        if (_harmonics.Length > 0)
        {
            FillWithTone(wave, note);
        }
        else
        {
            FillWithNoise(wave, note);
        }

        for (var start = 0; start < wave.Length; start += ControlStep)
        {
            var level = Level(note, start);
            var slope = (Level(note, start + ControlStep) - level) / ControlStep;
            for (int i = start, end = Math.Min(start + ControlStep, wave.Length); i < end; i++, level += slope)
            {
                samples[i] += (float)(wave[i] * level);
            }
        }
    }

    /// <summary>
    /// Without sustain, a layer may end before the note does: attack 0.002 and decay 0.05 give
    /// 0.402 s, even for a note of one second.
    /// </summary>
    private double Seconds(Note note) =>
        Math.Min(note.Seconds + _release, _sustain > 0 ? double.PositiveInfinity : _attack + _decay * DecaysToSilence);

    private double Level(Note note, int sample)
    {
        var time = (double)sample / Pcm.SampleRate;
        // The rise is eased below as 3r² - 2r³, which is flat at both ends. The body then falls
        // from 1 towards the sustain level, and the squared fall reaches 0 exactly at the end of
        // the release.
        var rise = Math.Min(time / _attack, 1);
        var body = _sustain + (1 - _sustain) * Math.Exp(-Math.Max(time - _attack, 0) / _decay);
        var fall = Math.Clamp(1 - (time - note.Seconds) / _release, 0, 1);
        return _gain * rise * rise * (3 - 2 * rise) * body * fall * fall;
    }

    private double Hertz(Note note, int sample)
    {
        var time = (double)sample / Pcm.SampleRate;
        // The slide is even in semitones, not in hertz: from 220 to 440 it passes 311 at half
        // time. It rests on the end pitch during the release.
        var slide = Math.Pow(note.EndHertz / note.Hertz, Math.Min(time / note.Seconds, 1));
        var vibrato = _vibrato * Math.Min(time / VibratoOnsetSeconds, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
        // Bend is an offset at the start that dies away, so the note settles on its own pitch.
        return Math.Min(note.Hertz * _ratio * slide * Note.Interval(_bend * Math.Exp(-time / _glide) + vibrato), HighestHertz);
    }

    private void FillWithTone(float[] wave, Note note)
    {
        // The extra entry closes the period, so that index + 1 stays inside the table when
        // interpolating from the last step.
        var table = new double[TableSize + 1];
        // Uses the higher end of the slide: at 440 Hz and ratio 1, at most 22 harmonics fit under
        // 10000.
        var audible = Math.Min(_harmonics.Length, (int)(HighestHertz / (Math.Max(note.Hertz, note.EndHertz) * _ratio)));
        for (var harmonic = 1; harmonic <= audible; harmonic++)
        {
            for (var i = 0; i < table.Length; i++)
            {
                table[i] += _harmonics[harmonic - 1] * Math.Sin(Math.Tau * harmonic * i / TableSize);
            }
        }

        double phase = 0, stride = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                // Table steps per sample. The phase carries on when this changes, so the pitch
                // moves without a jump in the wave.
                stride = Hertz(note, i) * TableSize / Pcm.SampleRate;
            }

            var index = (int)phase;
            wave[i] = (float)(table[index] + (table[index + 1] - table[index]) * (phase - index));
            phase += stride;
            // One subtraction is enough while the sample rate exceeds HighestHertz, since the
            // stride is then shorter than the table.
            if (phase >= TableSize)
            {
                phase -= TableSize;
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass, then a low-pass that takes the hiss off.</summary>
    private void FillWithNoise(float[] wave, Note note)
    {
        // Seeded by the note, so equal notes give equal noise; Mixdown relies on this when it
        // plays equal notes once and reuses the samples.
        var random = new Random(note.Seed);
        double bandState = 0, lowState = 0, smooth = 0, cutoff = 0, makeUp = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                cutoff = Math.Tan(Math.PI * Hertz(note, i) / Pcm.SampleRate);
                // A band's power grows with its pitch and sharpness; this keeps every band about as loud as a tone.
                makeUp = 1 / Math.Sqrt(cutoff * _q);
            }

            // Solves the filter's feedback for this sample from both old states, so band must be
            // computed before either state is updated.
            var band = (bandState + cutoff * (random.NextDouble() * 2 - 1 - lowState)) / (1 + cutoff * (cutoff + 1 / _q));
            bandState = 2 * band - bandState;
            lowState += 2 * cutoff * band;
            // The low-pass follows the band's pitch until cutoff reaches 0.2; the cap of 0.6 keeps
            // each step short of its target, so it cannot overshoot.
            smooth += (band - smooth) * Math.Min(3 * cutoff, 0.6);
            wave[i] = (float)(smooth * makeUp);
        }
    }
}
