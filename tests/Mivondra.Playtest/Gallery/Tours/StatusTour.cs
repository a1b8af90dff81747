namespace Mivondra.Playtest;

internal sealed class StatusTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4));
        game.Wait(4);
        Shot(game, "status-new-life");
    }
}
