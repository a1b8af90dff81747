/*
 * Sends pointer, wheel and key events through an EmptyRun and checks which nodes and components
 * receive them. Send queues an event and steps once, while Run.Input.Send only queues, so several
 * events can be handled in order by one later step. Probes report what they receive in Heard, and
 * the Raycaster is also asked directly which nodes lie under a point.
 */
namespace Mivondra.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly EmptyRun _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFlickAcrossTwoCellsEntersTheNeighbourFirstAndReleasesThePressedCellWithoutAClick()
    {
        // The cells are centred at 0, 105 and 210 and touch, so the straight way from a to c
        // crosses all of b.
        foreach (var (index, name) in new[] { "a", "b", "c" }.Index())
        {
            _world.Add(_world.Probed(name).At(index * 105, 0).Sized(105, 105).TakingInput());
        }

        // Showing a probe makes it report "first", which is dropped here to leave only the
        // pointer's words.
        _world.TakeHeard();
        _world.Send(InputKind.Press, (0, 0));
        // No move is sent between press and release, yet b must be entered and left. The release
        // still goes to a, which was pressed.
        _world.Send(InputKind.Release, (210, 0));

        Assert.Equal("a enter, a down, a exit, b enter, b exit, c enter, a up", _world.TakeHeard());
    }

    [Fact]
    public void TheTopmostNodeTakesTheClickAndARaycastListsAllInTheirOwnShapes()
    {
        _world.Add(_world.Probed("under").Sized(400, 400).TakingInput());
        _world.Add(new Node().Named("turned").Sized(300, 20).Turned(45).TakingInput());
        // Only the circle counts: (50, 50) is 71 from the middle and hits, while (90, -90) is
        // inside the square but 127 away and misses.
        _world.Add(new Node().Named("round").Sized(200, 200).TakingInput(point => point.Length < 100));
        _world.Add(new Node().Sized(10, 10).Clipping().Containing(new Node().Named("clipped").Sized(400, 400).TakingInput()));
        _world.Add(new Node().Named("hidden").Stretched().TakingInput().Hidden());

        // The list runs from the topmost node down. (50, 50) lies along the turned bar, and
        // outside the 10 by 10 clip that cuts off "clipped".
        Assert.Equal(["round", "turned", "under"], _world.Run.Raycaster.Raycast((50, 50)).Select(node => node.Name));
        Assert.Equal(["under"], _world.Run.Raycaster.Raycast((90, -90)).Select(node => node.Name));

        foreach (var point in new Vec2[] { (50, 50), (90, -90) })
        {
            _world.Send(InputKind.Press, point);
            _world.Send(InputKind.Release, point);
        }

        // The click at (50, 50) goes to "round", which has no probe, so "under" hears only the one
        // at (90, -90).
        Assert.Single(_world.Heard, "under click");
    }

    [Fact]
    public void NothingIsHitBeyondTheStage()
    {
        _world.Add(new Node().At(1000, 0).Sized(400, 400).TakingInput());
        Assert.Empty(_world.Run.Raycaster.Raycast((1000, 0)));
    }

    [Fact]
    public void AScrollViewFollowsDragAndWheelGlidesOnAndCancelsTheClick()
    {
        var view = new ScrollView((400, 400));
        // Content of 2000 in a view of 400 can scroll by 1600 at most, the offset at which the
        // wheel must stop below.
        view.Content.Sized(400, 2000).Containing(_world.Probed("entry").Stretched().TakingInput());
        _world.Add(view.Node);

        // The pointer moves 60 upwards in all. The view must have followed by the release and then
        // glide over 100 further by itself.
        _world.Send(InputKind.Press, (0, -100));
        _world.Send(InputKind.Move, (0, -70));
        _world.Send(InputKind.Move, (0, -40));
        _world.Send(InputKind.Release, (0, -40));
        float released = view.Offset;
        _world.Step(300);

        Assert.InRange(released, 60, 100);
        Assert.True(view.Offset > released + 100);
        Assert.Contains("entry up", _world.Heard);
        Assert.DoesNotContain("entry click", _world.Heard);

        _world.Run.Input.Send(new InputEvent(InputKind.Wheel, Notches: -100));
        _world.Step();
        Assert.Equal(1600, view.Offset);
    }

    [Fact]
    public void ATextInputTakesTypingOnlyWhileItHasTheKeyboard()
    {
        var label = new Label();
        var input = new TextInput(label) { MaxLength = 3 };
        _world.Add(new Node().Sized(200, 80).TakingInput().With(input).Containing(label));

        // "x" comes before the press and is lost. "12345" is cut to "123" and the erase leaves
        // "12". The press at (300, 300) is outside the field and takes the keyboard away, so "y"
        // is lost too.
        _world.Run.Input.Send(new InputEvent(InputKind.Type, Text: "x"));
        _world.Send(InputKind.Press, Vec2.Zero);
        _world.Run.Input.Send(new InputEvent(InputKind.Type, Text: "12345"));
        _world.Run.Input.Send(new InputEvent(InputKind.Erase));
        _world.Send(InputKind.Press, (300, 300));
        _world.Run.Input.Send(new InputEvent(InputKind.Type, Text: "y"));
        _world.Step();

        Assert.Equal("12", label.Text);
    }
}
