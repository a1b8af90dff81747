/*
 * Checks how a player's record passes between devices through one cloud: when it is offered, what
 * taking it over changes, and what the options say when nothing can be loaded. Several tests let
 * PlayOnFirstDevice upload a record with 52 clovers and then launch a second setup from Device(),
 * which shares _cloud with the first. The upload has to come before the second launch, which looks
 * for the record while it starts.
 */
namespace Mivondra.Tests;

/// <summary>Two devices of one player: two data folders on one cloud folder.</summary>
public sealed class CloudRecordTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a record uploaded by one case
    /// cannot reach another.
    /// </summary>
    private readonly MemoryFolder _cloud = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProgressOnOneDeviceIsTakenOverOnTheOtherAndSurvivesARestart(bool fromOptions)
    {
        PlayOnFirstDevice();
        // The fresh device gets the offer without asking. The one with two lives of its own asks
        // for it through the options.
        using var game = GameDriver.Launch(fromOptions ? Device().Veteran(lives: 2) : Device());
        if (fromOptions)
        {
            game.Click(game.OpenOptions().m_btnLoad);
        }

        var choice = game.WaitFor<LoadDataPopup>();
        Assert.Contains(
            game.Texts, text => text.Contains($"{game.Text("Option_LoadData_CheckCloverCount")}: 52", StringComparison.Ordinal));
        // The back key must leave the choice standing, or the click on its apply button would have
        // nothing to hit.
        game.Back();
        // Read before the record is applied: the language turns Italian with it, yet the closing
        // message is still expected in the old one.
        string doneInEnglish = game.Text("Option_LoadData_CompleteAndReload");
        game.Click(choice.m_btnApply);
        Assert.Equal(52, game.StoredRecord().clover);
        game.ConfirmText(doneInEnglish);
        game.ReachTitle();
        AssertTakenOver(game);
        Assert.Empty(game.Complaints);

        using var next = game.Restart();
        next.ReachTitle();
        AssertTakenOver(next);
        Assert.Empty(next.All<PopupBase>());

        static void AssertTakenOver(GameDriver game)
        {
            // Clovers and lives both come from the first device, 42 clovers plus a pack of ten and
            // nine lives, and replace the two lives or none that this device had.
            Assert.Equal((52, 9), (game.State.clover, game.State.lifeCount));
            Assert.Equal(eLanguageType.Italian, LocalizeManager.Instance.currLanguage);
            Assert.Equal("Annulla", game.Text("Cancel"));
        }
    }

    [Fact]
    public void TakingOverARecordWithoutNoAdsKeepsTheNoAdsBoughtOnThisDevice()
    {
        // Carried out of the using block so that the later launch continues on the device that
        // made the purchase.
        GameSetup device;
        using (var shopping = GameDriver.Bare(Device().Veteran(lives: 2)))
        {
            shopping.Show<CloverPopup>();
            shopping.Buy(CloverData.NO_ADS_SEQ);
            shopping.ConfirmMessage("NoAds_PurchaseComplte");
            device = shopping.Setup;
        }

        // The other device uploads later, before its store has answered, so its record never learnt of the product.
        var slowStore = Device().Veteran(lives: 9, clovers: 52) with { Settings = """{"StoreMode": "Silent"}""" };
        using (var other = GameDriver.Bare(slowStore))
        {
            other.Wait(1);
            PluginManager.Instance.SaveDataAtServer();
            other.Wait(1);
            // Guards the premise: had this device learnt of the product, the cloud record would
            // bring noAds along and the test would prove nothing.
            Assert.False(other.State.noAds);
        }

        using var game = GameDriver.Launch(device);
        game.Click(game.OpenOptions().m_btnLoad);
        game.Click(game.WaitFor<LoadDataPopup>().m_btnApply);
        // A merge is expected here: the 52 clovers come from the cloud, while noAds comes from
        // this device alone.
        Assert.Equal((52, true), (game.State.clover, game.State.noAds));

        // The kept purchase makes the two records differ; the one taken over must still count as offered.
        Assert.True(game.StoredRecord() is { noAds: true, firstLoadData: true });

        game.ClickButton("Confirm");
        game.ReachTitle();
        game.Show<CloverPopup>();
        // The shop must agree with the merged record and show the letter where the product would
        // otherwise be offered.
        Assert.Contains(game.Text("NoAds_Letter"), game.Texts);
        Assert.DoesNotContain(game.Text("CloverShopNoAds"), game.Texts);
    }

    [Fact]
    public void ARecordDeclinedAtTheStartIsNotOfferedAgainButTheOptionsStillHaveIt()
    {
        PlayOnFirstDevice();
        using var game = GameDriver.Launch(Device());
        game.Click(game.WaitFor<LoadDataPopup>().m_btnCancel);
        // Declining at the start asks for a second confirmation, which has to be answered before
        // the refusal counts.
        game.WaitFor<SelectPopup>();
        game.ClickButton("Confirm");
        game.CloseWindow();

        using var next = game.Restart();
        var options = next.OpenOptions();
        // With the options as the only popup, the declined record was not offered again after the
        // restart.
        Assert.Equal([options], next.All<PopupBase>());
        next.Click(options.m_btnLoad);
        next.Click(next.WaitFor<LoadDataPopup>().m_btnCancel);
        next.Wait(1);
        // Declining from the options asks nothing further, so no SelectPopup may remain on top of
        // them.
        Assert.Equal([options], next.All<PopupBase>());
        Assert.Equal(0, next.State.clover);
    }

    [Fact]
    public void ADeviceThatIsAsFarAsTheCloudIsToldSo()
    {
        PlayOnFirstDevice();
        // Nine lives and 52 clovers equal what PlayOnFirstDevice uploads, so neither side is
        // ahead.
        using var game = GameDriver.Launch(Device().Veteran(lives: 9, clovers: 52));
        game.Click(game.OpenOptions().m_btnLoad);
        game.ConfirmMessage("Option_LoadData_LastestData");
    }

    /// <summary>
    /// The cases are an empty cloud, a stored text that is no record, and a failed sign-in. The
    /// last two share a message.
    /// </summary>
    [Theory]
    [InlineData(null, ServiceMode.Work, "SystemMessage_GooglePlayLoadFromServerFail")]
    [InlineData("not a record", ServiceMode.Work, "SystemMessage_LoadDataFail")]
    [InlineData(null, ServiceMode.Fail, "SystemMessage_LoadDataFail")]
    internal void AMissingOrUnreadableRecordIsNotOfferedAndTheOptionsSayWhy(string? stored, ServiceMode signIn, string message)
    {
        if (stored is not null)
        {
            // Writes straight into the cloud's storage under the game's own key, since playing
            // would only upload a readable record.
            var cloud = new StoredSettings(_cloud, "cloud");
            cloud.Set(PluginManager.CLOUD_SAVE_KEY, stored);
            cloud.Save();
        }

        using var game = GameDriver.Launch(
            Device().Veteran(lives: 1, clovers: 3) with { Settings = $$"""{"GameServicesMode": "{{signIn}}"}""" });
        game.ReachTitle();
        Assert.Empty(game.All<PopupBase>());

        game.Click(game.Get<UIStartMenu>().m_btnOption);
        game.Click(game.WaitFor<OptionPopup_Title>().m_btnLoad);
        game.ConfirmMessage(message);
        // A failed load must leave the three clovers alone, both in memory and in storage.
        Assert.Equal((3, 3), (game.State.clover, game.StoredRecord().clover));
    }

    [Fact]
    public void ACloudThatAnswersAfterTheTitleHasComeIsWaitedFor()
    {
        PlayOnFirstDevice();
        using var game = GameDriver.Launch(Device() with { Settings = """{"CloudMode": "Silent"}""" });
        game.ReachTitle();
        Assert.Contains(game.Text("Loading_LoadData"), game.Texts);

        // The cloud stays silent until its mode is switched; the synchronisation then delivers the
        // answer that the loading notice was waiting for.
        game.Services.Cloud.Line.Mode = ServiceMode.Work;
        game.Services.Cloud.Synchronize();
        game.WaitFor<LoadDataPopup>();
        game.WaitUntilGone<LoadingPopup>(seconds: 1);
    }

    private GameSetup Device() => new() { Cloud = _cloud };

    /// <summary>An Italian with nine lives buys a pack, which uploads a record with 52 clovers.</summary>
    private void PlayOnFirstDevice()
    {
        using var game = GameDriver.Bare(
            Device().Veteran(lives: 9, clovers: 42) with { Device = new() { SystemLanguage = "Italian" } });
        game.Show<CloverPopup>();
        game.Buy(seq: 1);
        game.CollectClovers();
    }
}
