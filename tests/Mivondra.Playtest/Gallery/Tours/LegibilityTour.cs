using static Mivondra.Game.eBlockType;

namespace Mivondra.Playtest;

/// <summary>Things side by side that play never shows together, to see that they can be read and told apart.</summary>
internal sealed class LegibilityTour : Tour
{
    private const float SampleHeight = 170;

    protected override void Walk()
    {
        ShowEveryKindOfBlock(StatusHand.NewLife(Setup.Veteran(lives: 4)));
        ShowEveryLanguage(GameDriver.Bare(Setup));
    }

    /// <summary>A block keeps the look of the stage that its counter was in when it was placed.</summary>
    private static void PlaceRow(GameDriver game, int row, params eBlockType[] stages)
    {
        foreach (var (column, (box, stage)) in BlockOrders.Boxes.Zip(stages).Index())
        {
            game.SetCounter(box, stage, 0);
            game.Board.PlacePlainBlock(new(row, column), box);
            game.Board.PlaceBlock<ReinforcedBlock>(new(row, column + stages.Length), stage, box);
        }
    }

    private void ShowEveryKindOfBlock(GameDriver game)
    {
        game.Wait(1);
        game.Arrange("rbyRBY rbyRBY rbyRBY rbyRBY rbyt?T");
        PlaceRow(game, 3, Study, Music, Pet);
        PlaceRow(game, 2, Idol, HotelChef, SNS);
        PlaceRow(game, 1, Loan, Loan, Loan);
        foreach (var (column, box) in BlockOrders.Boxes.Index())
        {
            game.State.GetBlockData(box)!.ChangeData(Loan, box, BlockData.LOAN_COUNT_MAX, disable: true);
            game.Board.PlacePlainBlock(new(0, column), box);
        }

        Shot(game, "legibility-blocks");
    }

    private void ShowEveryLanguage(GameDriver game)
    {
        var texts = LocalizeManager.Instance;
        var own = texts.currLanguage;
        var panel = Kit.Night(size: (710, LocalizeManager.Languages.Count * SampleHeight + 80));
        foreach (var (row, language) in LocalizeManager.Languages.Index())
        {
            texts.Clear();
            texts.SetCurrLanguage(language);
            texts.LoadLocalization();
            var sample = Kit.Outlined(at: (0, panel.Size.Y / 2 - 40 - (row + 0.5f) * SampleHeight), size: (620, SampleHeight));
            sample.Text = game.State.ConvertTextToColor_White_Orange(texts.Get("Tutorial_ReinforcedBlock_Desc"));
            panel.Add(sample);
        }

        // Characters that Japanese and Chinese share take the forms of one language at a time.
        game.Run.Fonts.Prefer(own.ToString());
        game.Show<AlertPopup>().Node.Add(panel);
        game.Wait(1);
        Shot(game, "legibility-languages");
    }
}
