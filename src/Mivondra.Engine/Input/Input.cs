namespace Mivondra.Engine;

/// <summary>Turns the host's events into pointer events on nodes, and keeps what this step's input was. One pointer only.</summary>
public sealed class Input
{
    /// <summary>How finely the pointer's path is followed between two reports, in canvas units.</summary>
    private const float PathStep = 8;

    /// <summary>How far a press must travel to become a drag of a scroll view.</summary>
    private const float DragThreshold = 15;

    private readonly Queue<InputEvent> _pending = [];
    private readonly Raycaster _raycaster;
    private readonly IDisplay _display;
    private Node? _hovered;
    private Node? _pressed;
    private ScrollView? _grabbed;
    private bool _dragging;
    private Vec2 _pressPoint;

    internal Input(Raycaster raycaster, IDisplay display)
    {
        _raycaster = raycaster;
        _display = display;
    }

    /// <summary>Where the pointer is on the stage.</summary>
    public Vec2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }

    /// <summary>Whether the pointer went down in this step.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Whether the back key went down in this step, unless <see cref="BackInterceptor"/> took it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Is offered the back key before the scene, for what lies over it. It answers whether it took the key.</summary>
    public Func<bool>? BackInterceptor { get; set; }

    internal TextInput? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _display.SetTextEntry(value is not null);
            }
        }
    }

    /// <summary>Queues an event for the next step.</summary>
    public void Send(InputEvent input) => _pending.Enqueue(input);

    internal void Dispatch()
    {
        PointerPressed = BackPressed = false;
        while (_pending.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case InputKind.Move:
                    MoveTo(input.Point);
                    break;
                case InputKind.Press:
                    MoveTo(input.Point);
                    Press();
                    break;
                case InputKind.Release:
                    MoveTo(input.Point);
                    Release();
                    break;
                case InputKind.Wheel:
                    ScrollViewAround(_raycaster.Topmost(input.Point))?.TurnWheel(input.Notches);
                    break;
                case InputKind.Back:
                    BackPressed |= !(BackInterceptor?.Invoke() ?? false);
                    break;
                default:
                    Focus?.Edit(input);
                    break;
            }
        }
    }

    /// <summary>Drops every reference into a scene that has been replaced.</summary>
    internal void Forget(Node scene)
    {
        _hovered = _hovered?.IsWithin(scene) ?? false ? null : _hovered;
        _pressed = _pressed?.IsWithin(scene) ?? false ? null : _pressed;
        _grabbed = _grabbed?.Node.IsWithin(scene) ?? false ? null : _grabbed;
        Focus = null;
    }

    private static void Tell(Node? node, Action<IPointerHandler> tell)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler)
            {
                tell(handler);
            }
        }
    }

    private static Node? HandlerOf(Node? node) =>
        node is null || node.Get<IPointerHandler>() is not null ? node : HandlerOf(node.Parent);

    private static ScrollView? ScrollViewAround(Node? node) =>
        node is null ? null : node.Get<ScrollView>() ?? ScrollViewAround(node.Parent);

    private void MoveTo(Vec2 point)
    {
        var from = PointerPosition;
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Min((point - from).Length, Stage.Height) / PathStep));
        _raycaster.Survey();
        for (int step = 1; step <= steps; step++)
        {
            PointerPosition = Vec2.Lerp(from, point, (float)step / steps);
            Hover(HandlerOf(_raycaster.TopmostAsSurveyed(PointerPosition)));
        }

        if (_grabbed is not { } view)
        {
            return;
        }

        if (!_dragging && MathF.Abs(point.Y - _pressPoint.Y) > DragThreshold)
        {
            _dragging = true;
            EndPress(click: false);
        }

        if (_dragging)
        {
            view.Drag(point.Y - from.Y);
        }
    }

    private void Hover(Node? node)
    {
        var left = _hovered;
        if (node != left)
        {
            _hovered = node;
            Tell(left, static handler => handler.OnPointerExit());
            Tell(node, static handler => handler.OnPointerEnter());

            // A handler may have changed what lies along the rest of the path.
            _raycaster.Survey();
        }
    }

    private void Press()
    {
        // A release that the host never saw must not leave the earlier node pressed.
        EndPress(click: false);
        LetGo();

        var hit = _raycaster.Topmost(PointerPosition);
        IsPointerHeld = PointerPressed = true;
        _pressPoint = PointerPosition;
        _pressed = HandlerOf(hit);
        _grabbed = ScrollViewAround(hit);
        _grabbed?.Grab();
        Focus = _pressed?.Get<TextInput>();
        Tell(_pressed, static handler => handler.OnPointerDown());
    }

    private void Release()
    {
        IsPointerHeld = false;
        LetGo();
        EndPress(click: _pressed == _hovered);
    }

    private void LetGo()
    {
        _grabbed?.LetGo();
        _grabbed = null;
        _dragging = false;
    }

    private void EndPress(bool click)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, static handler => handler.OnPointerUp());
        if (click && pressed is { IsShown: true })
        {
            Tell(pressed, static handler => handler.OnPointerClick());
        }
    }
}
