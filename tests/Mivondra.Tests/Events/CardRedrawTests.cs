/*
 * Checks the two ways to draw an event card again, by advert and by clovers. The first test
 * compares the labels of both buttons on a bare game. The second goes through one life in a fixed
 * order: an advert left early, one seen through, a redraw for clovers, then the confirmation of a
 * rigged card. Each step builds on the card and the clovers that the one before it left.
 */
namespace Mivondra.Tests;

public sealed class CardRedrawTests
{
    [Theory]
    [InlineData("Turkish")]
    [InlineData("Italian")]
    public void TheTwoWaysToRedrawAreLabelledInOneSize(string language)
    {
        using var game = GameDriver.Bare(new GameSetup { Device = new() { SystemLanguage = language } });
        game.State.AddRandomEventCard();
        var popup = game.Show<EventCardPopup>();
        popup.Init_UIGame((50, 0), enableDrawAgain: true);
        game.Wait(2);
        var labels = new[] { popup.m_btnDrawAgainAD, popup.m_btnDrawAgainClover }.Select(button => button.Label).ToArray();
        Assert.Single(labels.Select(label => label.ShownFontSize).Distinct());
        Assert.All(labels, label => Assert.True(label.Fits));
    }

    [Fact]
    public void OnTheRealBoardOnlyAnAdSeenToItsEndAndPaidCloversBringAnotherCard()
    {
        using var game = GameDriver.InLife(new GameSetup().Veteran(lives: 4, clovers: 10));
        game.WaitForRest();
        game.Arrange("rbytrb ytrbyt tbytrb y?rbyt rrytrb");
        game.TapBlock(1, 1);
        var popup = game.WaitFor<EventCardPopup>();
        var first = game.State.GetLastEventCardData();
        game.Wait(3);

        game.ClickSeen(popup.m_btnDrawAgainAD);
        game.ClickButton("Advert_Leave");
        game.WaitFor<CommonPopup>().Close();
        // An advert left early changes nothing: the last card is still the same object, and the
        // music plays again.
        Assert.Same(first, game.State.GetLastEventCardData());
        Assert.True(SoundManager.Instance.GetBGM(SoundManager.Instance.CurrentBGMType)!.IsPlaying);

        // This time nothing leaves the advert early, so the popup closes and a new card is drawn.
        game.ClickSeen(popup.m_btnDrawAgainAD);
        game.WaitUntilGone<EventCardPopup>();
        var second = game.State.GetLastEventCardData();
        Assert.NotSame(first, second);

        int price = game.State.GetItemUseData(eItemType.DrawEventCardAgain)!.price;
        game.Wait(4);
        Assert.False(popup.m_btnDrawAgainAD.m_btn.Interactable);
        game.ClickSeen(popup.m_btnDrawAgainClover);
        Assert.NotSame(second, game.State.GetLastEventCardData());
        // Of the ten clovers from the setup only one price is gone, so the advert redraw cost
        // none.
        Assert.Equal(10 - price, game.State.clover);

        // The card drawn is random, so it is overwritten with a known one before it is accepted.
        game.RigLastCard(eEventCardType.Slump, eBlockOrderType.Time);
        game.Wait(4);
        game.Click(popup.m_btnConfirm);
        game.WaitUntilGone<EventCardPopup>();
        Assert.True(Assert.Single(game.State.runningEventCards).Is(eEventCardType.Slump, eBlockOrderType.Time));
        Assert.True(game.State.CheckExistReceivedEventCardData(eEventCardType.Slump, eBlockOrderType.Time));
        Assert.Empty(ExpectedWarnings.Without(game.Complaints));
    }
}
