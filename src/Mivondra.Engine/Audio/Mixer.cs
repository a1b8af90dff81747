namespace Mivondra.Engine;

/// <summary>
/// Sums the voices into one stereo signal. Gains glide, so that neither a fade in steps nor a cut clicks, and a limiter holds
/// a board full of effects under full scale. <see cref="Mix"/> may be called from the device's thread.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int Channels = 2;

    private const float Ceiling = 0.95f;

    /// <summary>The most that a gain changes from one sample to the next: full scale in 5 ms.</summary>
    private const float GainSlope = 1 / (0.005f * AudioClip.SampleRate);

    /// <summary>The share of its reduction that the limiter gives back with each sample: most of it in 0.2 s.</summary>
    private const float LimiterRecovery = 1 / (0.2f * AudioClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Playback> _playbacks = [];
    private float _limiterGain = 1;

    public IVoice CreateVoice() => new Voice(this);

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            for (int i = _playbacks.Count - 1; i >= 0; i--)
            {
                if (!_playbacks[i].AddTo(buffer))
                {
                    _playbacks.RemoveAt(i);
                }
            }
        }

        Limit(buffer);
    }

    private void Limit(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * LimiterRecovery, Ceiling / peak);
            buffer[i] *= _limiterGain;
            buffer[i + 1] *= _limiterGain;
        }
    }

    private sealed class Voice(Mixer mixer) : IVoice
    {
        private Playback? _playback;

        public float Gain
        {
            get;
            set
            {
                field = value;
                _playback?.TargetGain = value;
            }
        } = 1;

        public bool Loop
        {
            get;
            set
            {
                field = value;
                _playback?.Loop = value;
            }
        }

        public void Play(AudioClip clip)
        {
            Stop();
            _playback = new Playback(clip, Gain) { Loop = Loop };
            lock (mixer._gate)
            {
                // Copies that start together would only be one very loud sound.
                mixer._playbacks.RemoveAll(other => other.IsAboutToPlayOnce(clip));
                mixer._playbacks.Add(_playback);
            }
        }

        public void Stop()
        {
            _playback?.IsCut = true;
            _playback = null;
        }
    }

    private sealed class Playback(AudioClip clip, float startGain)
    {
        private const int MostAtOnce = 1024;

        public volatile float TargetGain = startGain;
        public volatile bool Loop;
        public volatile bool IsCut;

        private readonly ClipReader _reader = clip.OpenReader();
        private float _gain = startGain;
        private bool _hasStarted;

        public bool IsAboutToPlayOnce(AudioClip other) => clip == other && !_hasStarted && !Loop;

        /// <summary>Answers whether there is more to play.</summary>
        public bool AddTo(Span<float> buffer)
        {
            while (!buffer.IsEmpty)
            {
                int count = Math.Min(buffer.Length / Channels, MostAtOnce);
                if ((IsCut && _gain <= 0) || (count = AddNext(buffer[..(count * Channels)])) == 0)
                {
                    return false;
                }

                buffer = buffer[(count * Channels)..];
                _hasStarted = true;
            }

            return true;
        }

        /// <summary>Answers how many frames it added.</summary>
        private int AddNext(Span<float> buffer)
        {
            Span<float> samples = stackalloc float[buffer.Length / Channels * clip.Channels];
            int count = _reader.Read(samples, Loop);
            float target = IsCut ? 0 : TargetGain;
            for (int to = 0, from = 0; to < count * Channels; to += Channels, from += clip.Channels)
            {
                _gain += Math.Clamp(target - _gain, -GainSlope, GainSlope);
                buffer[to] += samples[from] * _gain;
                buffer[to + 1] += samples[from + clip.Channels - 1] * _gain;
            }

            return count;
        }
    }
}
