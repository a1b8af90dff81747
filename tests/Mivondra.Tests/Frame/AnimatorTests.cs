/*
 * Drives the animation classes through a bare game and checks how many frames a run takes, which
 * values it passes through and when it reports its end. Tests that need frames put their node on
 * the scene's bench with Show, start the run, then advance the driver until Count has raised
 * _callbacks. xUnit builds a new instance of the class for every case, so the counter starts at 0
 * and each case has a driver of its own, which Dispose ends.
 */
namespace Mivondra.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private int _callbacks;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Dividing the durations by the 0.01 step gives 20, 50 and 100, but the longer fades need one
    /// frame more. The counts are therefore written out rather than computed.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 20)]
    [InlineData(0.5f, 51)]
    [InlineData(1f, 101)]
    public void AGroupFadeCountsFrames(float duration, int frames)
    {
        Show(new Node().GroupFading(out var fade));
        fade.PlayAppearAnimation(duration, 0.01f);
        fade.m_onFinishedAnimationCallback = Count;
        Assert.Equal(frames, _game.WaitUntil(() => _callbacks > 0));
    }

    /// <summary>
    /// The fill is compared without tolerance: 7 of 10 must give 0.7 itself. In the last case the
    /// target 0 lies below the minimum 5, and the bar ends empty after a single frame.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 0, false, 10, 0.7f)]
    [InlineData(0, 10, 0, true, 30, 1f)]
    [InlineData(5, 0, 5, false, 1, 0f)]
    public void ABarEndsExactlyOnItsTarget(int past, int next, int min, bool slow, int frames, float fill)
    {
        var (bar, image) = ShowBar();
        bar.PlayCountAnimation(past, next, min, 10, slow, 0);
        Assert.Equal(frames, _game.WaitUntil(() => _callbacks > 0));
        Assert.Equal(fill, image.FillAmount);
    }

    [Fact]
    public void ABarRunsOnToAQueuedTargetAndReportsOnce()
    {
        var (bar, image) = ShowBar();
        bar.PlayCountAnimation(0, 5, 0, 10, false, 0);
        // An ordinary run takes 10 frames, so after 3 the first target is still being approached
        // and the second call has to queue behind it. Only the end at 8 of 10 may report.
        _game.Step(3);
        bar.PlayCountAnimation(5, 8, 0, 10, false, 0);
        _game.Wait(1);
        Assert.Equal((1, 0.8f), (_callbacks, image.FillAmount));
    }

    /// <summary>
    /// The shown images run from the ones digit upwards. Digits are 40 apart, with 20 more after
    /// each group of three: 1234 from the left stands at 140, 100, 60 and 0, and the separator at
    /// 40, which is 20 left of the hundreds. Centring shifts the lot by half of 140. A null stands
    /// for a separator that stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1234, eAnchorType.Left, new[] { 140f, 100, 60, 0 }, 40f)]
    [InlineData(1234, eAnchorType.Center, new[] { 70f, 30, -10, -70 }, -30f)]
    [InlineData(1234567, eAnchorType.Right, new[] { 0f, -40, -80, -140, -180, -220, -280 }, -100f)]
    [InlineData(1234, eAnchorType.Top, new[] { 0f, -40, -80, -140 }, null)]
    [InlineData(7, eAnchorType.Left, new[] { 0f }, null)]
    public void DigitsStandWhereTheAnchorSays(int number, eAnchorType anchor, float[] xs, float? separatorX)
    {
        Image[] digits = [.. Enumerable.Range(0, 7).Select(_ => new Image().Sized(40, 60))];
        var separator = new Image();
        // Init places the digits at once, so this test shows no node and runs no frame.
        new ZQNumberImageAnimation(digits, anchor) { m_numDot01 = separator }.Init(eNumberImageType.NumberWhite, number);

        var shown = digits.Where(digit => digit.Active).ToList();
        Assert.Equal(xs, shown.Select(digit => digit.Position.X));
        Assert.Equal($"{number}", string.Concat(shown.Select(digit => digit.Sprite!.Name[^1]).Reverse()));
        Assert.Equal(separatorX, separator.Active ? separator.Position.X : null);
    }

    /// <summary>
    /// The step depends on the distance and the last one is cut short, as in 22, 24, 25. A new
    /// target changes the stride from the number then shown: at 30 the count to 100 turns to 200
    /// and goes on by 20. The last case turns round at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 25, null, null, "0 2 4 6 8 10 12 14 16 18 20 22 24 25")]
    [InlineData(4, 0, null, null, "4 3 2 1 0")]
    [InlineData(0, 100, 30, 200, "0 10 20 30 50 70 90 110 130 150 170 190 200")]
    [InlineData(5, 9, 8, 5, "5 6 7 8 7 6 5")]
    public void ACountStepsToItsLatestTarget(int from, int to, int? retargetAt, int? retargetTo, string expected)
    {
        var number = Kit.Digits(eNumberImageType.NumberWhite, 3, Vec2.Zero);
        Show(number.Node);
        number.PlayCountAnimation(eNumberImageType.NumberWhite, from, to, 0);
        number.m_onFinishedAnimationCallback = Count;
        List<int> seen = [from];
        while (_callbacks == 0)
        {
            // Each number stands for 3 frames. The callback must have come by the time the last
            // number shows, or this would wait for a change that never happens.
            Assert.Equal(3, _game.WaitUntil(() => number.ShownNumber != seen[^1]));
            seen.Add(number.ShownNumber);
            if (number.ShownNumber == retargetAt)
            {
                // The start passed here is the old target, not the number on show, yet the
                // expected sequence runs on without a jump. The callback set before the loop has
                // to survive this call.
                number.PlayCountAnimation(eNumberImageType.NumberWhite, to, retargetTo!.Value, 0);
            }
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void ATextCountTakesTwentySteps()
    {
        var label = new Label();
        var count = new ZQNumberTextAnimation(label);
        Show(label.With(count));
        count.PlayAnimation(0, 1000);
        Assert.Equal(20 * 3, _game.WaitUntil(() => !count.IsPlaying));
        Assert.Equal("1000", label.Text);
    }

    [Theory]
    [InlineData(false, 1, "012")]
    [InlineData(true, 1, "210")]
    [InlineData(false, 3, "012012012")]
    public void ASpritePlayShowsEveryFrameAndReportsOnTheLast(bool reverse, int cycles, string expected)
    {
        var image = new Image();
        var animation = new ZQSpriteAnimation(
            image, [.. Enumerable.Range(0, 3).Select(index => new Sprite($"{index}", new Bitmap(2, 3)))]);
        Show(image.With(animation));
        animation.PlaySpriteAnimation(0.01f);
        animation.SetRepeatTime(cycles);
        animation.m_onFinishedAnimationCallback = Count;
        // The expected strings hold one sprite per frame and as many passes as SetRepeatTime was
        // given, so neither the 9 nor the loop flag of this second call may change the pace or the
        // number of passes.
        animation.PlaySpriteAnimation(9, isLoop: true);
        if (reverse)
        {
            animation.SetReversePlay();
        }

        string seen = "";
        // The length limit ends the loop if the callback never comes; the longest expected string
        // has 9 characters.
        while (_callbacks == 0 && seen.Length < 20)
        {
            _game.Step();
            seen += image.Sprite!.Name;
        }

        Assert.Equal(expected, seen);
        // The image takes five times the size of its 2 by 3 bitmap.
        Assert.Equal((10, 15), image.Size);
    }

    [Fact]
    public void AnImageSequenceStopsOnItsLastImage()
    {
        Image[] images = [new(), new(), new()];
        var sequence = new ZQPlayAnimation(images);
        Show(new Node().With(sequence));
        sequence.PlayAnimation(0.1f);
        sequence.m_onFinishedCallback = Count;
        // At 60 frames a second 0.1 s is 6 frames, so 12 frames cover the two changes between
        // three images. The report comes as the last image appears, not after its own 0.1 s.
        Assert.Equal(12, _game.WaitUntil(() => _callbacks > 0));
        Assert.Equal([false, false, true], images.Select(image => image.Active));
    }

    [Fact]
    public void ANewFadeEndsTheOldOneSilentlyAndHidingDropsTheCallback()
    {
        var image = Show(new Image().Fading(out var fade));
        fade.PlaySparkleAnimation(1, loop: true, 0);
        fade.m_onFinishedCallback = Count;
        _game.Wait(2.5f);
        Assert.Equal((0, 1f), (_callbacks, image.Color.A));

        fade.PlayAppearAnimation(0.2f);
        // The callback set during the sparkle is still in place. Had the replaced fade reported,
        // the wait would have ended before the 12 frames that 0.2 s takes.
        Assert.Equal(12, _game.WaitUntil(() => _callbacks > 0));
        Assert.Equal(1, image.Color.A);

        fade.PlayDisappearAnimation(0.2f);
        fade.m_onFinishedCallback = Count;
        // Hiding the image in mid-fade must leave it at the fade's end value, alpha 0, and the
        // count must stay at 1.
        image.Active = false;
        _game.Wait(1);
        Assert.Equal((1, 0f), (_callbacks, image.Color.A));
    }

    [Fact]
    public void APressedButtonDarkensUntilItIsReleasedOrHidden()
    {
        var pale = new Color(1, 1, 1, 0.5f);
        var face = Show(new Image().Sized(100, 100).Tinted(pale).Clickable(out _));
        _game.Send(InputKind.Press);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), face.Color);
        // No release is sent, so hiding alone has to bring back the tint together with its alpha
        // of 0.5.
        face.Active = false;
        Assert.Equal(pale, face.Color);
    }

    private void Count() => _callbacks++;

    private T Show<T>(T node)
        where T : Node
    {
        _game.Get<BareScene>().Bench.Add(node);
        return node;
    }

    private (ZQBarAnimation Bar, Image Image) ShowBar()
    {
        var image = new Image();
        var bar = new ZQBarAnimation(image) { m_onfinishedCallback = Count };
        return (bar, Show(image.With(bar)));
    }
}
