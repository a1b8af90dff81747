namespace Mivondra.Engine;

/// <summary>A window on taller content, moved by drag, with inertia, and by the wheel. It builds its own node.</summary>
public sealed class ScrollView : Component, IStepped
{
    /// <summary>The share of its speed that gliding content keeps from one step to the next.</summary>
    private const float Glide = 0.95f;

    /// <summary>Canvas units a step, below which the content comes to rest.</summary>
    private const float RestSpeed = 0.2f;

    private const float WheelTravel = 150;

    private float _speed;
    private float _draggedThisStep;
    private bool _held;

    public ScrollView(Vec2 size)
    {
        Content = new Node().Named("Content").Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(size);
        new Node().Sized(size).Clipping().TakingInput().With(this).Containing(Content);
    }

    /// <summary>Hangs from the top edge of the view. Give it its height and its children.</summary>
    public Node Content { get; }

    public float MaxOffset => MathF.Max(0, Content.LocalRect.Size.Y - Node.LocalRect.Size.Y);

    /// <summary>How much of the content has left at the top. Setting it stops the glide.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set
        {
            _speed = 0;
            MoveTo(value);
        }
    }

    void IStepped.OnStep()
    {
        if (_held)
        {
            _speed = float.Lerp(_speed, _draggedThisStep, 0.5f);
        }
        else if (MathF.Abs(_speed) > RestSpeed)
        {
            MoveTo(Offset + _speed);
            _speed *= Glide;
        }

        _draggedThisStep = 0;
    }

    internal void Grab()
    {
        _held = true;
        _speed = 0;
    }

    internal void Drag(float distance)
    {
        _draggedThisStep += distance;
        MoveTo(Offset + distance);
    }

    internal void LetGo() => _held = false;

    internal void TurnWheel(float notches) => Offset -= notches * WheelTravel;

    protected override void OnHidden() => _speed = 0;

    private void MoveTo(float offset) => Content.Position = Content.Position with { Y = Math.Clamp(offset, 0, MaxOffset) };
}
