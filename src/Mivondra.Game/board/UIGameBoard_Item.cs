/*
 * StartCheckUseItem arms the item and holds the entry UIGameBoard_UseItem until the effect is
 * over. The next tap reaches UseItem, which picks the hammer or the event card by
 * game.selectedItem. The hammer empties a cell and so ends with a fall, while the card is put in
 * place of the block and only releases the entry.
 */
namespace Mivondra.Game;

// The two items that act on a block. Neither counts as a turn, and the block adds nothing to its counter.
public sealed partial class UIGameBoard
{
    private const float HAMMER_BLOW_TIME = 1.3f;
    private const float HAMMER_END_TIME = 2.1f;
    private const float CARD_ITEM_CHANGE_DELAY = 0.2f;
    private const float CARD_ITEM_REST_TIME = 0.5f;

    private bool m_checkUseItem;

    /// <summary>An item has been paid for, and the next tap on a block uses it.</summary>
    internal bool IsItemArmed => m_checkUseItem;

    private void StartCheckUseItem()
    {
        Hold(eObserverType.UIGameBoard_UseItem);
        m_checkUseItem = true;
        StopShowHintBlock();
    }

    private void UseItem(Block target)
    {
        // Leaves before anything is disarmed, so the paid item stays ready and the player can tap
        // another block.
        if (game.selectedItem == eItemType.EventCard && target is EventCardBlock)
        {
            ShowAlertMessage_AlreadyEventCard();
            return;
        }

        BeginTurn();
        SetTurnCounts(false);
        m_checkUseItem = false;
        // Whatever is selected other than the event card is handled as the hammer.
        if (game.selectedItem == eItemType.EventCard)
        {
            popups.Get<ItemUsePopup>()?.PlayItemEventCardAnimation();
            PlayItemEffect_EventCard(target);
        }
        else
        {
            popups.Get<ItemUsePopup>()?.PlayItemHammerAnimation(target.cell.Position);
            PlayItemEffect_Hammer(target);
        }
    }

    private void PlayItemEffect_Hammer(Block target)
    {
        // Both delays run from the same moment, so the block has 0.8 (2.1 - 1.3) to crumble before
        // its cell is refilled.
        After(HAMMER_BLOW_TIME, () => target.PlayDieAnimation(isLastBlock: false, isShowEffect: false));
        After(HAMMER_END_TIME, () => PlayItemEffect_OnFinishedDieBlock(target));
    }

    private void PlayItemEffect_OnFinishedDieBlock(Block target)
    {
        game.ResetSelectedItem();
        m_fallPlan = new FallPlan([target]);
        ResumeFall(eObserverType.UIGameBoard_UseItem);
    }

    private void PlayItemEffect_EventCard(Block target)
    {
        target.PlayDieAnimation(isLastBlock: false, isShowEffect: false);
        After(CARD_ITEM_CHANGE_DELAY, () => PlayItemEffect_EventCard_ChangeBlock(target.cell));
    }

    private void PlayItemEffect_EventCard_ChangeBlock(BoardCell cell)
    {
        PlaceEventCardBlock(cell).ChangeEventCard_Challenge();
        After(CARD_ITEM_REST_TIME, PlayItemEffect_EventCard_OnFinished);
    }

    /// <summary>
    /// No cell was emptied, so there is no fall to plan and a release is enough.
    /// </summary>
    private void PlayItemEffect_EventCard_OnFinished()
    {
        game.ResetSelectedItem();
        Release(eObserverType.UIGameBoard_UseItem);
    }
}
