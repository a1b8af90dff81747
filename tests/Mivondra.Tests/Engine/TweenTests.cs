/*
 * Plays tweens on nodes of an EmptyRun and checks their values and reports at exact frames, at 60
 * steps a second. The Play helper attaches a tween, adds a listener that puts its name into Heard,
 * and starts it. Curves and eases are evaluated directly, without a run.
 */
namespace Mivondra.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly EmptyRun _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ATweenWaitsOutItsDelayGoesOnWhileHiddenAndEndsExactlyOnItsFrame()
    {
        var tween = Play(
            new TweenComponent(TweenKind.Move) { EndPoint = (100, 0), Duration = 0.5f, Delay = 0.1f, Ease = Ease.Linear }, "move");
        // Hiding must not stop the tween. The delay takes 6 steps and the movement 30, so after 21
        // steps it is halfway, after 35 still unfinished and after 36 done.
        tween.Active = false;
        _world.Step(6 + 15);
        Assert.Equal(50, tween.Node.Position.X, tolerance: 0.01f);
        _world.Step(14);
        Assert.Empty(_world.Heard);
        _world.Step();
        Assert.Equal((100, 0), tween.Node.Position);
        Assert.Equal("move", _world.TakeHeard());
    }

    [Fact]
    public void TweensCompleteInTheOrderStartedAndAListenerMayStopCompleteAndRestartTweens()
    {
        var first = Play(new TweenComponent(TweenKind.Scale) { Duration = 0.1f }, "first");
        var stopped = Play(new TweenComponent(TweenKind.Scale) { Duration = 0.1f }, "stopped");
        Play(new TweenComponent(TweenKind.Scale) { Duration = 0.1f }, "last");
        var hurried = Play(new TweenComponent(TweenKind.Scale) { Duration = 9 }, "hurried");
        // Runs in step 6, when "first" ends, after the listener that Play added. It changes the
        // tweens and its own listeners while they are being worked through.
        first.AddListener(() =>
        {
            stopped.Stop();
            hurried.Complete();
            first.RemoveAllListeners();
            first.AddListener(() => _world.Heard.Add("again"));
            first.Play();
        });

        // Complete reports at once, so "hurried" comes before "last", and "stopped" is never
        // heard. The restarted tween needs another 6 steps and so ends in step 12, not yet in
        // these 11.
        _world.Step(11);
        Assert.Equal("first, hurried, last", _world.TakeHeard());
        _world.Step();
        Assert.Equal("again", _world.TakeHeard());
    }

    [Theory]
    [InlineData(LoopMode.Restart, 22.5f)]
    [InlineData(LoopMode.Yoyo, 67.5f)]
    public void AnEndlessTweenLoopsAndNeverReports(LoopMode mode, float rotation)
    {
        var turn = new TweenComponent(TweenKind.Rotate)
        {
            EndValue = 90,
            Loops = TweenComponent.Endless,
            LoopMode = mode,
            Ease = Ease.Linear,
        };
        var tween = Play(turn, "end");
        // With the default duration of one second, 75 steps are one and a quarter loops. Restart
        // is then at a quarter of 90, and Yoyo, on its way back, at three quarters.
        _world.Step(75);
        Assert.Equal(rotation, tween.Node.Rotation, tolerance: 0.01f);
        // Completing an endless tween ends it but calls no listener.
        tween.Complete();
        Assert.False(tween.IsPlaying);
        Assert.Empty(_world.Heard);
    }

    [Fact]
    public void CurvesAreHermiteThroughTheirKeysAndEveryEaseRunsFromZeroToOne()
    {
        var curve = new Curve(new(0, 0, 0, 1), new(0.8f, 1.01f), new(1, 1));
        Assert.Equal(1.01f, curve.Evaluate(0.8f));
        // Halfway between the keys at 0 and 0.8 the mean is 0.505. The slope of 1 leaving the
        // first key adds 0.8 / 8 = 0.1, and the flat second key adds nothing.
        Assert.Equal(0.605f, curve.Evaluate(0.4f), tolerance: 1e-4f);
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal(0, ease.Apply(0), tolerance: 1e-4f);
            // Just before the end the value must already be close to 1, so no ease may jump there.
            Assert.Equal(1, ease.Apply(0.9999f), tolerance: 1e-2f);
        });
    }

    private TweenComponent Play(TweenComponent tween, string name)
    {
        _world.Add(new Node().With(tween));
        tween.AddListener(() => _world.Heard.Add(name));
        tween.Play();
        return tween;
    }
}
