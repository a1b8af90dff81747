/*
 * Covers how a life ends: the result popup first, then the ending popup in four grades. SumUpALife
 * follows one result from curtain to confirmation, ReadEveryResult inspects the results of many
 * stages, and Reveal shoots an ending under its grade name. ReadEveryResult reuses a single driver
 * and closes each result, while Reveal builds a new driver per call and leaves its popup open.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;

namespace Mivondra.Playtest;

internal sealed class EndingTour : Tour
{
    protected override void Walk()
    {
        SumUpALife();
        ReadEveryResult();
        Reveal("gold", First, BaseballPlayer);
        Reveal("silver", Third, FaithfulButler);
        Reveal("bronze", Second, CafePartTimeJob);
        Reveal("hidden", eBlockOrderType.None, MomBuildingManager);
    }

    private void SumUpALife()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4, clovers: 12));
        game.Wait(5);
        game.HoldStages(SingerSongWriter, Loan, Pet);
        var result = game.Show<ResultPopup>();
        result.Init(First, LiveTavernPartTimeJob, isSuccess: false, enableRewindTime: true);
        game.Wait(1.7f);
        Shot(game, "result-curtain");
        // The button is clicked only after the popup reports it enabled; the curtain animation
        // comes first.
        game.WaitUntil(() => result.m_btnEnable);
        game.Wait(1);
        Shot(game, "result-time-is-up");
        game.Click(result.m_btnConfirm);
        game.Wait(0.6f);
        Shot(game, "result-flash");
    }

    private void ReadEveryResult()
    {
        var game = GameDriver.Bare(Setup);
        foreach (var stage in Enum.GetValues<eBlockType>().Where(type => type.IsFinalStage() || type.IsHobby()))
        {
            // A wish stage goes in the third slot beside Red and Blue, any other stage in the
            // first beside Blue and Yellow.
            game.HoldStages(stage.IsWish() ? Red : stage, Blue, stage.IsWish() ? stage : Yellow);
            // Arguments are evaluated left to right, so the out variable is set before it is
            // passed as the second argument.
            Read(game.State.GetEndingBlockType(out var order), order);
        }

        // These endings are passed in directly with no box, rather than worked out from held
        // stages.
        Array.ForEach([DadCompanyEmployee, MomBuildingManager, BadCredit], ending => Read(ending, eBlockOrderType.None));

        void Read(eBlockType ending, eBlockOrderType order)
        {
            var result = game.Show<ResultPopup>();
            result.Init(order, ending, isSuccess: false, enableRewindTime: false);
            game.WaitUntil(() => result.m_btnEnable);
            Inspect(game);
            result.Close();
        }
    }

    private void Reveal(string grade, eBlockOrderType order, eBlockType ending)
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 5));
        var reveal = game.Show<EndingPopup>();
        reveal.Init(order, ending, isNewEnding: true);
        reveal.SetScore(prevScore: 1234, game.State.GetEndingScore_Multiply(ending));
        // Gold alone is also shot along the way, at about 0.45, 2.35 and 3.45 seconds, so its
        // final shot falls near 9.45 seconds instead of 6.
        if (grade == "gold")
        {
            game.Wait(0.45f);
            Shot(game, "ending-countdown");
            game.Wait(1.9f);
            Shot(game, "ending-burn");
            game.Wait(1.1f);
            Shot(game, "ending-rewards");
        }

        game.Wait(6);
        Shot(game, $"ending-{grade}");
    }
}
