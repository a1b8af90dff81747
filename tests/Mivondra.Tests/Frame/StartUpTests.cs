/*
 * Launches whole games with different stored players and devices and checks what the player meets
 * up to the title, then what survives a closed window. GameSetup prepares the record before the
 * launch, ReachTitle carries the game through the intro, and WatchPopups records the popups seen
 * on the way. Restart opens a second game after the first, so its state shows what was really
 * stored.
 */
namespace Mivondra.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstStartGoesFromTheNoticeOverTheLogoToTheTitle()
    {
        using var game = GameDriver.Launch();
        // The list fills from the next step on, so watching has to begin before the first input.
        var opened = WatchPopups(game);

        // Neither a tap nor the back key gets a new player past the notice.
        game.Tap(Vec2.Zero);
        game.Back();
        // WaitUntil returns the number of frames it took, so the logo must come 360 to 420 frames
        // after the two ignored inputs; an earlier logo would mean that one of them closed the
        // notice.
        Assert.InRange(game.WaitUntil(() => game.Find<LogoPopup>() is not null), 6 * 60, 7 * 60);
        game.ReachTitle();

        Assert.Equal([nameof(AlertPopup), nameof(LogoPopup), nameof(AppearTitlePopup)], opened.Take(3));
        Assert.Equal(SoundManager.eBGMType.UIStartMenu, SoundManager.Instance.CurrentBGMType);
        Assert.Equal(1, SoundManager.Instance.CountPlaying(eSoundEffectType.ClockTikTok));
        Assert.Contains("v.1.0.0", game.Texts);
    }

    [Fact]
    public void TheTypingEndsWithANoticeThatIsTappedAway()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 2));
        Assert.Equal(1, SoundManager.Instance.CountPlaying(eSoundEffectType.Typing));
        game.Tap(Vec2.Zero);
        game.Wait(1);

        Assert.NotNull(game.Find<LogoPopup>());
        Assert.Equal(0, SoundManager.Instance.CountPlaying(eSoundEffectType.Typing));
    }

    [Theory]
    [InlineData(0, nameof(LogoPopup))]
    [InlineData(1, nameof(TypingPopup))]
    [InlineData(2, nameof(LogoPopup))]
    public void AReloadOpensWithTheTypedWordsOnlyAfterTheFirstLifeOfASitting(int livesToday, string intro)
    {
        // The first launch just provides a running game; the play count is changed before the
        // loading scene is entered again, because the intro is chosen from it during that reload.
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 5));
        game.State.m_todayPlayCount = livesToday;
        game.Run.LoadScene(MivondraGame.LoadingScene);
        game.WaitFor<Loading>();
        // Watching starts once the new Loading exists, which keeps popups of the first launch out
        // of the compared list.
        var opened = WatchPopups(game);
        game.ReachTitle();

        Assert.Equal([intro, nameof(AppearTitlePopup)], opened);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void TheStoredLanguageAndSoundOptionHoldFromTheFirstFrame()
    {
        // The device says Italian and the player chose Japanese, so Japanese text can come from
        // the stored choice alone.
        using var game = GameDriver.Launch(new GameSetup
        {
            Device = new HeadlessDevice { SystemLanguage = "Italian" },
            Player = player =>
            {
                player.SetSound(false);
                LocalizeManager.Instance.SetCurrLanguage(eLanguageType.Japanese);
            },
        });

        Assert.Contains(game.ShownLabels, label => label.Text == game.Text("AlertPopupDesc"));
        Assert.Equal("キャンセル", game.Text("Cancel"));
        Assert.Empty(game.Sounds);
    }

    /// <summary>
    /// Two lives and an older version are both needed for the notice. A stored v.1.0.10 counts as
    /// newer than v.1.0.0 and stays silent, yet in all four rows the running version is the one
    /// remembered at the end.
    /// </summary>
    [Theory]
    [InlineData(2, "v.0.9.0", true)]
    [InlineData(2, "v.1.0.0", false)]
    [InlineData(2, "v.1.0.10", false)]
    [InlineData(1, "v.0.9.0", false)]
    public void AnUpdateIsAnnouncedFromTheSecondLifeOnAndCountsAsSeenWhenClosed(int lives, string lastSeen, bool isAnnounced)
    {
        var setup = new GameSetup { Player = player => player.m_prevGameVersion = lastSeen };
        using var game = GameDriver.Launch(setup.Veteran(lives));
        game.ReachTitle();

        Assert.Equal(isAnnounced, game.Find<NotiPopup>() is not null);
        if (isAnnounced)
        {
            // The old version is still stored while the notice is open; closing it is what
            // replaces the value.
            Assert.Equal(lastSeen, game.State.prevGameVersion);
            game.ClickButton("Confirm");
            game.WaitUntilGone<NotiPopup>();
        }

        Assert.Equal("v.1.0.0", game.State.prevGameVersion);
    }

    [Fact]
    public void ClosingTheWindowSavesWhatHasNotBeenSaved()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3, clovers: 7));
        game.State.SetVibration(false);
        game.CloseWindow();

        using var next = game.Restart();
        Assert.Equal((false, 7), (next.State.vibration, next.State.clover));
    }

    [Fact]
    public void ClosingTheWindowBeforeTheRecordHasBeenReadLeavesItAlone()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3, clovers: 7));
        using var host = new HeadlessHost { Files = game.Setup.Files };
        var unstarted = MivondraGame.Start(host, GameSettings.Current, _ => game.Services.All);
        // This second game shares the files but has not read them. Had it saved its blank state
        // here, the 3 lives and 7 clovers would be gone after the restart.
        MivondraGame.SaveBeforeExit(unstarted);

        using var next = game.Restart();
        Assert.Equal((3, 7), (next.State.lifeCount, next.State.clover));
    }

    /// <summary>The names of the popups in the order in which they are first seen from now on.</summary>
    private static List<string> WatchPopups(GameDriver game)
    {
        List<string> opened = [];
        // Except drops names already listed, so a popup that stays open or opens again under the
        // same name appears once. The caller holds the same list that this handler keeps
        // extending.
        game.Stepped += () => opened.AddRange([.. game.All<PopupBase>().Select(popup => popup.Node.Name).Except(opened)]);
        return opened;
    }
}
