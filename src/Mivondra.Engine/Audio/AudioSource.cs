namespace Mivondra.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the game's clock, so a run is the same with any device.
/// </summary>
public sealed class AudioSource
{
    private readonly Run _run = Run.Current;
    private readonly IVoice _voice = Run.Current.Host.Audio.CreateVoice();
    private long _startFrame;
    private int _clipFrames;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => _voice.Gain = field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Turned off while playing, the clip goes on to its end.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (_clipFrames > 0 && field)
            {
                _startFrame = _run.Frame - (_run.Frame - _startFrame) % _clipFrames;
            }
            else if (!IsPlaying)
            {
                _clipFrames = 0;
            }

            _voice.Loop = field = value;
        }
    }

    public bool IsPlaying => _clipFrames > 0 && (Loop || _run.Frame - _startFrame < _clipFrames);

    /// <summary>Plays the clip from its start, cutting off whatever was playing.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            Stop();
            return;
        }

        _startFrame = _run.Frame;
        _clipFrames = (int)MathF.Ceiling(Clip.Seconds * Clock.FrameRate);
        _voice.Play(Clip);
    }

    public void Stop()
    {
        _clipFrames = 0;
        _voice.Stop();
    }
}
