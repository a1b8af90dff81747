/*
 * Checks when a device is offered the record that another device left in the cloud, and what
 * taking, declining or missing that offer does. CloudOf first runs a bare game for the other
 * device, uploads its record and hands on the cloud folder; AtTitle then launches the game under
 * test with that folder. The order matters because the managers are reached through static
 * instances, so the two games run one after the other. Later starts reuse the game's setup to see
 * whether the offer returns.
 */
namespace Mivondra.Tests;

public sealed class CloudOfferTests
{
    /// <summary>
    /// The device holds 3 clovers in every case. With equal lives 4 clovers are ahead and 3 are
    /// not; 2 are behind, but the differing no-ads state still brings the offer. In the last case
    /// the cloud leads in both numbers, yet a device with 2 lives is not asked.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 1, false, true)]
    [InlineData(1, 4, 1, false, true)]
    [InlineData(1, 3, 1, false, false)]
    [InlineData(1, 2, 1, true, true)]
    [InlineData(5, 10, 2, false, false)]
    public void ANewDeviceIsOfferedARecordThatIsAheadOrDiffersInNoAds(
        int cloudLives, int cloudClovers, int deviceLives, bool deviceNoAds, bool isOffered)
    {
        var device = new GameSetup { Player = player => player.SetNoAds(deviceNoAds) }.Veteran(deviceLives, clovers: 3);
        using var game = AtTitle(device with { Cloud = CloudOf(new GameSetup().Veteran(cloudLives, cloudClovers)) });

        Assert.Equal(isOffered, game.Find<LoadDataPopup>() is not null);
        Assert.Null(game.Find<LoadingPopup>());
    }

    [Fact]
    public void ATakenRecordIsSavedAndBringsItsLanguageAndItsSilence()
    {
        var elsewhere = new GameSetup
        {
            Player = player =>
            {
                player.SetSound(false);
                player.SetPush(false);
                LocalizeManager.Instance.SetCurrLanguage(eLanguageType.Japanese);
            },
        };
        using var game = AtTitle(new GameSetup { Cloud = CloudOf(elsewhere.Veteran(lives: 5, clovers: 10)) });
        Assert.NotEmpty(game.Services.Notifications.Due);
        // Read before the click, so the message is expected in the language used until then. The
        // taken language is checked only after the reload.
        string done = game.State.ConvertTextToColor(game.Text("Option_LoadData_CompleteAndReload"));
        game.ClickButton("Option_LoadData_Apply");
        game.WaitUntilGone<LoadDataPopup>();
        Assert.Contains(game.ShownLabels, label => label.Text == done);
        // The taken record has push switched off, so the notices that were due a moment ago must
        // be gone.
        Assert.Empty(game.Services.Notifications.Due);

        game.Back();
        game.WaitFor<Loading>();
        game.ReachTitle();
        Assert.Equal("キャンセル", game.Text("Cancel"));
        Assert.False(SoundManager.Instance.GetBGM(SoundManager.eBGMType.UIStartMenu)!.IsPlaying);
        using var afterKill = game.Restart();
        Assert.Equal((5, 10), (afterKill.State.lifeCount, afterKill.State.clover));
    }

