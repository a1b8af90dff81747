/*
 * A tap on a card holds the entry UIGameBoard_EventCardBlock and draws a card, and the popup may
 * swap that draw for another before its animation ends. OnFinishedEventCardPopup then books the
 * last draw and starts the effect for its type. The tapped block is handed through each step,
 * because its cell is emptied and refilled only at the end. Effects finish in
 * PlayEventCardEffect_OnFinishedDieBlock, except an Addiction that found blocks, which plans a
 * larger fall and releases the entry itself.
 */
namespace Mivondra.Game;

// A tapped event card: the draw, the redraws, and what each card does to the board and the counters.
public sealed partial class UIGameBoard
{
    private const float CARD_POPUP_DELAY = 0.5f;

    /// <summary>How long a card's effect flies before it acts, and how long the result shows before the board moves on.</summary>
    private const float CARD_STEP_TIME = 0.5f;

    private const int SADNESS_COUNT = 5;
    private const float SADNESS_TIME = 1.5f;
    private const int LUCK_CLOVERS = 3;
    private const int CHALLENGE_BLOCKS = 2;
    private const int PASSION_BLOCKS = 3;
    private const int CHOICE_TRIES = 30;
    private const float CHOSEN_DIE_DELAY = 0.4f;
    private const float CHOSEN_CHANGE_DELAY = 0.25f;

    /// <summary>The clover button, in the board's frame.</summary>
    private static readonly Vec2 s_luckTarget = (270, -355);

    private static void SendCardEffect(Vec2 target, eBlockOrderType order) => Send(
        eMessageReceiver.UIGameEffect, eMessageType.UIGameEffect_EventCardEffectToBlock, (int)target.X, (int)target.Y, order);

    private static void SendCardEffect(Block block) => SendCardEffect(block.cell.Position, block.blockOrderType);

    /// <summary>
    /// Starts a turn that counts, and takes the entry that stays held through popup, redraws and
    /// effect. The card is drawn here, before the popup is shown.
    /// </summary>
    private void OnClickEventCardBlock(Block cardBlock)
    {
        SetTurnCounts(true);
        cardBlock.PlayDieAnimation(isLastBlock: false, isShowEffect: true);
        BeginTurn();
        Hold(eObserverType.UIGameBoard_EventCardBlock);
        game.AddRandomEventCard();
        After(CARD_POPUP_DELAY, () => ShowEventCardPopup(cardBlock, cardBlock.cell.Position));
    }

    /// <param name="position">Where the card rises from.</param>
    private void ShowEventCardPopup(Block cardBlock, Vec2 position)
    {
        var popup = popups.Show<EventCardPopup>();
        popup?.Init_UIGame(position, enableDrawAgain: !isFirstLife);
        popup?.m_onClickShowADCallback = () => OnClickShowAD(cardBlock);
        popup?.m_onClickUseCloverCallback = () => OnClickUseClover(cardBlock);
        popup?.m_onFinishedAllAnimationCallback = () => OnFinishedEventCardPopup(cardBlock);
    }

    private void OnClickShowAD(Block cardBlock)
    {
        game.SetCheckShowAD(eItemType.DrawEventCardAgain);
        DrawAgain(cardBlock);
    }

    /// <summary>
    /// If the payment does not go through, nothing changes and the card already drawn stays the
    /// last one.
    /// </summary>
    private void OnClickUseClover(Block cardBlock)
    {
        if (game.PayFor(eItemType.DrawEventCardAgain))
        {
            DrawAgain(cardBlock);
        }
    }

    /// <summary>
    /// Replaces the last draw instead of adding to it, so GetLastEventCardData later finds the new
    /// card. The entry from the tap is still held, so it is not taken again.
    /// </summary>
    private void DrawAgain(Block cardBlock)
    {
        game.RemoveLastEventCardData();
        game.AddRandomEventCard();
        After(CARD_POPUP_DELAY, () => ShowEventCardPopup_DrawAgain(cardBlock));
    }

