/*
 * Goes through the exam and roulette popups: their opening looks for the job and wish stages,
 * their outcomes, and an exam reached by playing. The first parts share one bare driver, so
 * Dismiss must clear a popup before the next is shown. Exam outcomes are steered by an ExamAim
 * callback and roulette outcomes by RouletteAim, which makes the verdict shots repeatable.
 * VisitExamOfALife builds its own driver and runs last.
 */
namespace Mivondra.Playtest;

internal sealed class MiniGamesTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 3, clovers: 12));
        var types = Enum.GetValues<eBlockType>();
        // SmallRestaurantManager is admitted by name, whatever IsJob says of it.
        foreach (var job in types.Where(type => type.IsJob() || type == eBlockType.SmallRestaurantManager))
        {
            var exam = game.Show<ExamPopup>();
            exam.Init(eBlockOrderType.First, job);
            game.Wait(2);
            Shot(game, $"exam-{job}");
            Dismiss(game, exam);
        }

        foreach (var wish in types.Where(BlockFamilies.IsWish))
        {
            var roulette = game.Show<RoulettePopup>();
            roulette.Init(wish);
            game.Wait(2);
            Shot(game, $"roulette-{wish}");
            Dismiss(game, roulette);
        }

        VisitExamOutcome(game, "exam-won", eBlockType.Idol, ExamAim.Win);
        VisitExamOutcome(game, "exam-lost", eBlockType.FootballPlayer, ExamAim.Lose);
        VisitRouletteOutcome(game, "roulette-won", eBlockType.FaithfulButler);

        var replay = game.State.GetItemUseData(eItemType.ExamReplay)!;
        // Puts the use count at its limit for the losing roulette. The driver keeps this state, so
        // visits that should still have a replay belong above this line.
        replay.m_useCount = replay.m_maxCount;
        VisitRouletteOutcome(game, "roulette-lost-no-replay", eBlockType.None);
        VisitExamOfALife();
    }

    private static void Dismiss(GameDriver game, MiniGamePopup popup)
    {
        popup.Close();
        // Waits on the base type, which covers exams and roulettes alike.
        game.WaitUntilGone<MiniGamePopup>();
    }

    private void VisitExamOfALife()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 3, clovers: 12));
        game.WaitUntil(() => game.Find<UIGameBoard>() is not null);
        game.WaitForRest();
        game.SetCounter(eBlockOrderType.First, eBlockType.SeniorOfficial, 18);
        game.Arrange("rbytrb ytrbyt tbytrb ytrbyt rrytrb");
        // Brings the r at row 1, column 2 down into rrytrb, so row 0 starts with rrr and the match
        // adds to the counter just set to 18.
        game.Swap((1, 2), (0, 2));
        game.ClickButton("Confirm");
        var exam = game.WaitFor<ExamPopup>();
        game.Wait(0.25f);
        Shot(game, "exam-opening");
        game.Wait(0.75f);
        Shot(game, "exam-unveiling");
        // Presses once the exam would score a hit; the scene then lets the time run down, with the
        // red background as the sign.
        MiniGameAim.PressWhen(game, exam, () => ExamAim.WouldHit(exam));
        game.WaitUntil(() => game.Pictures.Contains("BackgroundRed"));
        game.Wait(0.5f);
        Shot(game, "exam-time-running-out");
        game.WaitUntil(() => exam.m_checkEnableBtnClose);
        game.Wait(1);
        Shot(game, "exam-time-up");
    }

    private void VisitExamOutcome(GameDriver game, string name, eBlockType job, Action<GameDriver, ExamPopup> play)
    {
        var exam = game.Show<ExamPopup>();
        exam.Init(eBlockOrderType.Second, job);
        play(game, exam);
        // The verdict is caught almost at once, and the settled popup about 1.25 seconds after
        // play returns.
        game.Wait(0.05f);
        Shot(game, $"{name}-verdict");
        game.Wait(1.2f);
        Shot(game, name);
        Dismiss(game, exam);
    }

    /// <summary>
    /// The wheel is set up for Pet throughout; result names where it should land, and None stands
    /// for the losing case.
    /// </summary>
    private void VisitRouletteOutcome(GameDriver game, string name, eBlockType result)
    {
        var roulette = game.Show<RoulettePopup>();
        roulette.Init(eBlockType.Pet);
        RouletteAim.LandOn(game, roulette, result);
        game.Wait(1);
        Shot(game, name);
        Dismiss(game, roulette);
    }
}