    /// <summary>
    /// A missing wait puts the free clover time at the present moment, so no notice is due for it.
    /// The cases cover a notice that only the taken record brings, one that only this device had
    /// and must lose, and one whose 12 minutes must give way to 7.
    /// </summary>
    [Theory]
    [InlineData(false, null, 7)]
    [InlineData(true, 12, null)]
    [InlineData(true, 12, 7)]
    public void ATakenRecordLeavesOnlyItsOwnNoticesAndSchedulesThemAtOnce(bool pushHere, int? waitHere, int? waitTaken)
    {
        var elsewhere = new GameSetup { Player = player => player.m_freeCloverTime = Clock.Now.AddMinutes(waitTaken ?? 0) };
        using var game = AtTitle(new GameSetup
        {
            Cloud = CloudOf(elsewhere.Veteran(lives: 5, clovers: 10)),
            Player = player =>
            {
                player.SetPush(pushHere);
                player.m_freeCloverTime = Clock.Now.AddMinutes(waitHere ?? 0);
            },
        });
        // Fetched once and read again after the record is taken, so the checks rely on this
        // collection showing later changes.
        var due = game.Services.Notifications.Due;
        Assert.Equal(waitHere is not null, due.ContainsKey("freeclover"));

        game.ClickButton("Option_LoadData_Apply");
        game.WaitUntilGone<LoadDataPopup>();
        game.Wait(1);
        string[] expected = waitTaken is null ? ["push01", "push02"] : ["freeclover", "push01", "push02"];
        Assert.Equal(expected, due.Keys.Order());
        if (waitTaken is not null)
        {
            Assert.Equal(game.State.freeCloverTime, due["freeclover"], TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void ADeclinedRecordChangesNothingAndIsNotOfferedAgain()
    {
        using var game = AtTitle(new GameSetup { Cloud = CloudOf(new GameSetup().Veteran(lives: 5, clovers: 10)) });
        game.ClickButton("Cancel");
        game.WaitUntilGone<LoadDataPopup>();
        // Declining raises a second question, which has to be confirmed before the title is free.
        game.ClickButton("Confirm");
        game.WaitUntilGone<SelectPopup>();
        game.CloseWindow();

        // The setup still holds the cloud with the better record, so an empty title shows that the
        // refusal was remembered.
        using var next = AtTitle(game.Setup);
        Assert.Empty(next.All<PopupBase>());
        Assert.Equal((0, 0), (next.State.lifeCount, next.State.clover));
    }

    [Theory]
    [InlineData(false, "{}")]
    [InlineData(true, """{"GameServicesMode": "Fail"}""")]
    public void OfflineOrSignedOutTheTitleIsFreeAndTheOfferKeeps(bool isOnline, string settings)
    {
        using var game = AtTitle(new GameSetup
        {
            Cloud = CloudOf(new GameSetup().Veteran(lives: 5, clovers: 10)),
            Device = new HeadlessDevice { IsOnline = isOnline },
            Settings = settings,
        });

        Assert.Empty(game.All<PopupBase>());
        // The flag must stay unset when no answer came, or the offer would be used up without
        // having been shown.
        Assert.False(game.State.firstLoadData);
    }

    [Fact]
    public void AnAnswerThatComesOnceALifeHasBegunIsNotOfferedAndTheNextStartAsksAgain()
    {
        var setup = new GameSetup { Cloud = CloudOf(new GameSetup().Veteran(lives: 5, clovers: 10)), Settings = """{"CloudMode": "Silent"}""" };
        using var game = GameDriver.Launch(setup);
        game.ReachTitle();
        // A silent cloud never answers, so the waiting notice has to give up by itself. The long
        // notice lasts 120 s, and 125 leaves a margin.
        game.WaitUntilGone<LoadingPopup>(seconds: 125);
        game.ReachParentCards();
        game.Click(game.Get<ParentCard>());
        game.AcceptParents();

        // Only now does the cloud start to answer, with a life already running.
        game.Services.Cloud.Line.Mode = ServiceMode.Work;
        game.Services.Cloud.Synchronize();
        game.Wait(2);
        Assert.Null(game.Find<LoadDataPopup>());
        Assert.True(game.State.isPlayGame);
        Assert.False(game.State.firstLoadData);
        game.CloseWindow();

        // The silent mode is dropped from the settings, while the stored data and the cloud stay
        // as they were.
        using var next = AtTitle(game.Setup with { Settings = "{}" });
        Assert.NotNull(next.Find<LoadDataPopup>());
    }

    /// <summary>The cloud after another device has uploaded its record.</summary>
    private static IFolder CloudOf(GameSetup otherDevice)
    {
        using var game = GameDriver.Bare(otherDevice);
        // The first wait lets the other game start before the upload is asked for, and the second
        // lets the upload finish before the driver is disposed.
        game.Wait(1);
        PluginManager.Instance.SaveDataAtServer();
        game.Wait(1);
        return otherDevice.Cloud;
    }

    private static GameDriver AtTitle(GameSetup setup)
    {
        var game = GameDriver.Launch(setup);
        game.ReachTitle();
        return game;
    }
}
