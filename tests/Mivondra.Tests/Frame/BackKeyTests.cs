/*
 * Follows the back key through the title screen and a running life, where it closes what is open
 * or else raises a prompt to quit or to give up. AtTitle and StatusHand.NewLife bring a game to
 * the starting point, GiveUp walks through the prompt, and Asks looks for a prompt by its coloured
 * text. Several tests restart the game from what it has stored, to see what would survive if the
 * app were killed.
 */
namespace Mivondra.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// Each read builds a new setup, so tests share no stored data through it.
    /// </summary>
    private static GameSetup Veteran => new GameSetup().Veteran(lives: 3);

    [Fact]
    public void OnTheTitleItSavesAndAsksThenWarnsThenQuits()
    {
        using var game = AtTitle();
        game.State.SetVibration(false);
        game.Back();
        Assert.True(Asks(game, "GameExit"));
        // Nothing but the back key has asked for a save since the vibration was switched off, so
        // the restarted game can read false only if that press stored it.
        using (var afterKill = game.Restart())
        {
            Assert.False(afterKill.State.vibration);
        }

        game.Back();
        string warning = game.State.ConvertTextToColor_Red(game.Text("GameExit_AgainBackButton"));
        Assert.Contains(game.ShownLabels, label => label.Text == warning);
        Assert.False(game.Run.HasQuit);

        game.Back();
        Assert.True(game.Run.HasQuit);
    }

    /// <summary>
    /// Press 1 opens the prompt and press 2 warns. After the cancel, press 3 opens a plain prompt
    /// and press 4 quits at once, without a second warning.
    /// </summary>
    [Fact]
    public void TheWarningIsNotRepeatedInALaterPrompt()
    {
        using var game = AtTitle();
        game.Back();
        game.Back();
        game.ClickButton("Cancel");
        game.WaitUntilGone<SelectPopup>();

        game.Back();
        Assert.Equal((true, false), (Asks(game, "GameExit"), game.Run.HasQuit));
        game.Back();
        Assert.True(game.Run.HasQuit);
    }

    [Fact]
    public void ThePromptsOwnButtonQuits()
    {
        using var game = AtTitle();
        game.Back();
        game.ClickButton("GameExitConfirmButton");
        Assert.True(game.Run.HasQuit);
    }

    [Fact]
    public void InALifeItClosesAPopupFirstAndThenOpensAndClosesTheGiveUpPrompt()
    {
        using var game = StatusHand.NewLife(Veteran);
        game.Click(game.Get<UIGame>().m_btnOption);
        game.WaitFor<OptionPopup_Game>();
        game.Back();
        game.WaitUntilGone<OptionPopup_Game>();
        Assert.Null(game.Find<SelectPopup>());

        game.Back();
        Assert.True(Asks(game, "GameGiveUp"));
        game.Back();
        // Three seconds outlast a whole give-up, so one started by mistake would show in the
        // checks below.
        game.Wait(3);
        Assert.Empty(game.All<PopupBase>());
        Assert.Equal((true, false), (game.State.isPlayGame, game.Run.HasQuit));
    }

    /// <summary>
    /// With one life before, the abandoned one is the second and costs nothing; with two before it
    /// is the third and brings the ad, unless ads are switched off.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void GivingUpKeepsTheLifeCountedAndCostsAnAdFromTheThirdLifeOn(int livesBefore, bool noAds, bool showsAd)
    {
        using var game = GameDriver.InLife(new GameSetup { Player = player => player.SetNoAds(noAds) }.Veteran(livesBefore));
        game.Wait(0.5f);
        game.State.SetBlockCount(eBlockOrderType.Time, 5);
        GiveUp(game);
        game.WaitFor<Loading>();
        game.Wait(0.2f);

        Assert.Equal(showsAd, game.Find<AdCard>() is not null);
        // The block count was set to 5 above so that the reset to 0 can be seen.
        Assert.Equal((false, 0), (game.State.isPlayGame, game.State.GetBlockCount(eBlockOrderType.Time)));
        Assert.Equal(SoundManager.eBGMType.UIStartMenu, SoundManager.Instance.CurrentBGMType);
        using var afterKill = game.Restart();
        Assert.Equal(livesBefore + 1, afterKill.State.lifeCount);
    }

    [Fact]
    public void WhoGivesUpWithoutAnEndingStartsOverWithTheTutorial()
    {
        using var game = GameDriver.InLife();
        TutorialManager.Instance.SetFinishTutorial(TutorialManager.eType.FirstConnect);
        TutorialManager.Instance.SetFinishTutorial(TutorialManager.eType.ShowItem);
        game.WaitForRest();
        GiveUp(game);
        game.WaitFor<Loading>();

        // This player has no earlier life, so the abandoned one is not counted, and the tutorial
        // flag set above must be cleared again.
        Assert.Equal((0, 0), (game.State.lifeCount, game.State.todayPlayCount));
        Assert.False(TutorialManager.Instance.CheckFinishTutorial(TutorialManager.eType.FirstConnect));
    }

    [Fact]
    public void AGiveUpThatIsUnderWayCannotBeStartedAgain()
    {
        using var game = StatusHand.NewLife(Veteran);
        GiveUp(game);
        game.Wait(1);
        game.Back();
        Assert.Null(game.Find<SelectPopup>());
        // The message goes round the prompt and asks for the start directly. One second has
        // passed, so about 0.7 s, or 42 frames, remain; a restart would need about 102.
        MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_OnClickGameGiveUp);

        // The whole of it takes 1.7 s; a second start would fade the cover in anew.
        Assert.InRange(game.WaitUntil(() => game.Find<Loading>() is not null), 35, 50);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void ATurnThatEndsDuringAGiveUpBringsNoPopup()
    {
        using var game = StatusHand.NewLife(Veteran);
        GiveUp(game);
        game.State.AddBlockCount(eBlockOrderType.Time, 60);
        // The end of a turn is reported by hand, and the one second of waiting stays inside the
        // give-up, before the scene changes.
        game.Board.OnFinishedAllAction();
        game.Wait(1);

        Assert.Empty(game.All<PopupBase>());
    }

    private static GameDriver AtTitle()
    {
        var game = GameDriver.Launch(Veteran);
        game.ReachTitle();
        return game;
    }

    /// <summary>
    /// Needs a life with no popup open, because the back key would close that popup instead of
    /// raising the prompt.
    /// </summary>
    private static void GiveUp(GameDriver game)
    {
        game.Back();
        game.ClickButton("GiveUpJob");
    }

    private static bool Asks(GameDriver game, string key) =>
        game.ShownLabels.Any(label => label.Text == game.State.ConvertTextToColor(game.Text(key)));
}
