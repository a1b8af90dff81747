/*
 * Steps through tutorial cards on screen and checks when each can be dismissed and when play goes
 * on. Callbacks passed to TutorialManager record the continuation, so the tests can tell whether
 * it ran, how often and at what moment. Read is the shared step: it waits for a card, notes the
 * pictures, confirms it and waits until it has gone.
 */
using static Mivondra.Game.TutorialManager.eType;

namespace Mivondra.Tests;

public sealed class TutorialCardTests
{
    [Fact]
    public void TheFirstBoardTakesTouchOnlyOnceBothCardsAreRead()
    {
        using var game = GameDriver.InLife();
        game.WaitFor<TutorialPopup>();
        game.Wait(0.6f);
        // At 0.6 s the back key is ignored because the confirm button is not active yet; 0.3 s
        // later the same key closes the card.
        game.Back();
        Assert.Contains(game.Texts, text => text.StartsWith("Your parents are poor", StringComparison.Ordinal));
        Assert.False(game.Get<TutorialPopup>().m_btnConfirm.Active);

        game.Wait(0.3f);
        game.Back();
        Assert.Null(game.Find<TutorialPopup>());
        // Closing the first card alone must not open the board, as the second is still to come.
        Assert.True(game.Get<UIGame>().IsTouchBlocked);

        Assert.Contains("TutorialPopup_FourBlock", Read(game));
        Assert.False(game.Get<UIGame>().IsTouchBlocked);
        Assert.True(TutorialManager.Instance.CheckFinishTutorial(FirstConnect));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void QueuedBlockCardsFollowEachOtherAndTheBoardGoesOnBeforeTheBarrierEmpties()
    {
        using var game = GameDriver.Bare();
        var tutorial = TutorialManager.Instance;
        // One entry is added per continuation, so the list shows both how often it ran and whether
        // the barrier was idle then.
        List<bool> barrierIdleAtContinuation = [];
        tutorial.AddCheckFirstBlockList(FirstBlockEventCard);
        tutorial.AddCheckFirstBlockList(FirstBlockBlue);
        tutorial.ShowTutorialPopup_FirstBlock(() => barrierIdleAtContinuation.Add(ObserverManager.Instance.IsIdle));

        Assert.Contains(Read(game), picture => picture.StartsWith("BlockEventCard_", StringComparison.Ordinal));
        Assert.Empty(barrierIdleAtContinuation);
        Assert.Contains("BlockBlue", Read(game));
        Assert.Equal([false], barrierIdleAtContinuation);
        Assert.True(ObserverManager.Instance.IsIdle);
        Assert.False(tutorial.CheckFirstBlockList());
        Assert.True(tutorial.CheckFinishTutorial(FirstBlockBlue));
    }

    [Fact]
    public void TheFirstItemCardIsShownOnceAndThenRepeatsThePress()
    {
        using var game = GameDriver.Bare(new GameSetup().Veteran(lives: 2));
        int presses = 0;
        TutorialManager.Instance.ShowTutorialPopup_FirstItem(() => presses++);
        Read(game);
        TutorialManager.Instance.ShowTutorialPopup_FirstItem(() => presses++);
        // One press is the total over both calls, and the second call opens no card.
        Assert.Equal(1, presses);
        Assert.Null(game.Find<TutorialPopup>());
    }

    [Theory]
    [InlineData(eCharacterGradeType.Student, "Character_Upgrade_Student")]
    [InlineData(eCharacterGradeType.Youth, "Character_Upgrade_Youth_Rich")]
    [InlineData(eCharacterGradeType.Adult, "Character_Upgrade_Adult_Rich")]
    public void TheNoteOfAGrownUpDependsOnTheParents(eCharacterGradeType grade, string key)
    {
        using var game = GameDriver.Bare();
        game.State.SetParentGrade(eParentGradeType.Rich);
        bool wentOn = false;
        TutorialManager.Instance.ShowTutorialPopup_CharacterUpgrade(() => wentOn = true, grade);
        var note = game.WaitFor<CharacterPopup>();
        game.Wait(2);
        // The table marks parts of the note with double brackets, which are not shown on screen.
        Assert.Contains(game.Text(key).Replace("((", "").Replace("))", ""), game.Texts);
        Assert.False(wentOn);
        note.Close();
        // The continuation waits for the note to be closed; time alone does not trigger it.
        game.WaitUntil(() => wentOn);
    }

    /// <summary>Confirms the next card, and answers the pictures that were on screen with it.</summary>
    private static string[] Read(GameDriver game)
    {
        var card = game.WaitFor<TutorialPopup>();
        game.WaitUntil(() => card.m_btnConfirm.Active);
        // Taken before the click, since the card's pictures leave the screen with it.
        string[] pictures = [.. game.Pictures.Select(path => Path.GetFileName(path))];
        game.Click(card.m_btnConfirm);
        game.WaitUntilGone<TutorialPopup>();
        return pictures;
    }
}
