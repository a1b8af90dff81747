/*
 * Shoots the status area of a life: its boxes, ages and parents. Walk gives each visit a life of
 * its own, because the visits change counters, loans and cards that would otherwise spill over.
 * Scores and held cards drive the changes, with waits between them for the display to settle.
 * VisitParents runs once per parent grade and puts the grade into its shot names, as in
 * status-watch-back-poor.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Playtest;

internal sealed class StatusTour : Tour
{
    protected override void Walk()
    {
        VisitBoxes(NewLife(eParentGradeType.Rich));
        VisitAges(NewLife(eParentGradeType.Rich));
        foreach (var parents in (eParentGradeType[])[eParentGradeType.Poor, eParentGradeType.Normal, eParentGradeType.Rich])
        {
            VisitParents(NewLife(parents), parents);
        }
    }

    private GameDriver NewLife(eParentGradeType parents) => StatusHand.NewLife(Setup.Veteran(lives: 4), parents);

    private void VisitBoxes(GameDriver game)
    {
        Shot(game, "status-new-life");
        game.Score(First, 14);
        game.Score(Second, 7);
        game.Score(Third, 22);
        game.Score(Time, 7);
        game.Wait(3);
        Shot(game, "status-boxes");

        game.HoldCard(eEventCardType.Concentration, First);
        game.HoldCard(eEventCardType.Slump, Third);
        game.HoldCard(eEventCardType.Slump, Time);
        game.Score(First, 6);
        game.Wait(0.4f);
        Shot(game, "status-badges");

        game.Wait(1);
        game.TakeLoan(Second);
        // Scoring the loan maximum in one go brings up the disable notice, which is closed before
        // a second loan is taken on the third box.
        game.Score(Second, BlockData.LOAN_COUNT_MAX);
        game.WaitFor<BlockDisablePopup>().CloseConfirm();
        game.WaitForRest();
        game.TakeLoan(Third);
        game.Score(Third, 12);
        game.Wait(1.5f);
        Shot(game, "status-loans");
    }

    private void VisitAges(GameDriver game)
    {
        game.SetCounter(Third, eBlockType.Pet, 0);
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameCharacter, UIGameCharacter_EnableSubCharacter);
        // Each pass shoots the current age and then moves the life on by one grade.
        for (int age = 1; age < (int)eCharacterGradeType.Adult; age++)
        {
            game.Wait(1);
            Shot(game, $"status-age-{age}");
            game.Score(Time, 1);
            game.Wait(1);
            // Together with the single point above, this makes exactly one full grade: with 12 to
            // a grade, 1 and then 11.
            game.Score(Time, BlockData.TIME_PER_GRADE - 1);
            game.ClickButton("Confirm");
            game.WaitForRest();
        }

        game.Wait(1);
        // The 6 is written out, so it continues the loop's numbering only while Adult has the
        // value 6.
        Shot(game, "status-age-6");
    }

    private void VisitParents(GameDriver game, eParentGradeType parents)
    {
        string name = parents.ToString().ToLowerInvariant();
        game.Click(game.Status.m_clock.m_btnClockAtFront);
        game.Wait(2);
        Shot(game, $"status-watch-back-{name}");
        game.Click(game.Status.m_clock.m_btnClockAtBack);

        // The first three notes are shared, while the adult and youth notes depend on the parents:
        // Poor gives Character_Upgrade_Adult_Poor.
        foreach (string age in (string[])["Baby", "Child", "Student", $"Adult_{parents}", $"Youth_{parents}"])
        {
            // Closes the note of the pass before; the last one stays open for the shot after the
            // loop.
            game.Find<CharacterPopup>()?.Close();
            game.Show<CharacterPopup>().Init(game.Text($"Character_Upgrade_{age}"));
            game.Wait(1);
            Inspect(game);
        }

        Shot(game, $"status-growth-note-{name}");
    }
}
