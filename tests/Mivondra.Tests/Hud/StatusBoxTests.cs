/*
 * Checks the boxes that show a counter and its maximum: how they appear, count up, carry card
 * badges, and switch to a loan and back. Points go into the state at once, while the box plays its
 * changes one after another, so tests compare Reading after a wait with the value the state
 * already has. Messages sent by TellStatus ask a box to redraw, and ObserverManager tells when it
 * has finished. HudTests also fails a test that leaves a complaint.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

public sealed class StatusBoxTests : HudTests
{
    [Fact]
    public void AMatchFliesToItsBoxWhichAppearsAndCounts()
    {
        Game.Arrange(BoardBench.RedMove);
        Game.Swap((1, 2), (0, 2));
        Game.WaitUntil(() => Game.All<UIGameEffectItem>().Count() == 3);
        // The state has counted the three points while the markers are still in the air and the
        // box is hidden; the box appears when they land.
        Assert.Equal(3, Game.State.GetBlockCount(First));
        Assert.False(Box(First).Active);

        Game.WaitForRest();
        Game.Wait(1);
        Assert.Equal("3/25", Reading(First));
        Assert.Equal(3 / 25f, Box(First).m_barAni.m_bar.FillAmount);
        Assert.False(Box(Second).Active);
        Assert.Empty(Game.All<UIGameEffectItem>());
    }

    [Fact]
    public void QueuedCountsAreShownOneAfterAnother()
    {
        ScoreAndWait(First, 3);
        Game.Score(First, 3);
        Game.Score(First, 4);
        // The two gains are not merged: after one second the box shows 3 + 3 = 6, and the second
        // gain takes it to 10.
        Game.Wait(1);
        Assert.Equal("6/25", Reading(First));
        Game.Wait(1);
        Assert.Equal("10/25", Reading(First));
    }

    /// <summary>
    /// The delays put the second gain at different moments of the first appearance; each must end
    /// at 3 + 4 = 7 with no observer left waiting.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.6f)]
    [InlineData(1.8f)]
    public void PointsThatLandDuringTheFirstAppearanceAreCaughtUp(float secondsLater)
    {
        Game.Score(Second, 3);
        Game.Wait(secondsLater);
        Game.Score(Second, 4);
        Game.Wait(4);
        Assert.Equal("7/25", Reading(Second));
        Assert.True(ObserverManager.Instance.IsIdle);
    }

    [Fact]
    public void ABoxCountsAgainAfterAChangeOfBlockCutItsCountUpShort()
    {
        ScoreAndWait(First, 3);
        Game.TellStatus(UIGameStatus_PlayDowngradeBlock, First);
        Game.Wait(0.4f);
        // The nine points are overtaken by the change to a block with 2 of 10, and their count-up
        // must not write over the new reading.
        Game.Score(First, 9);
        Game.SetCounter(First, eBlockType.JuniorOfficial, 2);
        Game.Wait(4);
        Assert.Equal("2/10", Reading(First));
        Assert.True(Shows("IconJuniorOfficial"));

        // 2 + 4 = 6 shows that the box still counts and was not left stuck by the interrupted
        // animation.
        ScoreAndWait(First, 4);
        Assert.Equal("6/10", Reading(First));
    }

    /// <summary>
    /// The signs are reversed for Time: Concentration multiplies a block but gives zero on the
    /// clock, and Slump does the opposite. Happiness names no order, so its effect is looked up on
    /// the first box.
    /// </summary>
    [Theory]
    [InlineData(eEventCardType.Concentration, First, "EventCardEffect_Multiple01", "IconMultiply01")]
    [InlineData(eEventCardType.Slump, First, "EventCardEffect_Zero01", "IconZero01")]
    [InlineData(eEventCardType.Concentration, Time, "EventCardEffect_Zero04", "IconZero04")]
    [InlineData(eEventCardType.Slump, Time, "EventCardEffect_Multiple04", "IconMultiply04")]
    [InlineData(eEventCardType.Happiness, eBlockOrderType.None, "EventCardEffect_Triple01", "IconTriple01")]
    public void ACardHangsItsBadgeAndSignsEveryLandingUntilItEnds(
        eEventCardType type, eBlockOrderType order, string badge, string sign)
    {
        ScoreAndWait(First, 3);
        var card = Game.HoldCard(type, order);
        Game.TellStatus(UIGameStatus_RefreshBlockCount, order == Time ? Time : First);
        Assert.Contains(badge, Game.Pictures);
        Assert.Contains(sign, Game.Pictures);

        // The card is ended in the state before the message, because the box decides from the
        // state what it should show.
        card.FinishTurn();
        Game.TellStatus(UIGameStatus_DisableEventCardEffect, order);
        Game.Wait(2);
        Assert.DoesNotContain(badge, Game.Pictures);
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Time)]
    public void ANewBadgeSurvivesTheExitOfTheOneBefore(eBlockOrderType order)
    {
        ScoreAndWait(First, 3);
        Game.HoldCard(eEventCardType.Slump, order).FinishTurn();
        Game.TellStatus(UIGameStatus_DisableMultipleEffect, order);
        // A tenth of a second later the old badge is still leaving, so the end of its exit could
        // take the new one with it.
        Game.Wait(0.1f);
        Game.HoldCard(eEventCardType.Happiness, eBlockOrderType.None);
        Game.Wait(2);
        // The order number completes the name, such as Triple01 for First and Triple04 for Time,
        // and both pictures with that name must have survived.
        Assert.Equal(2, Game.Pictures.Count(name => name == $"EventCardEffect_Triple{(int)order:00}"));
    }

    [Fact]
    public void ATapDescribesTheBlockOrShowsTheCardThatActsOnIt()
    {
        ScoreAndWait(First, 3);
        Game.Click(Box(First).m_btn);
        Game.WaitFor<BlockDescPopup>().CloseConfirm();

        Game.HoldCard(eEventCardType.Happiness, eBlockOrderType.None);
        // The card is also entered among the received ones, where the popup opened by the tap can
        // find it.
        Game.State.AddReceivedEventCard(eEventCardType.Happiness, eBlockOrderType.None, false);
        Game.Click(Box(First).m_btn);
        Assert.NotNull(Game.Find<EventCardPopup>());
    }

    [Fact]
    public void ALoanWarnsFrom24AndIsLockedAtItsLimit()
    {
        ScoreAndWait(Second, 5);
        Game.TakeLoan(Second);
        Game.Wait(1);
        Assert.Equal("14/30", Reading(Second));

        // The loan runs 14 + 9 = 23, then 24, 23 and 26. The warning is on at 24 and 26 and off at
        // 23, so it also has to disappear when the debt shrinks.
        foreach (var (change, sign, warns) in (ReadOnlySpan<(int, string, bool)>)
            [(9, "IconPlus0902", false), (1, "IconPlus0102", true), (-1, "IconMinus0102", false), (3, "IconPlus0302", true)])
        {
            Game.Score(Second, change);
            Game.Wait(0.5f);
            Assert.Equal((true, warns), (Shows(sign), Shows("StatusBoxAlert")));
        }

        // 26 + 4 = 30 reaches the limit: the box is locked and the warning gives way to the lock
        // picture.
        Game.Score(Second, 4);
        Game.WaitFor<BlockDisablePopup>().CloseConfirm();
        Game.WaitForRest();
        Assert.Equal(("30/30", true, false), (Reading(Second), Shows("StatusBoxDisableImage02"), Shows("StatusBoxAlert")));
    }

    [Fact]
    public void ABoxThatIsRedrawnKeepsItsMaximumWhateverCountWasPending()
    {
        ScoreAndWait(Second, 5);
        var box = Box(Second);

        // A new loan counts the box down and, a moment later, clears and redraws it. The redraw may come first.
        Game.Run.Enter();
        // The box is called directly instead of through messages, which fixes the order of the
        // reset and the redraw.
        box.PlayCountResetAnimation();
        box.DisableBox();
        Game.Wait(0.5f);
        box.EnableBox_Loan();
        box.RefreshBlockCount();
        Game.Wait(3);
        Assert.Equal(Game.State.GetBlockCountMax(Second), box.m_countMaxAni.ShownNumber);
    }

    [Fact]
    public void TheCompanionLeavesWithALoanAndComesBackWithItsRepayment()
    {
        ScoreAndWait(Third, 3);
        Game.SetCounter(Third, eBlockType.Pet, 0);
        Game.TellStatus(UIGameStatus_PlayDowngradeBlock, Third);
        Game.Wait(3);
        Assert.True(Shows("CharacterPet"));

        Game.TakeLoan(Third);
        // There is no wait before this check, so the companion has to leave as soon as the loan is
        // taken.
        Assert.False(Shows("CharacterPet"));

        // Scoring the starting debt as a negative amount brings the loan to 0, which opens the
        // upgrade popup and restores the pet block with its companion.
        Game.Score(Third, -BlockData.LOAN_START_COUNT);
        Game.WaitFor<BlockUpgradePopup>().CloseConfirm();
        Game.WaitForRest();
        Game.Wait(1);
        Assert.Equal(("0/30", true, true), (Reading(Third), Shows("CharacterPet"), Shows("StatusBox03")));
    }
}
