namespace Mivondra.Engine;

/// <summary>
/// The settings of a tween on its node, and the one tween last made from them. Changing a setting does not affect a tween
/// that is already playing.
/// </summary>
public sealed class TweenComponent(TweenKind kind) : Component
{
    /// <summary>The loop count of a tween that never completes by itself.</summary>
    public const int Endless = -1;

    private Tween? _tween;
    private Action? _listeners;

    public TweenKind Kind { get; } = kind;

    public float Duration { get; set; } = 1;

    /// <summary>The wait before the first loop. The start value is read when it is over.</summary>
    public float Delay { get; set; }

    public int Loops { get; set; } = 1;

    public LoopMode LoopMode { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Acts only with <see cref="Ease.Custom"/>.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Runs from the end value, which is applied at once, to the value that the node had.</summary>
    public bool IsFrom { get; set; }

    /// <summary>Plays when the node is first shown.</summary>
    public bool AutoPlay { get; init; }

    public float EndValue { get; set; }

    public Vec2 EndPoint { get; set; }

    public Color EndColor { get; set; } = Color.White;

    public string EndText { get; set; } = "";

    public bool IsPlaying => _tween is { IsOver: false, IsPaused: false };

    /// <summary>Makes a fresh tween from the settings and plays it. The one before stops where it is.</summary>
    public void Play()
    {
        Stop();
        _tween = new Tween(this);
        Run.Current.Tweens.Add(_tween);
    }

    /// <summary>Jumps to the end and tells the listeners. An endless tween stops at the end of a loop and tells nobody.</summary>
    public void Complete() => _tween?.Complete();

    public void Pause() => _tween?.IsPaused = true;

    public void Resume() => _tween?.IsPaused = false;

    /// <summary>Ends the tween where it is, without telling the listeners.</summary>
    public void Stop() => _tween?.Stop();

    /// <summary>Listens to every completion from now on.</summary>
    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveAllListeners() => _listeners = null;

    internal void NotifyCompleted() => _listeners?.Invoke();

    protected override void OnFirstShown()
    {
        if (AutoPlay)
        {
            Play();
        }
    }
}
