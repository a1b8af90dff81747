/*
 * Taking, disabling and repaying a loan follow one pattern: hold an entry, change the game data,
 * send a message to the status box, and replace the blocks in a wave. m_loanBlockOrderType carries
 * the counter across these steps, because the wave methods take no arguments. The last callback of
 * each chain releases its entry. Growth is simpler: it changes the count and refreshes the box,
 * without popup or wave, and looks its counter up itself.
 */
namespace Mivondra.Game;

// A loan: taken, growing, and then repaid or disabled. Each change shows on the box first, which then asks for the board's wave.
public sealed partial class UIGameBoard
{
    private const int LOAN_GROWTH = 3;
    private const float LOAN_GROWTH_DELAY = 0.3f;
    private const float LOAN_GROWTH_TIME = 0.5f;

    /// <summary>The counter whose loan is being taken, disabled or repaid.</summary>
    private eBlockOrderType m_loanBlockOrderType;

    /// <summary>From the top row down, each row from the right.</summary>
    private IEnumerable<Block> loanWaveBlocks =>
        m_blockList.Blocks.Where(block => block.blockOrderType == m_loanBlockOrderType).Reverse();

    internal void StartLoanOffer()
    {
        SetTurnCounts(false);
        Hold(eObserverType.UIGameBoard_LoanPopup);
        After(POPUP_DELAY, ShowLoanPopup);
    }

    private void ShowLoanPopup() => popups.Show<LoanPopup>()?.m_onClickGiveUpCallback = OnClickGiveUp;

    private void OnClickGiveUp(eBlockOrderType order)
    {
        // Must be set before the message goes out, as the wave that follows reads it to find its
        // blocks.
        m_loanBlockOrderType = order;
        Haptics.Vibrate();
        game.ChangeLoanBlock(order);
        SendToStatus(eMessageType.UIGameStatus_ChangeLoan, order);
    }

    /// <summary>
    /// Special blocks, from Special_Start up, are left as they are. Each replacement takes over the
    /// old block's reinforcement and is returned to the wave.
    /// </summary>
    private void PlayChangeLoanEffect() => PlayWave(
        loanWaveBlocks.Where(block => block.blockType < eBlockType.Special_Start),
        (old, seq) =>
        {
            var block = ReplaceBlock<LoanBlock>(old);
            block.ChangeLoanBlock(old.reinforcedBlock, seq);
            return block;
        },
        OnFinishedChangeLoanEffect);

    private void OnFinishedChangeLoanEffect()
    {
        // The counter is a loan by now, so the name of what was given up has to come from its
        // previous type.
        string desc = texts.Format("Block_Loan_Desc", game.GetPrevBlockTypeStr(m_loanBlockOrderType));
        var description = popups.Show<BlockDescPopup>();
        description?.Init(m_loanBlockOrderType, eBlockType.Loan, desc);
        description?.m_closeCallback = OnFinishedChangeLoanPopup;
    }

    private void OnFinishedChangeLoanPopup() => Release(eObserverType.UIGameBoard_LoanPopup);

    private void StartAddLoan()
    {
        Hold(eObserverType.UIGameBoard_AddLoanCount);
        After(LOAN_GROWTH_DELAY, PlayAddLoan_AtFinishTurn);
    }

    private void PlayAddLoan_AtFinishTurn()
    {
        var order = LifeRules.GetLoanBlockOrderType();
        // Every growth adds 3, so a debt of 20 becomes 23. The entry is held for 0.8 in all: 0.3
        // before the change and 0.5 to let it be seen.
        game.AddBlockCount_Loan(order, LOAN_GROWTH);
        SendToStatus(eMessageType.UIGameStatus_RefreshBlockCount, order);
        After(LOAN_GROWTH_TIME, OnFinishedAddLoanTurn);
    }

    private void OnFinishedAddLoanTurn() => Release(eObserverType.UIGameBoard_AddLoanCount);

    private void StartDisableLoan()
    {
        Hold(eObserverType.UIGameBoard_DisableLoanPopup);
        m_loanBlockOrderType = LifeRules.GetLoanBlockOrderType();
        // The counter is disabled in the data before the popup opens; closing the popup tells the
        // box, and the board's blocks come last.
        game.SetBlockDisable(m_loanBlockOrderType);
        ShowDisableLoanPopup();
    }

    private void ShowDisableLoanPopup()
    {
        Haptics.Vibrate();
        var notice = popups.Show<BlockDisablePopup>();
        notice?.Init(m_loanBlockOrderType, texts.Get("Block_Loan_Disable"));
        notice?.m_closeCallback = OnFinishedDisableLoanPopup;
    }

    private void OnFinishedDisableLoanPopup() => SendToStatus(eMessageType.UIGameStatus_DisableLaon, m_loanBlockOrderType);

    /// <summary>
    /// Unlike the wave that takes a loan, this one has no type filter, so all blocks of the counter
    /// are disabled, and their reinforcement is passed on.
    /// </summary>
    private void PlayDisableLoanEffect() => PlayWave(
        loanWaveBlocks,
        (old, seq) =>
        {
            var block = ReplaceBlock<DisableBlock>(old);
            block.ChangeDisableBlock(old.reinforcedBlock, seq);
            return block;
        },
        OnFinishedDisableLoanEffect);

    private void OnFinishedDisableLoanEffect() => Release(eObserverType.UIGameBoard_DisableLoanPopup);

    private void StartRepaymentLoan()
    {
        Hold(eObserverType.UIGameBoard_RepaymentLoan);
        m_loanBlockOrderType = LifeRules.GetLoanBlockOrderType();
        // The repayment is recorded and the counter changed back before the notice, so its title
        // is read from the counter after the change.
        game.SetRepaymentLoan();
        game.ChangeRepaymentLoanBlock(m_loanBlockOrderType);
        After(POPUP_DELAY, ShowRepaymentLoanPopup);
    }

    private void ShowRepaymentLoanPopup() => ShowBlockNotice(
        m_loanBlockOrderType,
        game.GetBlockTitle(m_loanBlockOrderType),
        texts.Get("Block_Loan_Repayment_Desc"),
        PlayRepaymentLoanAnimation);

    private void PlayRepaymentLoanAnimation() => SendToStatus(eMessageType.UIGameStatus_PlayRepaymentBlock, m_loanBlockOrderType);

    // A plain colour comes back without its reinforcement.
    private void PlayRepaymentLoanEffect() => PlayWave(
        GetWaveBlocks(m_loanBlockOrderType),
        (old, seq) =>
        {
            // Decided by the counter's previous type: a base type gets a plain NormalBlock, any
            // other gets its icon block.
            bool isPlain = game.GetPrevBlockType(old.blockOrderType).IsBase();
            var block = isPlain ? ReplaceBlock<NormalBlock>(old) : ReplaceWithIconBlock(old);
            block.ChangeRepaymentBlock(seq);
            return block;
        },
        OnFinishedRepaymentBlock);

    private void OnFinishedRepaymentBlock() => Release(eObserverType.UIGameBoard_RepaymentLoan);
}
