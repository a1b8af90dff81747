/*
 * Takes one shot of the test panels on the title, once 250 is typed for Clovers and the popup is
 * gone, and one in a new life launched separately with the same setup.
 */
namespace Mivondra.Playtest;

internal sealed class TestPanelsTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.Launch(Setup.Veteran(lives: 3).WithTestPanels());
        game.ReachTitle();
        game.PressKey("Data");
        game.PressKey("Other");
        game.PressKey("Clovers", typed: "250");
        game.ClickButton("Confirm");
        game.WaitUntilGone<CommonPopup>();
        Shot(game, "test-panel-title");

        game = StatusHand.NewLife(Setup.Veteran(lives: 3).WithTestPanels());
        game.PressKey("Blocks");
        game.PressKey("Touch");
        game.PressKey("Red +");
        game.Wait(3);
        Shot(game, "test-panel-life");
    }
}
