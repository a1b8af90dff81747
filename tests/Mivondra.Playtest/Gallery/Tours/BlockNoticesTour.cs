/*
 * Shows the upgrade, description and disable notices for the boxes, first during a life and then
 * in bulk on a bare driver. Walk scores in the boxes, then sets a counter, shows a popup and hands
 * over to Read, which shoots and confirms it. InspectEveryText goes through the hobby and final
 * stages without named shots, taking its strings from TextsOf. Both parts read descriptions from
 * game state, so a counter has to be set before its text is fetched.
 */
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Playtest;

internal sealed class BlockNoticesTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4));
        game.WaitForRest();
        foreach (var box in BlockOrders.Boxes)
        {
            game.Score(box, 3);
            game.WaitForRest();
        }

        var state = game.State;
        game.SetCounter(First, eBlockType.Music, 0);
        game.Show<BlockUpgradePopup>().Init(First, state.GetBlockTitle(First), state.GetBlockDesc(First));
        Read(game, "notice-upgrade");
        game.Show<BlockDescPopup>().Init(First, eBlockType.Music, state.GetBlockDesc(First));
        Read(game, "notice-description");
        game.SetCounter(Third, eBlockType.Loan, 14);
        game.Show<BlockDescPopup>().Init(Third, eBlockType.Loan, state.GetBlockDesc(Third));
        Read(game, "notice-loan");
        game.Show<BlockDisablePopup>().Init(Third, game.Text("Block_Loan_Disable"));
        Read(game, "notice-locked");

        game = GameDriver.Bare(Setup);
        InspectEveryText(game);
    }

    /// <summary>
    /// Runs lazily: the description is read from state when the caller enumerates, so the caller
    /// sets the counter beforehand. Final stages add an introduction and a failure text; other
    /// stages yield the description alone.
    /// </summary>
    private static IEnumerable<string> TextsOf(GameDriver game, eBlockOrderType order, eBlockType stage)
    {
        yield return game.State.GetBlockDesc(order);
        if (stage.IsFinalStage())
        {
            yield return game.Text($"Preparation_{(stage.IsWish() ? "Roulette" : "Exam")}_Desc_{stage}");
            yield return game.Text($"Exam_Fail_Desc_{stage}");
        }
    }

    private void Read(GameDriver game, string name)
    {
        game.Wait(2.2f);
        Shot(game, name);
        game.ClickButton("Confirm");
        // Waiting on the base type lets one method serve the different notices.
        game.WaitUntilGone<BlockNoticeBase>();
    }

    private void InspectEveryText(GameDriver game)
    {
        foreach (var stage in Enum.GetValues<eBlockType>().Where(stage => stage.IsHobby() || stage.IsFinalStage()))
        {
            // Pairs wish stages with the boxes that are not career boxes, and the remaining stages
            // with the career boxes.
            foreach (var order in BlockOrders.Boxes.Where(box => box.IsCareer() != stage.IsWish()))
            {
                game.SetCounter(order, stage, 0);
                game.Show<BlockDescPopup>().Init(order, stage, game.State.GetBlockDesc(order));
                foreach (string text in TextsOf(game, order, stage))
                {
                    game.Show<BlockUpgradePopup>().Init(order, game.State.GetBlockTypeStr(stage), text);
                }

                game.Wait(1.3f);
                Inspect(game);
                // The popups of one pairing are stacked and inspected together, so they are
                // cleared here before the next. ToList takes a snapshot, as closing may change
                // what All enumerates.
                game.All<PopupBase>().ToList().ForEach(popup => popup.Close());
            }
        }
    }
}
