/*
 * Shows the tutorial popups one after another and takes a shot of each. Read waits for a popup,
 * shoots it, confirms it and waits until it is gone, so that the next Read cannot take the old
 * popup for the new one. The popups of a first life come up by themselves; the later ones are
 * called up through TutorialManager or built directly.
 */
namespace Mivondra.Playtest;

internal sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup);
        Read(game, "parents");
        Read(game, "match");
        game.WaitForRest();

        var tutorial = TutorialManager.Instance;
        // Picks the steps by numeric range, so a member added between the two ends is shown too.
        var steps = Enum.GetValues<TutorialManager.eType>()
            .Where(step => step is >= TutorialManager.eType.FirstBlockRed and <= TutorialManager.eType.FirstBlockReinforcedBlock)
            .ToList();
        steps.ForEach(tutorial.AddCheckFirstBlockList);
        tutorial.ShowTutorialPopup_FirstBlock(() => { });
        // One call above shows the whole list, so each step needs its own Read; FirstBlockRed, for
        // example, becomes "tutorial-red".
        steps.ForEach(step => Read(game, step.ToString()["FirstBlock".Length..].ToLowerInvariant()));

        game = GameDriver.InLife(Setup.Veteran(lives: 1));
        tutorial = TutorialManager.Instance;
        Read(game, "item-bar");
        tutorial.ShowTutorialPopup_FirstItem(() => { });
        Read(game, "item-price");
        tutorial.ShowTutorialPopup_Ending();
        Read(game, "ending");
        tutorial.ShowTutorialPopup_EndingClover();
        Read(game, "clover");
        game.Show<TutorialPopup>().Init(game.Text("HardshipPoint_Tutorial"), "BtnHardshipPoint", false, 5, isBigSize: true);
        Read(game, "hardship");

        // The first life's parents are always poor, but the texts of the others are there to be shown.
        foreach (var parents in (eParentGradeType[])[eParentGradeType.Normal, eParentGradeType.Rich])
        {
            game.Show<TutorialPopup>()
                .Init(game.Text($"Tutorial_{parents}_Desc"), $"ParentImage{(int)parents:00}", false, 5, false);
            Inspect(game);
            game.Get<TutorialPopup>().Close();
        }
    }

    private void Read(GameDriver game, string name)
    {
        game.WaitFor<TutorialPopup>();
        game.Wait(1.1f);
        Shot(game, $"tutorial-{name}");
        game.ClickButton("Confirm");
        game.WaitUntilGone<TutorialPopup>();
    }
}
