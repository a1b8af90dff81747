/*
 * Checks the test panels on the title and in a life: absent under the default settings, and able
 * to change the record, open mini-games and steer a running life once WithTestPanels switches them
 * on. The tests press panel keys by their labels, with typed text where a key takes a value, and
 * then look at the state, the stored record or the popup that follows.
 */
namespace Mivondra.Tests;

public sealed class TestPanelTests
{
    [Fact]
    public void TheShippedSettingsLeaveThePanelsOut()
    {
        using var game = GameDriver.Launch();
        Assert.DoesNotContain(
            game.Run.Scene!.Subtree().SelectMany(node => node.Components), part => part is UITest_Title or UITest_Game);
    }

    [Fact]
    public void TheTitlePanelChangesTheRecordAndIgnoresWhatIsNoNumber()
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3, clovers: 5).WithTestPanels());
        game.ReachTitle();
        game.PressKey("Data");
        // Clovers are added and stop at zero: 5 + 20 = 25, then 25 - 99 gives 0. Hardship points
        // are set instead and kept within 0 to 10, so 15 becomes 10 and -3 becomes 0.
        foreach (var (key, typed, clovers, points) in
            ((string, string, int, int)[])[("Clovers", "20", 25, 0), ("Clovers", "-99", 0, 0),
                ("Hardship", "15", 0, 10), ("Hardship", "-3", 0, 0)])
        {
            game.PressKey(key, typed);
            game.ConfirmText("Complete");
            Assert.Equal((clovers, points), (game.State.clover, game.State.hardshipPoint));
        }

        game.PressKey("Clovers", typed: "1.5");
        // Input that is not a whole number brings no message, since nothing was changed.
        Assert.Empty(game.All<PopupBase>());
        game.PressKey("Add a life");
        game.ConfirmText("Life Count: 4");
        Assert.Equal(4, game.StoredRecord().lifeCount);
        game.PressKey("Clear");
        Assert.Equal((0, 0), (game.StoredRecord().lifeCount, game.StoredRecord().endingListCount));
    }

    [Theory]
    [InlineData("Job exam", typeof(ExamPopup))]
    [InlineData("Lesser exam", typeof(ExamPopup))]
    [InlineData("Roulette", typeof(RoulettePopup))]
    public void TheTitlePanelOpensAMiniGameThatExistsAndItRunsToItsEnd(string key, Type expected)
    {
        using var game = GameDriver.Launch(new GameSetup().Veteran(lives: 3).WithTestPanels());
        game.ReachTitle();
        game.PressKey("Other");
        // No mini-game has the number 77, so the key must open nothing.
        game.PressKey(key, typed: "77");
        Assert.Empty(game.All<PopupBase>());

        game.PressKey(key, typed: "1");
        var miniGame = game.Get<MiniGamePopup>();
        Assert.IsType(expected, miniGame);
        game.WaitUntil(() => miniGame.m_checkEnableBtnClose, seconds: 60);
        game.Click(miniGame.m_btnClose);
        game.WaitUntilGone<PopupBase>();
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void TheLifePanelSetsCountersAndForcesAnEnding()
    {
        using var game = StatusHand.NewLife(new GameSetup().Veteran(lives: 3).WithTestPanels());
        int red = game.State.GetBlockCount(eBlockOrderType.First);
        game.PressKey("Blocks");
        game.PressKey("Red +");
        game.PressKey("Green +");
        game.Wait(3);
        // One press adds ten, and the counter on screen has to reach the new number as well as the
        // state.
        Assert.Equal(red + 10, game.Status.Box(eBlockOrderType.First)!.m_countAni.ShownNumber);
        game.PressKey("Green -");
        Assert.Equal(0, game.State.GetBlockCount(eBlockOrderType.Time));

        game.PressKey("Touch");
        foreach (string key in (string[])["Reshuffle", "Move down", "End turn"])
        {
            game.PressKey(key);
            // Each key moves blocks, so the board must come to rest before the next one.
            game.WaitForRest();
        }

        game.PressKey("Ending");
        // The key alone does not finish the life; the robot plays on until it ends. The fixed seed
        // gives it the same random sequence on each run.
        new Robot(game, new Random(1)).PlayUntil(() => !game.State.isPlayGame);
        Assert.Equal(1, game.StoredRecord().clover);
    }
}
