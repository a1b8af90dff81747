/*
 * Pins down the order of work inside one engine step and what outlives a scene load. Also covers
 * the hooks of shown and hidden nodes, the state each run keeps for itself, the addresses OpenLink
 * accepts and the pace of FramePacer. Most tests set up several kinds of work, step the EmptyRun
 * and compare the words in Heard, whose order is the order of execution.
 */
namespace Mivondra.Tests;

public sealed class RunTests : IDisposable
{
    private readonly EmptyRun _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AStepGoesFromInputToResultsToSceneWorkToTweensToRoutinesToTheLoad()
    {
        var node = _world.Add(_world.Probed("node").Sized(50, 50).TakingInput().With(new Stepper(_world.Heard)));
        // With no duration the tween ends in the first step that advances it, so its word falls
        // into the step under test.
        var tween = new TweenComponent(TweenKind.Scale) { Duration = 0 };
        node.Attach(tween);
        tween.AddListener(() => _world.Heard.Add("tween"));
        tween.Play();
        node.Get<EmptyRun.Probe>()!.StartRoutine(SayNextFrame("routine"));
        _world.Run.Post(() => _world.Heard.Add("result"));
        // Asked for twice before a step, the scene is still built only once: ScenesBuilt goes from
        // 1 to 2, not 3.
        _world.Run.LoadScene(1);
        _world.Run.LoadScene(1);
        _world.TakeHeard();

        _world.Send(InputKind.Move, Vec2.Zero);

        // The old scene's work, tween and routine are all heard although the load was asked for
        // beforehand, so the load comes last.
        Assert.Equal("node enter, result, work, tween, routine", _world.TakeHeard());
        Assert.Equal(2, _world.ScenesBuilt);
    }

    [Fact]
    public void ARoutineStartedByAResultResumesInTheNextStepNotLaterInThisOne()
    {
        var probe = _world.Add(_world.Probed("node")).Get<EmptyRun.Probe>()!;
        // The result runs before the routines of the same step, so a routine it starts could
        // wrongly have its one frame of waiting used up at once.
        _world.Run.Post(() => probe.StartRoutine(SayNextFrame("resumed")));
        _world.Step();
        Assert.DoesNotContain("resumed", _world.Heard);
        _world.Step();
        Assert.Contains("resumed", _world.Heard);
    }

    [Fact]
    public void ALoadEndsTheScenesTweensAndRoutinesButNotTheOverlays()
    {
        var overlaid = _world.Probed("overlay");
        _world.Run.Stage.Overlay.Add(overlaid);
        foreach (var node in new[] { _world.Add(_world.Probed("scene")), overlaid })
        {
            // At 60 steps a second the tween needs 6 steps and the routine's wait 12, so 30 steps
            // would be enough for the scene's as well, had they survived.
            var tween = new TweenComponent(TweenKind.Scale) { Duration = 0.1f };
            node.Attach(tween);
            tween.AddListener(() => _world.Heard.Add($"{node.Name} tween"));
            tween.Play();
            node.Get<EmptyRun.Probe>()!.StartRoutine(SayNextFrame($"{node.Name} routine").Prepend(Wait.Seconds(0.2f)));
        }

        _world.TakeHeard();
        _world.Run.LoadScene(1);
        _world.Step(30);

        // The whole text is compared, so it also shows that the dropped scene's probe hears no
        // "hidden".
        Assert.Equal("overlay tween, overlay routine", _world.TakeHeard());
    }

    [Fact]
    public void HooksRunInsideTheCallThatShowsOrHidesAnAncestorAndSurviveBeingShownAgainFromOne()
    {
        var child = _world.Probed("child");
        // "asleep" is hidden itself, so showing the parent does not reach it and it is never
        // heard. The others report child before parent.
        var parent = _world.Add(_world.Probed("parent").Hidden().Containing(child, _world.Probed("asleep").Hidden()));
        Assert.Equal("", _world.TakeHeard());

        parent.Active = true;
        Assert.Equal("child first, parent first", _world.TakeHeard());
        parent.Active = false;
        // Showing the pair a second time adds no word, since "first" is heard once in a node's
        // life.
        parent.Active = true;
        Assert.Equal("child hidden, parent hidden", _world.TakeHeard());

        // The child's hook shows the parent again in the middle of hiding. The parent then no
        // longer counts as hidden and stays silent, and the child ends up shown.
        child.Get<EmptyRun.Probe>()!.WhenHidden = () => parent.Active = true;
        parent.Active = false;
        Assert.Equal("child hidden", _world.TakeHeard());
        Assert.True(child.IsShown);
    }

    [Fact]
    public void RunsSideBySideKeepTheirOwnSingletonsAndTheSameSeedGivesTheSameDice()
    {
        object mine = _world.Run.Singleton(() => new object());
        int[] rolls = [.. Enumerable.Range(0, 5).Select(_ => Dice.Range(0, 1000))];

        // Creating a run makes it the current one, so Run.Current and Dice now belong to the new
        // run, whose dice begin afresh.
        using var other = new EmptyRun();
        Assert.NotSame(mine, Run.Current.Singleton(() => new object()));
        Assert.Equal(rolls, Enumerable.Range(0, 5).Select(_ => Dice.Range(0, 1000)));
        // Stepping the first run makes it current again, which is why Find then returns its own
        // object.
        _world.Step();
        Assert.Same(mine, Run.Current.Find<object>());
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesOpen(string address, bool opens)
    {
        _world.Run.OpenLink(address);
        Assert.Equal(opens, _world.Host.Device.OpenedLinks.Count == 1);
    }

    /// <summary>
    /// Five passes a second leave 12 steps due at each pass. The pacer hands out MostStepsAtOnce at
    /// most and drops the rest, so 50 passes give 50 times that limit.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(5, 50 * FramePacer.MostStepsAtOnce)]
    public void TenSecondsAreSixHundredStepsOnAnyMonitorUnlessTheMachineIsFarTooSlow(int passesASecond, int steps)
    {
        var pacer = new FramePacer();
        // The pacer is given the total time since the start, not the time since the last pass.
        int taken = Enumerable.Range(1, 10 * passesASecond)
            .Sum(pass => pacer.TakeDueSteps(TimeSpan.FromSeconds((double)pass / passesASecond)));
        Assert.InRange(taken, steps, steps + 1);
    }

    /// <summary>
    /// The words are added only when the routine is resumed after its wait, so hearing them proves
    /// the resumption.
    /// </summary>
    private IEnumerable<Wait> SayNextFrame(string words)
    {
        yield return Wait.NextFrame;
        _world.Heard.Add(words);
    }

    private sealed class Stepper(List<string> heard) : Component, IStepped
    {
        public void OnStep() => heard.Add("work");
    }
}
