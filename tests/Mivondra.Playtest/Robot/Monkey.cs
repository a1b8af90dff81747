/*
 * Queues input of its own from the driver's Stepped event, beside whatever the robot does. Invent
 * makes up a gesture, which waits in _gesture while Meddle releases it piece by piece over the
 * coming steps. A new gesture starts when the last has gone out, so two never interleave.
 */
namespace Mivondra.Playtest;

/// <summary>Sits beside the robot and, at any step, taps, drags, double-taps, scrolls or presses the back key.</summary>
internal sealed class Monkey
{
    private const double ChanceAStep = 0.02;

    private readonly Driver _game;
    private readonly Random _random;
    /// <summary>
    /// A null is a gap: it ends the batch for that step, and what follows goes out at the next one.
    /// </summary>
    private readonly Queue<InputEvent?> _gesture = [];

    public Monkey(Driver game, Random random)
    {
        _game = game;
        _random = random;
        game.Stepped += Meddle;
    }

    private void Meddle()
    {
        if (_gesture.Count == 0 && _random.NextDouble() < ChanceAStep)
        {
            Array.ForEach(Invent(), _gesture.Enqueue);
        }

        // A gesture's events go out together, up to each gap in it.
        while (_gesture.TryDequeue(out var next) && next is { } input)
        {
            _game.Queue(input);
        }
    }

    private InputEvent?[] Invent()
    {
        var point = _random.Next(2) == 0 ? AnyPoint() : OnSomeButton();
        var further = point + new Vec2(_random.Next(-200, 201), _random.Next(-200, 201));
        InputEvent press = new(InputKind.Press, point), release = new(InputKind.Release, point), back = new(InputKind.Back);
        // The ranges set the odds: 6 to 8 is 3 in 20, for example. With press, null, null,
        // release, the release follows two steps after the press.
        return _random.Next(20) switch
        {
            0 => [back],
            1 => [back, null, back],
            2 => [new(InputKind.Wheel, point, _random.Next(-3, 4))],
            < 6 => [press, release, press, release],
            < 9 => [press, release, null, null, press, null, release],
            < 14 => [press, null, new(InputKind.Move, further), null, new(InputKind.Release, further)],
            _ => [press, null, null, release],
        };
    }

    private Vec2 AnyPoint() => Stage.Bounds.Min + Stage.Size * new Vec2(_random.NextSingle(), _random.NextSingle());

    private Vec2 OnSomeButton() =>
        _game.All<Button>().ToList() is { Count: > 0 } buttons
            ? buttons[_random.Next(buttons.Count)].Node.WorldBounds.Center
            : AnyPoint();
}
