/*
 * Both mini-games run the same course: take a barrier entry, show a notice, open the popup, and
 * act on its outcome. The entry stays held over paid replays, which reopen the popup without
 * taking it again. A win passes the hold on to ShowResult. A loss goes to
 * PlayDowngradeBlockAnimation for a job that can sink, or to StartStageOver for the rest, and both
 * release the entry at their end.
 */
namespace Mivondra.Game;

// The exam of a full job and the roulette of a full wish. Winning ends the life; losing empties the counter and play goes on.
public sealed partial class UIGameBoard
{
    private const float REPLAY_DELAY = 1.2f;

    /// <summary>How long a box shows 0 after a failure, before it gets its overflow back.</summary>
    private const float EMPTY_BOX_TIME = 0.5f;

    /// <summary>A notice that is titled with the counter's current stage.</summary>
    private static void ShowStageNotice(eBlockOrderType order, string descKey, PopupBase.CloseCallback onClosed) =>
        ShowBlockNotice(order, game.GetBlockTypeStr(game.GetBlockType(order)), texts.Get(descKey), onClosed);

    /// <summary>
    /// Reopens the mini-game after a delay if the payment goes through; otherwise nothing happens.
    /// The caller passes its own show method, so exam and roulette share this path.
    /// </summary>
    private static void OnClickReplay(eBlockOrderType order, ZQTimerAnimation.OnFinishedCallback showAgain)
    {
        if (game.PayFor(eItemType.ExamReplay))
        {
            game.SetExamReplay(order);
            After(REPLAY_DELAY, showAgain);
        }
    }

    private void StartExam()
    {
        Hold(eObserverType.UIGameBoard_ExamPopup);
        // Looked up once and passed along, so the notice, the popup, the replays and the outcome
        // all concern the same counter.
        var order = LifeRules.CheckExam_GetBlockOrderType();
        ShowStageNotice(order, $"Preparation_Exam_Desc_{game.GetBlockType(order)}", () => ShowExamPopup(order));
    }

    private void ShowExamPopup(eBlockOrderType order)
    {
        var exam = popups.Show<ExamPopup>();
        exam?.Init(order, game.GetBlockType(order));
        exam?.m_onClickReplayCallback = () => OnClickReplay(order, () => ShowExamPopup(order));
        exam?.m_onFinishedExamCallback = isSuccess => OnFinishedExamPopup(order, isSuccess);
    }

    private void OnFinishedExamPopup(eBlockOrderType order, bool isSuccess)
    {
        if (isSuccess)
        {
            // ShowResult takes its own entry before this one is released. The other way round, the
            // barrier could run empty between the two and the turn would move on under the result.
            ShowResult(order, game.GetBlockType(order), isSuccess: true);
            Release(eObserverType.UIGameBoard_ExamPopup);
        }
        else
        {
            OnFinishedExamPopup_Fail(order);
        }
    }

    private void OnFinishedExamPopup_Fail(eBlockOrderType order)
    {
        // Read before the downgrade, because the text is about the stage that was failed, while
        // ShowStageNotice takes its title from the stage the counter has now.
        var failed = game.GetBlockType(order);
        if (failed.IsJob())
        {
            game.DowngradeBlock(order);
            ShowStageNotice(order, $"Exam_Fail_Desc_{failed}", () => PlayDowngradeBlockAnimation(order));
        }
        else
        {
            StartStageOver(order, eObserverType.UIGameBoard_ExamPopup);
        }
    }

    /// <summary>
    /// Runs when the notice closes: the box is reset first, then box and board both show the lower
    /// stage.
    /// </summary>
    private void PlayDowngradeBlockAnimation(eBlockOrderType order)
    {
        SendToStatus(eMessageType.UIGameStatus_ResetBlockCount, order);
        SendToStatus(eMessageType.UIGameStatus_PlayDowngradeBlock, order);
        PlayDowngradeBlock(order);
        Release(eObserverType.UIGameBoard_ExamPopup);
    }

    private void StartRoulette()
    {
        Hold(eObserverType.UIGameBoard_RoulettePopup);
        // The roulette belongs to the Third counter alone, so its methods name it directly instead
        // of passing an order along.
        var wish = game.GetBlockType(eBlockOrderType.Third);
        ShowStageNotice(eBlockOrderType.Third, $"Preparation_Roulette_Desc_{wish}", ShowRoulettePopup);
    }

    private void ShowRoulettePopup()
    {
        var roulette = popups.Show<RoulettePopup>();
        roulette?.Init(game.GetBlockType(eBlockOrderType.Third));
        roulette?.m_onClickReplayCallback = () => OnClickReplay(eBlockOrderType.Third, ShowRoulettePopup);
        roulette?.m_onFinishedRouletteCallback = OnFinishedRoulettePopup;
    }

    private void OnFinishedRoulettePopup(bool isSuccess, eBlockType resultBlockType)
    {
        if (isSuccess)
        {
            // The ending is the type that the roulette reports, not the type the counter holds, as
            // it is for an exam.
            ShowResult(eBlockOrderType.Third, resultBlockType, isSuccess: true);
            Release(eObserverType.UIGameBoard_RoulettePopup);
        }
        else
        {
            StartStageOver(eBlockOrderType.Third, eObserverType.UIGameBoard_RoulettePopup);
        }
    }

    /// <summary>A lesser job or a wish has nowhere to sink to: it stays, and has to be filled again.</summary>
    /// <param name="entry">The mini-game's entry, which this releases at its end.</param>
    private void StartStageOver(eBlockOrderType order, eObserverType entry)
    {
        // The count is emptied before the notice, but the box shows it only once the notice is
        // closed. After EMPTY_BOX_TIME the overflow is put back, and only then does the held fall
        // resume, so the box has shown 0 before new blocks move.
        game.ResetBlockCount(order);
        ShowStageNotice(order, $"Exam_Fail_Desc_{game.GetBlockType(order)}", () =>
        {
            SendToStatus(eMessageType.UIGameStatus_ResetBlockCount, order);
            After(EMPTY_BOX_TIME, () =>
            {
                SetExtraBlockCount(order);
                ResumeFall(entry);
            });
        });
    }
}