    /// <summary>
    /// The tapped block has already played its death, so a redrawn card rises from the zero
    /// position and not from the cell.
    /// </summary>
    private void ShowEventCardPopup_DrawAgain(Block cardBlock) => ShowEventCardPopup(cardBlock, Vec2.Zero);

    private void OnFinishedEventCardPopup(Block cardBlock)
    {
        if (game.GetLastEventCardData() is not { } card)
        {
            return;
        }

        // Only the card that is left when the popup has finished is booked as received; draws
        // replaced by DrawAgain never get here.
        game.AddReceivedEventCard(card.eventCardType, card.blockOrderType, getReward: false);
        SendToStatus(eMessageType.UIGameStatus_RefreshMultipleEffect, card.eventCardSeq);
        switch (card.eventCardType)
        {
            case eEventCardType.Addiction:
                PlayEventCardEffect_Addiction(cardBlock, card.blockOrderType);
                break;
            case eEventCardType.Sadness:
                PlayEventCardEffect_Sadness(cardBlock, card.blockOrderType);
                break;
            case eEventCardType.Challenge:
                PlayEventCardEffect_Challenge(cardBlock);
                break;
            case eEventCardType.Passion:
                PlayEventCardEffect_Passion(cardBlock);
                break;
            case eEventCardType.Luck:
                PlayEventCardEffect_Luck(cardBlock);
                break;
            default:
                // The lasting cards act on what later clears are worth.
                PlayEventCardEffect_OnFinishedDieBlock(cardBlock);
                break;
        }
    }

    /// <summary>Clears every block of a counter. However they lie, they leave no special block.</summary>
    private void PlayEventCardEffect_Addiction(Block cardBlock, eBlockOrderType order)
    {
        // Copied into a list now, so that the blocks that get the flying effect are the same ones
        // that die after the delay.
        List<Block> blocks = [.. m_blockList.Blocks.Where(block => block.blockOrderType == order)];
        blocks.ForEach(SendCardEffect);
        After(CARD_STEP_TIME, () => DieBlock_EventCard_Addiction(cardBlock, blocks));
    }

    private void DieBlock_EventCard_Addiction(Block cardBlock, List<Block> blocks)
    {
        // With no block of that counter on the board, only the card's own cell has to be refilled.
        if (blocks.Count == 0)
        {
            PlayEventCardEffect_OnFinishedDieBlock(cardBlock);
            return;
        }

        AddBlockCounts(blocks);
        // The card's cell joins the cleared ones, so a single fall refills them all. The fall is
        // only stored here, and it waits for a later OnFinishedDieBlock while the blocks crumble.
        m_fallPlan = new FallPlan([cardBlock, .. blocks]);
        PlayDieAnimations(blocks);
        Release(eObserverType.UIGameBoard_EventCardBlock);
    }

    /// <summary>Sets a counter back, which for a debt and for time means up.</summary>
    private void PlayEventCardEffect_Sadness(Block cardBlock, eBlockOrderType order)
    {
        var shownAs = eMessageType.UIGameStatus_AddBlockCountUpAnimation;
        switch (game.GetBlockType(order))
        {
            case eBlockType.Loan:
                // The counter is changed at once, but its box is refreshed only after
                // CARD_STEP_TIME, when the effect has flown there. A loan goes from 20 to 25 and
                // time from 10 to 15, while another counter at 10 drops to 5.
                game.AddBlockCount_Loan(order, SADNESS_COUNT);
                break;
            case eBlockType.Time:
                game.AddBlockCount(order, SADNESS_COUNT);
                break;
            default:
                game.MinusBlockCount(order, SADNESS_COUNT);
                shownAs = eMessageType.UIGameStatus_MinusBlockCountDownAnimation;
                break;
        }

        Send(eMessageReceiver.UIGameEffect, eMessageType.UIGameEffect_EventCardEffectToStatusBox, order, SADNESS_COUNT);
        After(CARD_STEP_TIME, () =>
        {
            SendToStatus(eMessageType.UIGameStatus_RefreshBlockCount, order);
            SendToStatus(shownAs, order, SADNESS_COUNT);
        });
        // Counted from the same moment as the refresh above, so the new number stands for 1.0 (1.5
        // - 0.5) before the card's cell is refilled.
        After(SADNESS_TIME, () => PlayEventCardEffect_OnFinishedDieBlock(cardBlock));
    }

