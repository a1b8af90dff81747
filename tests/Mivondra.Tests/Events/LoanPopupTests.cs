/*
 * Checks the loan offer: the reason it states, which taps give up a box, and what the choice does
 * to the board. The first two tests show LoanPopup on a bare game, where the callback only notes
 * the chosen box. The last one has the real game raise the offer after a move and follows the
 * choice to the changed counter.
 */
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

public sealed class LoanPopupTests
{
    [Theory]
    [InlineData(eParentGradeType.Poor, false, "LoanPopupDesc_Poor")]
    [InlineData(eParentGradeType.Normal, false, "LoanPopupDesc_Normal")]
    [InlineData(eParentGradeType.Poor, true, "LoanPopupDesc_AdditionalLoan")]
    public void TheOfferSaysWhyALoanIsDue(eParentGradeType parents, bool hasLoan, string key)
    {
        using var game = GameDriver.Bare();
        game.State.SetParentGrade(parents);
        // A box that is already a loan decides the text, even for poor parents, who otherwise get
        // their own.
        game.SetCounter(First, hasLoan ? eBlockType.Loan : eBlockType.Red, 5);
        game.Show<LoanPopup>();
        game.Wait(2);
        Assert.Contains(game.State.ConvertTextToColor_White(game.Text(key)), game.ShownLabels.Select(label => label.Text));
    }

    [Fact]
    public void OnlyOneTapOnABoxThatIsNotLockedEndsTheOffer()
    {
        using var game = GameDriver.Bare();
        game.SetCounter(Second, eBlockType.Loan, 30);
        game.State.SetBlockDisable(Second);
        List<eBlockOrderType> chosen = [];
        var offer = game.Show<LoanPopup>();
        offer.m_onClickGiveUpCallback = chosen.Add;
        void Tap(eBlockOrderType box) => game.Click(offer.m_choiceArr[box.Index()].m_btn);

        // It comes within reach a moment before the panel has faded in.
        Tap(First);
        game.Wait(1);
        Tap(Second);
        game.Back();
        // Nothing has counted so far: the first tap came too early, Second is locked, and the back
        // key does not end the offer.
        Assert.Empty(chosen);
        Assert.Contains(game.Text("GiveUpJob"), game.Texts);

        Tap(Third);
        // Comes after a valid choice, so it must neither add a box nor play the sound again.
        Tap(First);
        game.WaitUntilGone<LoanPopup>(seconds: 1.5f);
        Assert.Equal([Third], chosen);
        Assert.Single(game.Sounds, sound => sound.EndsWith("LoanPopupGiveUp", StringComparison.Ordinal));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void AChosenBoxBecomesALoanOnTheRealBoard()
    {
        using var game = GameDriver.InLife(new GameSetup().Veteran(lives: 4));
        game.WaitForRest();
        foreach (var box in BlockOrders.Boxes)
        {
            game.Score(box, 3);
            game.WaitForRest();
        }

        game.State.SetParentGrade(eParentGradeType.Poor);
        game.SetCounter(Time, eBlockType.Time, 40);
        game.Arrange(BoardBench.RedMove);
        // The grade and the Time counter are set just before this swap, as the offer comes up in
        // the wake of the move.
        game.Swap((4, 4), (4, 5));
        var choice = game.WaitFor<LoanPopup>().m_choiceArr[Second.Index()].m_btn;
        // The popup is found before its boxes accept clicks, and a click made too soon would be
        // lost.
        game.WaitUntil(() => choice.Interactable);
        game.Click(choice);
        game.Click(game.WaitFor<BlockDescPopup>().m_btnConfirm);
        game.WaitForRest();
        Assert.Equal(eBlockType.Loan, game.State.GetBlockType(Second));
        Assert.Empty(game.Complaints);
    }
}
