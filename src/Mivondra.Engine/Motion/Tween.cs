/*
 * Drives one property of a node from a start to an end value, both held as a Vector4 so that the
 * kinds share one interpolation. Advance turns the step count into a loop and a progress; Show
 * eases that and writes it through Value, which picks the property by the owner's kind. Complete
 * jumps to the end, while Stop only sets IsOver. After either, the tween does nothing more, so a
 * replay needs a new instance.
 */
using System.Numerics;

namespace Mivondra.Engine;

/// <summary>One playing of a <see cref="TweenComponent"/>, with the settings as they were at its start.</summary>
internal sealed class Tween
{
    /// <summary>Keeps a duration of a whole number of steps from taking one more through rounding.</summary>
    private const float Tolerance = 1e-4f;

    private readonly TweenComponent _owner;
    private readonly float _duration;
    private readonly float _delay;
    private readonly int _loops;
    private readonly bool _yoyo;
    private readonly Ease _ease;
    private readonly Curve? _curve;
    private readonly Vector4 _to;
    private Vector4? _from;
    private long _steps;

    public Tween(TweenComponent owner)
    {
        _owner = owner;
        // Keeps the divisor in Advance above zero.
        _duration = MathF.Max(owner.Duration, Tolerance);
        _delay = owner.Delay;
        // Zero loops play once; a negative count stays and means endless.
        _loops = owner.Loops == 0 ? 1 : owner.Loops;
        _yoyo = owner.LoopMode == LoopMode.Yoyo;
        _ease = owner.Ease;
        _curve = owner.Ease == Ease.Custom ? owner.Curve : null;
        _to = owner.Kind switch
        {
            TweenKind.Color => Pack(owner.EndColor),
            TweenKind.Move => Pack(owner.EndPoint),
            TweenKind.Text => Vector4.One,
            _ => new Vector4(owner.EndValue),
        };

        if (owner.Kind == TweenKind.Text)
        {
            ((Label)Node).Text = owner.EndText;
            // Set after the text, so that the new text starts unrevealed and is then typed out
            // towards 1.
            Value = Vector4.Zero;
        }
        else if (owner.IsFrom)
        {
            (_from, _to) = (_to, Value);
            // The swap has put the end setting in _from and the node's value in _to. With an
            // EndValue of 0 and an alpha of 1, the node jumps to 0 and fades back to 1.
            Value = _from.Value;
        }
    }

    public Node Node => _owner.Node;

    public bool IsOver { get; private set; }

    public bool IsPaused { get; set; }

    private Graphic Graphic => (Graphic)Node;

    private Vector4 Value
    {
        get => _owner.Kind switch
        {
            TweenKind.Fade => new Vector4(Graphic.Color.A),
            TweenKind.GroupFade => new Vector4(Node.Alpha),
            TweenKind.Color => Pack(Graphic.Color),
            TweenKind.Move => Pack(Node.Position),
            TweenKind.Scale => Pack(Node.Scale),
            TweenKind.Rotate => new Vector4(Node.Rotation),
            _ => new Vector4(((Label)Node).Revealed),
        };
        set
        {
            switch (_owner.Kind)
            {
                case TweenKind.Fade:
                    Graphic.Color = Graphic.Color.WithAlpha(value.X);
                    break;
                case TweenKind.GroupFade:
                    Node.Alpha = value.X;
                    break;
                case TweenKind.Color:
                    Graphic.Color = new Color(value.X, value.Y, value.Z, value.W);
                    break;
                case TweenKind.Move:
                    Node.Position = (value.X, value.Y);
                    break;
                case TweenKind.Scale:
                    Node.Scale = (value.X, value.Y);
                    break;
                case TweenKind.Rotate:
                    Node.Rotation = value.X;
                    break;
                default:
                    ((Label)Node).Revealed = value.X;
                    break;
            }
        }
    }

    public void Advance()
    {
        if (IsOver || IsPaused)
        {
            return;
        }

        // Multiplying a step count keeps rounding errors from piling up. The delay comes off once,
        // not per loop.
        double time = ++_steps * (double)Clock.FrameTime - _delay;
        if (_loops > 0 && time + Tolerance >= _duration * _loops)
        {
            Complete();
        }
        else if (time > 0)
        {
            // With a duration of 2, a time of 5 gives loop 2 and a progress of 0.5.
            double loop = Math.Floor(time / _duration);
            Show((long)loop, (float)(time / _duration - loop));
        }
    }

    public void Complete()
    {
        if (IsOver)
        {
            return;
        }

        // Set before the listeners run, so that a Complete called from one of them returns at
        // once.
        IsOver = true;
        // With yoyo and two loops this shows loop 1 at progress 1, which mirrors to time 0, the
        // start value.
        Show(_loops > 0 ? _loops - 1 : 1, 1);
        if (_loops > 0)
        {
            _owner.NotifyCompleted();
        }
    }

    public void Stop() => IsOver = true;

    private static Vector4 Pack(Vec2 vector) => new(vector.X, vector.Y, 0, 0);

    private static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    private void Show(long loop, float progress)
    {
        float time = _yoyo && loop % 2 == 1 ? 1 - progress : progress;
        float amount = _curve?.Evaluate(time) ?? _ease.Apply(time);
        // The start value is read at the first Show, after any delay, and then kept.
        var from = _from ??= Value;
        // At 1 the end value is assigned as it is, free of rounding.
        Value = amount == 1 ? _to : from + (_to - from) * amount;
    }
}
