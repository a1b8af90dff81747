/*
 * Checks the choice of parents at the start of a life and the hardship points that can be spent
 * there. AtTheCards brings the game to the three cards with a given life, number of points and
 * drawn grade, and OpenOffers opens the popup where points buy rich parents or clovers. Drawn
 * lists the picture names on screen, which is how the tests tell what a card or button shows.
 * Purchases are checked again after a restart to prove that they were stored.
 */
namespace Mivondra.Tests;

public sealed class ParentSelectionTests
{
    [Theory]
    [InlineData(0, eParentGradeType.Rich, "ParentImage03", "PaperBox03", "BtnYellow")]
    [InlineData(1, eParentGradeType.Poor, "ParentImage01", "PaperBox01", "BtnBlack")]
    [InlineData(2, eParentGradeType.Normal, "ParentImage02", "PaperBox02", "BtnBlue")]
    public void TheFirstCardTappedRevealsTheParentsThatWereDrawn(int card, eParentGradeType grade, params string[] pictures)
    {
        using var game = AtTheCards(life: 5, points: 0, grade);
        var selection = game.Get<UISelectParent>();
        game.Click(selection.m_parentCardArr[card]);
        // Taps the neighbouring card, with card 2 wrapping round to card 0. This second tap must
        // not move the choice.
        game.Click(selection.m_parentCardArr[(card + 1) % 3]);
        Assert.Equal(selection.m_parentCardArr[card].Node.Position, game.Get<UISelectParentEffect>().Node.Position);

        // The button is there before the card has finished its slide.
        game.Click(selection.m_btnConfirm);
        game.Wait(3);
        Assert.Contains(game.Text($"ParentGrade_{grade}_Name"), game.Texts);
        Assert.All(pictures, name => Assert.Contains(name, Drawn(game)));
        Assert.Single(game.Sounds, "ParentSelect");

        game.Click(selection.m_btnConfirm);
        // The second click must not start the change of scene again, hence the single
        // ClockChainMove below.
        game.Click(selection.m_btnConfirm);
        game.WaitFor<UIGame>(seconds: 1.5f);
        Assert.Single(game.Sounds, "ClockChainMove");
        Assert.Equal(grade, game.State.parentGradeType);
        Assert.Empty(game.Complaints);
    }

    /// <summary>
    /// Life 2 is too early for the offer, life 3 brings it with its explanation, and life 4 has the
    /// offer without the explanation.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    public void HardshipPointsComeInTheThirdLifeAndAreExplainedThen(int life, bool offered, bool explained)
    {
        using var game = AtTheCards(life, points: 2);
        Assert.Equal(offered, game.Get<UISelectParent>().m_btnHardshipPoint.Active);
        // Two points are drawn as two pictures; without the offer there are none.
        Assert.Equal(offered ? 2 : 0, Drawn(game).Count(name => name == "HardshipPoint"));
        Assert.Equal(explained, game.Find<TutorialPopup>() is not null);
    }

    /// <summary>
    /// Rich parents cost five points and the clovers ten, so 4 and 9 are each one short.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, false)]
    public void OnePointShortBuysNothingAndTheOfferStaysOpen(int points, bool richParents)
    {
        using var game = AtTheCards(life: 5, points);
        var offers = OpenOffers(game);
        game.Click(richParents ? offers.m_btnRichParent : offers.m_btnGetClover);
        Assert.NotNull(game.Find<CommonPopup>());
        game.ClickButton("Confirm");
        // Clicking the offers' own close button also proves that they stayed open behind the
        // refusal.
        game.Click(offers.m_btnClose);
        game.WaitUntilGone<HardshipPointPopup>();

        Assert.Equal((points, 0), (game.State.hardshipPoint, game.State.clover));
        Assert.Equal(eParentGradeType.Poor, game.State.parentGradeType);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void FivePointsBuyRichParentsAndTakeOneCard(int points, bool playerTapsMeanwhile)
    {
        using var game = AtTheCards(life: 5, points);
        var selection = game.Get<UISelectParent>();
        game.Click(OpenOffers(game).m_btnRichParent);
        if (playerTapsMeanwhile)
        {
            // Taps a card after the purchase but before the game has taken one by itself.
            game.Click(selection.m_parentCardArr[0]);
        }

        game.Wait(0.6f);
        // Left alone, the game takes the middle card; a tap made in time decides for card 0.
        // Either way just one card is revealed.
        var taken = selection.m_parentCardArr[playerTapsMeanwhile ? 0 : 1];
        Assert.Equal(taken.Node.Position, game.Get<UISelectParentEffect>().Node.Position);
        game.WaitUntil(() => selection.m_touchResultParentCard);
        // AtTheCards drew poor parents, so the rich ones can only come from the purchase.
        Assert.Contains(game.Text("ParentGrade_Rich_Name"), game.Texts);
        Assert.Contains("PaperBox03", Drawn(game));
        Assert.Single(game.Sounds, "ParentSelect");

        using var restarted = game.Restart();
        // Five points leave 0 and seven leave 2, read after a restart.
        Assert.Equal(points - 5, restarted.State.hardshipPoint);
    }

    [Fact]
    public void TenPointsBuyCloversAndThePlayerStillPicksACard()
    {
        using var game = AtTheCards(life: 5, points: 10);
        game.Click(OpenOffers(game).m_btnGetClover);
        game.WaitFor<ItemGetPopup>();
        game.ClickButton("Confirm");
        game.WaitFor<CloverEffectPopup>();
        game.WaitUntilGone<CloverEffectPopup>();
        Assert.DoesNotContain("HardshipPoint", Drawn(game));

        game.Click(game.Get<ParentCard>());
        game.AcceptParents();
        // Buying clovers leaves the drawn grade alone, so the parents are still poor.
        Assert.Equal(eParentGradeType.Poor, game.State.parentGradeType);

        using var restarted = game.Restart();
        // The ten points have become ten clovers.
        Assert.Equal((0, 10), (restarted.State.hardshipPoint, restarted.State.clover));
    }

    [Fact]
    public void OnceACardIsTakenTheFadingHardshipButtonOffersNothing()
    {
        using var game = AtTheCards(life: 5, points: 10);
        game.Click(game.Get<ParentCard>());
        // The button has only begun to fade, so the click comes while it is still in the scene.
        game.Click(game.Get<UISelectParent>().m_btnHardshipPoint);
        Assert.Null(game.Find<HardshipPointPopup>());
    }

    private static GameDriver AtTheCards(int life, int points, eParentGradeType grade = eParentGradeType.Poor)
    {
        // Going to the cards begins the next life, so the player starts with one life fewer: life
        // 3 needs a veteran of 2.
        var game = GameDriver.Launch(new GameSetup { Player = player => player.SetHardshipPoint(points) }.Veteran(life - 1));
        game.ReachTitle();
        // Set after the title has come and before the cards are reached, so that the test decides
        // which parents lie behind them.
        game.State.m_parentGradeType = grade;
        game.ReachParentCards();
        game.Wait(0.5f);
        return game;
    }

    private static HardshipPointPopup OpenOffers(GameDriver game)
    {
        game.Click(game.Get<UISelectParent>().m_btnHardshipPoint);
        game.Wait(0.4f);
        return game.Get<HardshipPointPopup>();
    }

    /// <summary>
    /// Folders are cut off so that tests can name a picture by its file name alone.
    /// </summary>
    private static IEnumerable<string?> Drawn(GameDriver game) => game.Pictures.Select(Path.GetFileName);
}
