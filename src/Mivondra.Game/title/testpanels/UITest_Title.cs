/*
 * Adds two drawers of keys to the title screen. The data keys change the saved record through the
 * game manager and confirm it with a short message. The other keys turn a typed number into a
 * block type by counting on from a base value, and open the matching mini-game only if the result
 * is of a fitting kind.
 */
namespace Mivondra.Game;

/// <summary>The developer's panel on the title. It changes the record directly and opens the mini-games on demand.</summary>
public sealed class UITest_Title : Component
{
    public UITest_Title() => Kit.Layer(
        TestPanel.Drawer("Data", TestPanel.LEFT_X, firstRow: (-250, 555),
            TestPanel.Key("Add a life", OnClickBtnTutorialSkip),
            TestPanel.Key("Clear", OnClickBtnClear),
            TestPanel.NumberKey("Hardship", OnClickBtnHardshipPoint),
            TestPanel.NumberKey("Clovers", OnClickBtnClover),
            TestPanel.Key("Rebuild score", OnClickBtnRankingRefresh)),
        TestPanel.Drawer("Other", TestPanel.RIGHT_X, firstRow: (150, 555),
            TestPanel.NumberKey("Job exam", OnClickBtnExamUpgrade),
            TestPanel.NumberKey("Lesser exam", OnClickBtnExamDowngrade),
            TestPanel.NumberKey("Roulette", OnClickBtnRoulette))).With(this);

    private static GameManager game => GameManager.Instance;

    private static void OnClickBtnTutorialSkip()
    {
        game.AddLifeCount();
        Prompts.Tell($"Life Count: {game.lifeCount}");
        game.SaveData_ToLocal();
    }

    private static void OnClickBtnClear()
    {
        // The tutorials are kept by their own manager, so they are cleared separately before the
        // save.
        game.ClearSaveData();
        Prompts.Tell("Clear");
        TutorialManager.Instance.Clear();
        game.SaveData_ToLocal();
    }

    private static void OnClickBtnHardshipPoint(int points)
    {
        // Replaces the points held, while the clover key below adds to the balance.
        game.SetHardshipPoint(points);
        Prompts.Tell("Complete");
    }

    // The balance is drawn with digit sprites, which have no way to show less than nothing.
    private static void OnClickBtnClover(int count)
    {
        // A negative number takes clovers away, but no more than there are: with 30 held, -50
        // becomes -30 and leaves 0, while 20 is added in full.
        game.AddClover(Math.Max(count, -game.clover));
        Prompts.Tell("Complete");
    }

    private static void OnClickBtnRankingRefresh()
    {
        game.RefreshEndingScore();
        Prompts.Tell("Complete");
    }

    /// <summary>
    /// Zero gives the base value itself. Numbers that lead to no job are dropped in ShowExam
    /// without a message.
    /// </summary>
    private static void OnClickBtnExamUpgrade(int number) => ShowExam(eBlockType.Work_Upgrade + number);

    private static void OnClickBtnExamDowngrade(int number) => ShowExam(eBlockType.Work_Downgrade + number);

    private static void ShowExam(eBlockType job)
    {
        // Both kinds are accepted whichever key was used, so a number large enough to run from one
        // range into the other still opens an exam.
        if (job.IsJob() || job.IsLesserJob())
        {
            PopupManager.Instance.Show<ExamPopup>()?.Init(eBlockOrderType.First, job);
        }
    }

    private static void OnClickBtnRoulette(int number)
    {
        var wish = eBlockType.Event_Start + number;
        // Stops a number that leads outside the wishes from reaching the roulette.
        if (wish.IsWish())
        {
            PopupManager.Instance.Show<RoulettePopup>()?.Init(wish);
        }
    }
}
