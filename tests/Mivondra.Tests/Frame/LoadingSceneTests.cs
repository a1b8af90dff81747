/*
 * Covers the loading scene between two visits to the main scene: what it shows, how long it stays,
 * and what must not pass through it. EnterLoading switches to it from wherever the game stands and
 * returns once its Loading object exists, so time is counted from there.
 */
namespace Mivondra.Tests;

public sealed class LoadingSceneTests
{
    [Fact]
    public void TheDotsComeAndGoOverATipUntilTheMainSceneIsBack()
    {
        using var game = GameDriver.Launch();
        EnterLoading(game);
        string word = game.Text("Loading");
        var waiting = game.ShownLabels.Single(label => label.Text.StartsWith(word, StringComparison.Ordinal));
        var tips = Enumerable.Range(1, 25).Select(tip => game.State.ConvertTextToColor_Ivory(game.Text($"Loading_Tip_{tip:00}")));
        Assert.Single(game.ShownLabels, label => tips.Contains(label.Text));

        // Each state lasts 0.2 s, and is looked at in its middle.
        List<string> dots = [];
        game.Wait(0.1f);
        for (int state = 0; state < 9; state++)
        {
            game.Wait(0.2f);
            dots.Add(waiting.Text[word.Length..]);
        }

        // A round has seven states, from no dots up to three and back, so the empty one comes
        // twice where two rounds meet. The padding keeps the text at one width.
        Assert.Equal(["      ", " .    ", " . .  ", " . . .", " . .  ", " .    ", "      ", "      ", " .    "], dots);
        // The samples above used 0.1 + 9 × 0.2 = 1.9 s; the remaining frames are added at 60 a
        // second.
        float seconds = 1.9f + game.WaitUntil(() => game.Find<GameMain>() is not null) / 60f;
        Assert.InRange(seconds, 4, 5.05f);
    }

    [Fact]
    public void NothingOfTheOldSceneReachesTheNextLife()
    {
        using var game = StatusHand.NewLife(new GameSetup().Veteran(lives: 3));
        bool hasExpired = false;
        // Three things are left open on purpose: a running timer, an unfinished action and a
        // popup. A leftover action entry would keep the barrier's table from ever emptying in the
        // next life.
        ZQTimerAnimation.After(1, () => hasExpired = true);
        ObserverManager.Instance.AddObserver_Action(1, eObserverType.UIGameBoard_EndingPopup);
        game.Show<CommonPopup>();
        game.State.ResetGameData();
        EnterLoading(game);

        game.ReachTitle();
        Assert.Equal(0, PopupManager.Instance.GetPopupListCount());
        game.ReachParentCards();
        game.Click(game.Get<ParentCard>());
        game.AcceptParents();
        game.WaitForRest();

        // Three lives came with the setup, and the one left behind and the new one make five.
        Assert.Equal((false, 5), (hasExpired, game.State.lifeCount));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void TheTitlesTickingDoesNotOutliveItsScene()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3));
        game.ReachTitle();
        EnterLoading(game);
        // Counted as soon as the loading scene is up, so leaving the title must itself stop the
        // sound.
        Assert.Equal(0, SoundManager.Instance.CountPlaying(eSoundEffectType.ClockTikTok));
    }

    private static void EnterLoading(GameDriver game)
    {
        game.Run.LoadScene(MivondraGame.LoadingScene);
        game.WaitFor<Loading>();
    }
}
