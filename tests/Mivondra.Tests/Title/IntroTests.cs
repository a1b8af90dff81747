/*
 * Checks the pace of the opening popups: the logo and the title's reveal ignore taps and the back
 * key, while a tap may cut the typed intro short from the second life on. PressEverything supplies
 * the stray input in the first test, and a counter in the second shows that each showing ends
 * once.
 */
namespace Mivondra.Tests;

public sealed class IntroTests
{
    [Fact]
    public void TheLogoAndTheRevealRunTheirCourseWhateverThePlayerPresses()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3));
        game.WaitFor<LogoPopup>();
        PressEverything(game);
        Assert.NotNull(game.Find<LogoPopup>());

        game.WaitFor<AppearTitlePopup>();
        var option = game.Get<UIStartMenu>().m_btnOption.Node;
        PressEverything(game);
        // At 1000 the option button has not begun to slide in, so the presses have not hurried the
        // reveal.
        Assert.Equal(1000, option.Position.X);

        game.WaitUntil(() => option.Position.X < 1000);
        PressEverything(game);
        Assert.NotNull(game.Find<AppearTitlePopup>());
        Assert.DoesNotContain("ClockTikTok", game.Sounds);

        game.WaitUntilGone<AppearTitlePopup>();
        Assert.Contains("ClockTikTok", game.Sounds);
        Assert.Equal(3, game.State.lifeCount);
        Assert.Empty(game.All<PopupBase>());
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)] // While it types,
    [InlineData(2, 9, true)] // while the finished text stands,
    [InlineData(2, 9.8f, true)] // and while it fades.
    public void TheTypedIntroEndsOnceAndCanBeSkippedFromTheSecondLife(int lives, float tapAfter, bool skips)
    {
        using var game = GameDriver.Bare(new GameSetup().Veteran(lives));
        int ends = 0;
        game.Show<TypingPopup>().m_onFinishedAnimationCallback = () => ends++;
        game.Wait(tapAfter);
        Assert.Equal(0, ends);

        game.Tap(Vec2.Zero);
        Assert.Equal(skips ? 1 : 0, ends);

        // What is left of the first showing must not cut the next one short.
        game.WaitUntilGone<TypingPopup>();
        game.Show<TypingPopup>().m_onFinishedAnimationCallback = () => ends++;
        // WaitUntil gives a number of frames, so multiplying by the frame time yields seconds. The
        // second showing must last its full ten or so, even when the first was skipped after two.
        Assert.InRange(game.WaitUntil(() => ends == 2) * Clock.FrameTime, 10, 11);
        Assert.Empty(game.Complaints);
    }

    private static void PressEverything(GameDriver game)
    {
        game.Tap(Vec2.Zero);
        game.Back();
        game.Wait(0.3f);
    }
}