    /// <summary>
    /// Cards already on the board are passed over, the tapped one included, so each change yields a
    /// new card.
    /// </summary>
    private void PlayEventCardEffect_Challenge(Block cardBlock) => ChangeChosenBlocks(
        cardBlock,
        ChooseBlocks(CHALLENGE_BLOCKS, block => block is not EventCardBlock),
        old => PlaceEventCardBlock(old.cell).ChangeEventCard_Challenge());

    /// <summary>
    /// Passes over blocks that are already reinforced or disabled as well as cards, so no pick is
    /// spent on a block that cannot gain from it.
    /// </summary>
    private void PlayEventCardEffect_Passion(Block cardBlock) => ChangeChosenBlocks(
        cardBlock,
        ChooseBlocks(PASSION_BLOCKS, block => block is not EventCardBlock and { reinforcedBlock: false, isDisabled: false }),
        old => ReplaceBlock<ReinforcedBlock>(old).ChangeReinforcedBlock_Passion());

    private void PlayEventCardEffect_Luck(Block cardBlock)
    {
        // Credited and saved before the effect flies. The clover display follows one step later,
        // and the card ends after a second step, 1.0 in all.
        game.AddClover(LUCK_CLOVERS);
        SaveAndUpload();

        // It flies in the clock's green.
        SendCardEffect(s_luckTarget, eBlockOrderType.Time);
        After(CARD_STEP_TIME, () =>
        {
            Send(eMessageReceiver.UIGameItem, eMessageType.UIGameItem_AddClover, LUCK_CLOVERS);
            After(CARD_STEP_TIME, () => PlayEventCardEffect_OnFinishedDieBlock(cardBlock));
        });
    }

    /// <summary>Picks cells at random. On a board with few that will do, it may find fewer than it wants.</summary>
    private List<Block> ChooseBlocks(int wanted, Func<Block, bool> willDo) =>
    [
        .. Enumerable.Range(0, CHOICE_TRIES)
            .Select(_ => m_blockList[new(Dice.Range(0, BoardCell.BLOCK_ROW_COUNT), Dice.Range(0, BoardCell.BLOCK_COLUMN_COUNT))])
            .Where(willDo)
            .Distinct()
            .Take(wanted),
    ];

    /// <summary>
    /// Runs the shared timeline of Challenge and Passion: effects fly for 0.4, the old blocks
    /// vanish for 0.25, then each is replaced and the result rests for 0.5, 1.15 in all. An empty
    /// choice runs through the same steps, so the card still reaches its end and its entry is
    /// released.
    /// </summary>
    private void ChangeChosenBlocks(Block cardBlock, List<Block> chosen, Action<Block> change)
    {
        chosen.ForEach(SendCardEffect);
        After(CHOSEN_DIE_DELAY, Vanish);

        void Vanish()
        {
            chosen.ForEach(block => block.PlayDieAnimation(isLastBlock: false, isShowEffect: false));
            After(CHOSEN_CHANGE_DELAY, Change);
        }

        void Change()
        {
            chosen.ForEach(change);
            After(CARD_STEP_TIME, () => PlayEventCardEffect_OnFinishedDieBlock(cardBlock));
        }
    }

    /// <summary>The card's end: its cell is refilled.</summary>
    private void PlayEventCardEffect_OnFinishedDieBlock(Block cardBlock)
    {
        // The plan must be stored before ResumeFall, which looks for a pending fall and otherwise
        // only runs the empty step.
        m_fallPlan = new FallPlan([cardBlock]);
        ResumeFall(eObserverType.UIGameBoard_EventCardBlock);
    }
}
