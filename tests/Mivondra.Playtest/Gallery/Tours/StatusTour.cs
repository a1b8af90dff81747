using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Playtest;

internal sealed class StatusTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4));
        game.WaitForRest();
        Shot(game, "status-new-life");

        game.Score(First, 14);
        game.Score(Second, 7);
        game.Score(Third, 22);
        game.Score(Time, 7);
        game.Wait(3);
        game.HoldCard(eEventCardType.Concentration, First);
        game.HoldCard(eEventCardType.Slump, Time);
        Shot(game, "status-boxes");
    }
}
