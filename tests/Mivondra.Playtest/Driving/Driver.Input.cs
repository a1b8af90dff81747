namespace Mivondra.Playtest;

internal abstract partial class Driver
{
    /// <summary>Queues an event and takes the step that handles it.</summary>
    public void Send(InputKind kind, Vec2 point = default)
    {
        Queue(new InputEvent(kind, point));
        Step();
    }

    /// <summary>Presses in one step and releases in the next.</summary>
    public void Tap(Vec2 point)
    {
        Send(InputKind.Press, point);
        Send(InputKind.Release, point);
    }

    /// <summary>Whether a press on the middle of a node would land on it or on something inside it.</summary>
    public bool CanReach(Node node) => node.IsShown && (Run.Raycaster.Topmost(node.WorldBounds.Center)?.IsWithin(node) ?? false);

    /// <summary>Taps the middle of a node, once nothing covers it.</summary>
    public void Click(Node node)
    {
        WaitUntil(() => CanReach(node), what: $"{node} to be within reach");
        Tap(node.WorldBounds.Center);
    }

    /// <summary>Taps the middle of a node, once nothing covers it and it has faded in, as a player would.</summary>
    public void ClickSeen(Node node)
    {
        WaitUntil(() => CanReach(node) && IsOpaque(node), what: $"{node} to be within reach and seen whole");
        Tap(node.WorldBounds.Center);
    }

    /// <summary>Taps the middle of a node as soon as it can be reached, which must be before it has faded in whole.</summary>
    public void TapWhileFadingIn(Node node)
    {
        WaitUntil(() => CanReach(node), what: $"{node} to be within reach");
        if (IsOpaque(node))
        {
            throw new InvalidOperationException($"{node} was opaque as soon as it could be reached.");
        }

        Tap(node.WorldBounds.Center);
    }

    /// <summary>Clicks the button that carries the text of a key, once it is within reach and has stopped fading in.</summary>
    public void ClickButton(string key)
    {
        Button? Labelled() => All<Button>().LastOrDefault(button => CanReach(button) && Says(button, key));

        WaitUntil(() => Labelled() is { } button && IsOpaque(button), what: $"a button that says '{Text(key)}'");
        ClickSeen(Labelled()!);
    }

    public void Drag(Vec2 from, Vec2 to, int frames = 4)
    {
        Send(InputKind.Press, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Send(InputKind.Move, Vec2.Lerp(from, to, (float)frame / frames));
        }

        Send(InputKind.Release, to);
    }

    /// <param name="notches">Negative turns the wheel towards the player, which scrolls down.</param>
    public void Wheel(Vec2 point, float notches)
    {
        Queue(new InputEvent(InputKind.Wheel, point, notches));
        Step();
    }

    public void Type(string text)
    {
        Queue(new InputEvent(InputKind.Type, Text: text));
        Step();
    }

    public void Back() => Send(InputKind.Back);

    private static bool IsOpaque(Node? node) => node is null || (node.Alpha >= 1 && IsOpaque(node.Parent));
}
