/*
 * ShowResult holds the barrier entry UIGameBoard_EndingPopup and opens a popup with two ways on.
 * Confirming it books the ending and saves it, and the close callbacks then lead through an
 * optional review prompt to SceneChange. Rewinding takes the payment, sets the clock back and ends
 * in TimeCountDownAnimation, which releases the entry so that the board can go on.
 */
namespace Mivondra.Game;

// The end of a life: the result screen, the rewind that it may sell, the ending, and the way back to the title.
public sealed partial class UIGameBoard
{
    /// <summary>
    /// The time counter is set to this value, not raised by it.
    /// </summary>
    private const int REWOUND_TIME = 53;
    private const float REWIND_DELAY = 1;
    private const int ENDING_CLOVERS = 1;

    /// <summary>The first life goes without everything that has to do with clovers.</summary>
    private static bool isFirstLife => game.lifeCount <= 1;

    internal static void ShowEndingPopup(eBlockOrderType order, eBlockType ending)
    {
        // Read before AddEndingScore raises the total, because the popup is given the old score
        // and the gain separately. The ranking report below needs the new total.
        int prevScore = game.GetTotalEndingScore();
        bool isNewEnding = game.AddEndingData(ending, order, getReward: false);
        game.AddEndingScore(ending);
        game.AddHardshipPoint();
        PluginManager.Instance.ReportAchievement(ending);
        PluginManager.Instance.ReportRanking(game.GetTotalEndingScore());
        if (!isFirstLife)
        {
            game.AddClover(ENDING_CLOVERS);
        }

        // Comes after the ending, score, hardship points and clovers are booked, so that one save
        // covers them all before the popup opens.
        SaveAndUpload();
        Send(eMessageReceiver.GameMain, eMessageType.GameMain_DisableUI);
        var reveal = popups.Show<EndingPopup>();
        reveal?.Init(order, ending, isNewEnding);
        reveal?.SetScore(prevScore, addScore: game.GetEndingScore_Multiply(ending));
        reveal?.m_closeCallback = OnFinishedEndingPopup;
    }

    /// <summary>Leaves a life, ended or given up, for the loading scene.</summary>
    internal static void SceneChange()
    {
        Send(eMessageReceiver.GameMain, eMessageType.GameMain_DisableBottomAD);
        game.ResetGameData();
        Run.Current.LoadScene(MivondraGame.LoadingScene);
    }

    private static void OnFinishedEndingPopup()
    {
        // The prompt's own close callback calls SceneChange, so this branch must return or the
        // scene would change under the open prompt.
        if (!isFirstLife && !game.checkGameReview)
        {
            ShowReviewPopup();
            return;
        }

        if (isFirstLife && !game.noAds)
        {
            PluginManager.Instance.ShowVideoAD();
        }

        SceneChange();
    }

    private static void ShowReviewPopup()
    {
        // Marked and saved before the prompt opens, so closing it without an answer also counts as
        // having been asked.
        game.SetCheckGameReview();
        SaveAndUpload();
        var prompt = popups.Show<SelectPopup>();
        prompt?.Init(texts.Get("VostrelPopup_GameReview_Desc"), texts.Get("VostrelPopup_GameReview"), texts.Get("Close"));
        prompt?.m_onClickConfirmCallback = PluginManager.Instance.RequestAppReivew;
        prompt?.m_closeCallback = SceneChange;
    }

    /// <summary>Time is up.</summary>
    private void ShowResultPopup()
    {
        var ending = game.GetEndingBlockType(out var order);
        // Missing use data counts as no rewind. With a maxCount of 1, a useCount of 0 offers the
        // rewind and a useCount of 1 does not.
        bool enableRewindTime = !isFirstLife && !LifeRules.CheckBadCreditEnding()
            && game.GetItemUseData(eItemType.RewindTime) is { } rewinds && rewinds.useCount < rewinds.maxCount;
        ShowResult(order, ending, isSuccess: false, enableRewindTime);
    }

    private void ShowResultPopup_BadCredit() => ShowResult(eBlockOrderType.None, eBlockType.BadCredit, isSuccess: false);

    /// <summary>Takes an entry that only a rewind releases: without one, the board is done.</summary>
    private void ShowResult(eBlockOrderType order, eBlockType ending, bool isSuccess, bool enableRewindTime = false)
    {
        Hold(eObserverType.UIGameBoard_EndingPopup);
        var result = popups.Show<ResultPopup>();
        result?.Init(order, ending, isSuccess, enableRewindTime);
        result?.m_onClickRewindTimeCallback = OnClickResultPopup_RewindTime;
        result?.m_onClickConfirmCallback = () => ShowEndingPopup(order, ending);
    }

    private void OnClickResultPopup_RewindTime()
    {
        // Selected before the payment, because ItemUsePopup is set up from game.selectedItem after
        // the delay. The selection is cleared only in TimeCountDownAnimation.
        game.SetSelectedItem(eItemType.RewindTime);
        if (game.PayFor(eItemType.RewindTime))
        {
            game.SetBlockCount(eBlockOrderType.Time, REWOUND_TIME);
            After(REWIND_DELAY, ShowItemUsePopup);
        }
    }

    private void ShowItemUsePopup()
    {
        var rewind = popups.Show<ItemUsePopup>();
        rewind?.Init(game.selectedItem);
        rewind?.m_playTimeBarAnimationCallback = TimeCountDownAnimation;
    }

    private void TimeCountDownAnimation()
    {
        game.ResetSelectedItem();
        SendToStatus(eMessageType.UIGameStatus_MinusTimeCount_ResultRewindTime);
        Release(eObserverType.UIGameBoard_EndingPopup);
    }
}
