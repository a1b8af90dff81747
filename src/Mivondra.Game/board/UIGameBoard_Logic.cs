namespace Mivondra.Game;

// The end of a turn.
public sealed partial class UIGameBoard
{
    /// <summary>The turn has still to count for the running event cards.</summary>
    private bool m_checkEventCardTurn = true;

    /// <summary>The turn has still to count for a live loan.</summary>
    private bool m_checkLoanTurn = true;
    private bool m_isGivenUp;

    /// <summary>A turn that is under way runs out beneath the fade, but brings nothing more.</summary>
    public void GiveUp() => m_isGivenUp = true;

    /// <summary>
    /// One pass over what the turn has left to do. The first matter that applies is started and holds an entry, whose release
    /// brings the next pass; the pass that finds nothing gives touch back.
    /// </summary>
    public void OnFinishedAllAction()
    {
        if (!barrier.CheckFinishedObserver_Action())
        {
            StopShowHintBlock();
            return;
        }

        // These hold no action entry, and each brings the turn on by itself. A hidden board's life is over.
        if (tutorial.CheckCreateStatuxBoxList() || m_checkBlockUpgrade || m_checkReshuffle || m_isGivenUp || !Node.IsShown)
        {
            return;
        }

        m_dropWindow.Clips = false;
        m_blockPool.MoveBlock_StandByList_To_PoolList();
        if ((GetMatterOfCounters() ?? CountTurn() ?? GetMatterOfLimits()) is { } start)
        {
            StopShowHintBlock();
            start();
        }
        else
        {
            Send(eMessageReceiver.UIGame, eMessageType.UIGame_EnableTouch);
        }
    }

    private static void CountEventCardTurn()
    {
        foreach (var card in game.runningEventCards)
        {
            card.MinusTurn();
            var change = card.isRunning
                ? eMessageType.UIGameStatus_RefreshEventCardEffect
                : eMessageType.UIGameStatus_DisableEventCardEffect;
            SendToStatus(change, card.blockOrderType);
        }
    }

    /// <summary>Only a swap that clears and a tapped card count as a turn for running cards and for a loan.</summary>
    private void SetTurnCounts(bool counts) => m_checkEventCardTurn = m_checkLoanTurn = counts;

    /// <summary>What the turn's points have brought about, most urgent first.</summary>
    private Action? GetMatterOfCounters() =>
        tutorial.CheckFirstBlockList() ? () => tutorial.ShowTutorialPopup_FirstBlock(OnFinishedDieBlock)
        : LifeRules.CheckExam() ? StartExam
        : LifeRules.CheckRoulette() ? StartRoulette
        : tutorial.CheckCharacterUpgradeList() ? () => Send(eMessageReceiver.UIGame, eMessageType.UIGame_UpgradeCharacter)
        : tutorial.CheckBlockUpgradeList() ? StartBlockUpgrade
        : LifeRules.CheckStartLoan() ? StartLoanOffer
        : LifeRules.CheckRepaymentLoan() ? StartRepaymentLoan
        : null;

    /// <summary>Counts the turn, once however many passes it takes. Answers the growth of a loan when that is due.</summary>
    private Action? CountTurn()
    {
        if (m_checkEventCardTurn)
        {
            CountEventCardTurn();
        }

        bool loanGrows = m_checkLoanTurn && LifeRules.CheckExistLoan();
        SetTurnCounts(false);
        return loanGrows ? StartAddLoan : null;
    }

    /// <summary>What has run out now that the turn is counted, most urgent first.</summary>
    private Action? GetMatterOfLimits() =>
        LifeRules.CheckDisableLoan() ? StartDisableLoan
        : LifeRules.CheckTimeEnding() ? ShowResultPopup
        : LifeRules.CheckBadCreditEnding() ? ShowResultPopup_BadCredit
        : !m_blockList.CheckPossibleDieBlock() ? ShowAlertMessage_NoMoreMoveableBlocks
        : null;
}
