/*
 * Checks what the options popups change, at once and after a restart: the toggles, giving up a
 * life, restoring purchases and the language. The language test relies on ReadLife and ReadTitle,
 * which walk through the same screens before and after the change and collect their wording
 * through ReadBehind and Words. Comparing the two collections reveals any label that was not
 * translated.
 */
namespace Mivondra.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void TheTogglesActAtOnceAndAreKeptByTheNextSave()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3));
        var options = game.OpenOptions();
        foreach (var toggle in (OptionToggle[])[options.m_btnSound, options.m_btnVibration, options.m_btnNoti])
        {
            game.Click(toggle);
            Assert.Contains(game.Text("Loading_BeApplied"), game.Texts);
            // The loading notice has to go before the next toggle can be clicked.
            game.WaitUntilGone<LoadingPopup>(seconds: 1);
        }

        Assert.Equal(3, game.Texts.Count(text => text.EndsWith($": {game.Text("Option_Off")}", StringComparison.Ordinal)));
        Assert.False(SoundManager.Instance.GetBGM(SoundManager.eBGMType.UIStartMenu)!.IsPlaying);
        game.CloseWindow();

        using var next = game.Restart();
        options = next.OpenOptions();
        Assert.Equal((false, false, false), (next.State.sound, next.State.vibration, next.State.push));
        Assert.Empty(next.Sounds);
        next.Click(options.m_btnSound);
        // The music starts with the click itself, without another visit to the title.
        Assert.Equal(["UIStartMenu"], next.Sounds);
    }

    [Fact]
    public void ALifeIsGivenUpOnlyWhenThatIsConfirmed()
    {
        using var game = StatusHand.NewLife(new GameSetup().Veteran(lives: 3));
        game.Wait(2);
        game.Click(game.Get<UIGame>().m_btnOption);
        var options = game.WaitFor<OptionPopup_Game>();
        game.Click(options.m_btnGiveUp);
        game.ClickButton("Cancel");
        // Time for a life that was wrongly given up to end, before the check that it still runs.
        game.Wait(3);
        Assert.True(game.State.isPlayGame);

        game.Click(options.m_btnGiveUp);
        game.ClickButton("Confirm");
        game.ReachTitle();
        Assert.False(game.State.isPlayGame);
    }

    [Fact]
    public void ARestoreSaysWhetherThereWasAnythingAndBringsBackNoAds()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3));
        var options = game.OpenOptions();
        // Nothing has been bought yet, so the restore finds nothing.
        Restore("SystemMessage_PurchaseRestoreNotExist");

        game.Show<CloverPopup>();
        game.Buy(CloverData.NO_ADS_SEQ);
        game.ConfirmMessage("NoAds_PurchaseComplte");
        game.ClickButton("Close");
        // Takes the product out of the state again, so that only the restore can account for noAds
        // being true afterwards.
        game.State.SetNoAds(false);
        Restore("SystemMessage_PurchaseRestoreSuccess");
        Assert.True(game.State.noAds);

        game.Setup.Device.IsOnline = false;
        Restore("SystemMessage_NetworkConnectionIsUnstable");

        // Runs one restore from the open options and ends with them as the only popup, which lets
        // the next call start from the same place.
        void Restore(string message)
        {
            game.Click(options.m_btnRestore);
            game.WaitFor<SelectPopup>();
            game.ClickButton("SystemMessage_PurchaseRestore");
            game.ConfirmMessage(message);
            Assert.Equal([options], game.All<PopupBase>());
        }
    }

    [Fact]
    public void AfterALanguageChangeNoScreenKeepsTheOldLanguageNorDoesARestart()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3));
        // The life is read first because ReadLife gives it up at the end, which leads back to the
        // title that ReadTitle needs.
        List<string> english = [.. ReadLife(game), .. ReadTitle(game)];
        // The closing message still appears in the old language, so its text is fetched before the
        // change.
        string doneInEnglish = game.Text("ChangeLanguage_CompleteAndReload");
        game.Click(game.Get<UIStartMenu>().m_btnOption);
        game.Click(game.WaitFor<OptionPopup_Title>().m_btnChangeLanguage);
        var chooser = game.WaitFor<ChangeLanguagePopup>();
        // Choosing the language already in use only brings a message; the chooser stays open for
        // the real choice.
        game.Click(chooser.m_btnLanguageList[eLanguageType.English].Button);
        game.ConfirmMessage("ChangeLanguage_AlreadyApply");
        game.Wait(1);
        // Scrolls the list down so that the Japanese button can be reached.
        game.Wheel(Vec2.Zero, notches: -10);
        game.Click(chooser.m_btnLanguageList[eLanguageType.Japanese].Button);
        game.Click(chooser.m_btnApply);
        game.WaitFor<SelectPopup>();
        game.ClickButton("Option_LoadData_Apply");
        game.ConfirmText(doneInEnglish);

        var life = ReadLife(game);
        var title = ReadTitle(game);
        // Only these three names may read the same in both languages. Intersect keeps the order in
        // which they first appear in the new texts, so the order here counts too.
        Assert.Equal(["Yarrowen", "Pruvel", "Vostrel"], life.Concat(title).Intersect(english));
        Assert.Empty(game.Complaints);
        using var next = game.Restart();
        // Compares the full list, in order, so a label that falls back to English after the
        // restart would show.
        Assert.Equal(title, ReadTitle(next));
    }

    private static List<string> ReadTitle(GameDriver game)
    {
        var title = game.ReachTitle();
        return ReadBehind(game, title.m_btnOption, title.m_btnShop, title.m_btnCollection, title.m_btnVostrel);
    }

    /// <summary>Starts a life, looks around in it, and gives it up.</summary>
    private static List<string> ReadLife(GameDriver game)
    {
        game.ReachTitle();
        game.ReachParentCards();
        // Taken before a card is tapped, while the choice of parents is still on screen.
        var parents = Words(game);
        game.Click(game.Get<ParentCard>());
        game.AcceptParents();
        game.WaitForRest();
        game.Wait(2);
        var screen = game.Get<UIGame>();
        var popups = ReadBehind(game, screen.m_btnCamera, screen.m_btnOption, game.ItemButton(eItemType.Hammer));
        // In a running life the back key brings up the popup that holds the button for giving up.
        game.Back();
        game.ClickButton("GiveUpJob");
        return [.. parents, .. popups];
    }

    /// <summary>The wording of the popup behind each button. Popups are pooled, and might keep their first labels.</summary>
    private static List<string> ReadBehind(GameDriver game, params Node[] buttons)
    {
        List<string> words = [];
        foreach (var button in buttons)
        {
            game.Click(button);
            // Gives the popup time to settle, so that its full wording is read.
            game.Wait(3);
            words.AddRange(Words(game));
            game.Back();
            // A popup that is still closing would cover the next button and add its words to the
            // next reading.
            game.WaitUntilGone<PopupBase>();
        }

        return words;
    }

    // Numbers, prices and the version are the same in every language.
    private static List<string> Words(GameDriver game) => [.. game.Texts.Where(text => text.Count(char.IsLetter) > 1)];
}
