/*
 * Shows LoanPopup against many combinations of box stages and parent grades, then takes a loan
 * during a life to shoot the bricks. Counters and the parent grade are set before the offer is
 * shown. The two Choose methods share one path: wait, shoot or inspect, take the first choice and
 * wait until the popup has gone, so that the next offer starts clean.
 */
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Playtest;

internal sealed class LoanTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.Bare(Setup);
        game.SetCounter(First, eBlockType.LargeCompanyGameDeveloper, 12);
        game.SetCounter(Second, eBlockType.Music, 7);
        game.State.SetParentGrade(eParentGradeType.Poor);
        Choose(game, "loan-first");

        game.State.SetParentGrade(eParentGradeType.Normal);
        var stages = Enum.GetValues<eBlockType>().Where(stage => stage.IsHobby() || stage.IsFinalStage()).ToList();
        // Spreads the stages over the boxes, one group per offer. Zip stops at the shorter side,
        // so if the last group has two stages, the third box keeps its stage from the offer
        // before.
        foreach (var three in stages.Chunk(BlockOrders.Boxes.Count))
        {
            foreach (var (box, stage) in BlockOrders.Boxes.Zip(three))
            {
                game.SetCounter(box, stage, 0);
            }

            Choose(game, shot: null);
        }

        game.SetCounter(First, eBlockType.Idol, 18);
        game.SetCounter(Second, eBlockType.Loan, 30);
        game.SetCounter(Third, eBlockType.Pet, 9);
        game.State.SetBlockDisable(Second);
        Choose(game, "loan-second");
        WallInABox(StatusHand.NewLife(Setup.Veteran(lives: 4), eParentGradeType.Poor));
    }

    private void WallInABox(GameDriver game)
    {
        game.Score(First, 3);
        game.Wait(3);
        game.Board.StartLoanOffer();
        // Here the board itself opens the offer, so the popup is waited for instead of being shown
        // by the driver.
        Choose(game, game.WaitFor<LoanPopup>(), shot: null);
        game.Wait(1.2f);
        Shot(game, "loan-bricks");
    }

    private void Choose(GameDriver game, string? shot) => Choose(game, game.Show<LoanPopup>(), shot);

    /// <summary>
    /// A null shot name means the offer is inspected without a named picture.
    /// </summary>
    private void Choose(GameDriver game, LoanPopup offer, string? shot)
    {
        game.Wait(1.5f);
        if (shot is null)
        {
            Inspect(game);
        }
        else
        {
            Shot(game, shot);
        }

        game.Click(offer.m_choiceArr[0].m_btn);
        game.WaitUntilGone<LoanPopup>();
    }
}
