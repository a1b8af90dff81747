/*
 * Follows the watch in the middle of the screen: its ring of ten steps, the character that grows
 * with each full ring, and the turn to the parents' side. Tests change the time through the
 * driver, let the animations play, and read RingSteps and Shows from HudTests. The state changes
 * at once while the ring follows later, so most checks wait first.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

public sealed class ClockTests : HudTests
{
    [Fact]
    public void TheRingStopsAtFullAndShowsTheRestOnceTheCharacterHasGrown()
    {
        ScoreAndWait(Time, 8);
        Assert.Equal(8, RingSteps);

        // 8 + 4 = 12 passes ten: the ring stops at 10 during the white effect, empties to 0 under
        // the popup, and shows the remaining 2 after Confirm.
        Game.Score(Time, 4);
        Game.WaitUntil(() => Shows("CharacterWhiteEffect01"));
        Assert.Equal(10, RingSteps);

        var note = Game.WaitFor<CharacterPopup>();
        Game.Back();
        Game.Wait(0.3f);
        Assert.True(note.Active);
        Assert.Equal(0, RingSteps);

        Game.ClickButton("Confirm");
        Game.WaitForRest();
        Assert.Equal((2, true, true), (RingSteps, Shows("Character02"), Shows("UIGameCharacterBG02")));
        Assert.False(Shows("UIGameCharacterBG01"));
    }

    /// <summary>
    /// After the loss of seven the ring shows the ones and the age is the tens plus one: 14 becomes
    /// 7 at age 1, while 17 becomes 10, an empty ring still at age 2.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 1)]
    [InlineData(14, 7, 1)]
    [InlineData(17, 0, 2)]
    [InlineData(19, 2, 2)]
    public void ARewindRunsTheRingBackAndShrinksTheCharacterWhenItCrossesATen(int time, int steps, int age)
    {
        // Scoring 1 and then the rest crosses ten once in each row, even for 1 + 18 = 19, so there
        // is a single CharacterPopup to confirm.
        ScoreAndWait(Time, 1);
        Game.Score(Time, time - 1);
        Game.ClickButton("Confirm");
        Game.WaitForRest();

        // The count has to be lowered before the message, which carries no amount and makes the
        // watch catch up with the state.
        Game.State.MinusBlockCount(Time, 7);
        Game.TellStatus(UIGameStatus_MinusTimeCount_UseItem);
        Game.Wait(3);
        Assert.Equal((steps, true, true), (RingSteps, Shows($"Character{age:00}"), Shows($"UIGameCharacterBG{age:00}")));
        Assert.True(ObserverManager.Instance.IsIdle);
        Assert.Null(Game.Find<CharacterPopup>());
    }

    [Fact]
    public void ARewindWithinTheFirstTenLeavesTheNewbornAloneThoughTheRingLags()
    {
        ScoreAndWait(Time, 3);

        // Five more were scored and not yet shown when the item took its seven.
        Game.State.MinusBlockCount(Time, 2);
        Game.TellStatus(UIGameStatus_MinusTimeCount_UseItem);
        // 3 shown + 5 unseen - 7 taken leaves 1, so the ring goes back two steps and the age
        // stays.
        Game.Wait(3);
        Assert.Equal((1, true), (RingSteps, Shows("Character01")));
    }

    [Fact]
    public void TheWatchTurnsToTheParentsAndBackAndIgnoresTapsMeanwhile()
    {
        Game.Tap(UIGameClock.CENTRE);
        Game.Wait(1);
        // This tap falls into the turn; if it counted, the watch would be back on the character by
        // the check below.
        Game.Tap(UIGameClock.CENTRE);
        Game.Wait(2);
        Assert.Equal((true, false), (Shows("ParentImage03"), Shows("Character01")));
        Assert.Contains(Game.Text("ParentGrade_Rich_Name"), Game.Texts);

        Game.Tap(UIGameClock.CENTRE);
        Game.Wait(2);
        Assert.Equal((false, true, true), (Shows("ParentImage03"), Shows("Character01"), Shows("UIGameCharacterBG01")));
        Assert.False(Shows("WatchCover"));
    }

    [Fact]
    public void TimeGoesOnWhileTheWatchTurnsAndShowsItsBack()
    {
        Game.Tap(UIGameClock.CENTRE);
        Game.Wait(0.4f);
        ScoreAndWait(Time, 3);
        // Points that arrive while the watch turns must still release their observers, or the turn
        // would never come to rest.
        Assert.True(ObserverManager.Instance.IsIdle);

        // 3 + 8 = 11, so the character grows while its side is hidden and must be found grown,
        // with one ring step, after the turn back.
        Game.Score(Time, 8);
        Game.ClickButton("Confirm");
        Game.WaitForRest();
        Game.Tap(UIGameClock.CENTRE);
        Game.Wait(2);
        Assert.Equal((1, true, false), (RingSteps, Shows("Character02"), Shows("CharacterWhiteEffect")));
    }
}
