/*
 * Buys the hammer, event card and rewind items in one life and shoots the offer, the announcement
 * and the effect. Buy carries a purchase as far as the confirmation, and Walk then does what the
 * item asks for, such as tapping a block. Later steps build on the state left by earlier ones.
 */
namespace Mivondra.Playtest;

internal sealed class ItemsTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4, clovers: 40));
        game.WaitForRest();
        game.Wait(2);
        Shot(game, "items-bar");

        Buy(game, eItemType.Hammer);
        game.Wait(1);
        Shot(game, "items-pick-a-block");
        game.TapBlock(2, 1);
        game.Wait(1.2f);
        Shot(game, "items-hammer-raised");
        game.Wait(0.35f);
        Shot(game, "items-hammer-blow");

        Buy(game, eItemType.EventCard);
        game.Wait(1);
        game.TapBlock(2, 3);

        game.WaitForRest();
        // The two scores add 12 to the Time counter, and the growth popup they bring must be
        // confirmed before the rewind is bought.
        game.Score(eBlockOrderType.Time, 5);
        game.Score(eBlockOrderType.Time, 7);
        game.WaitFor<CharacterPopup>();
        game.ClickButton("Confirm");
        Buy(game, eItemType.RewindTime);
        game.Wait(1.7f);
        Shot(game, "items-rewind");

        game.WaitUntilGone<ItemUsePopup>();
        // The offer for the used-up state is prepared before it opens: the advert flag is set and
        // the price raised twice.
        game.State.SetCheckShowAD(eItemType.Hammer);
        game.State.GetItemUseData(eItemType.Hammer)!.UpdatePrice();
        game.State.GetItemUseData(eItemType.Hammer)!.UpdatePrice();
        game.OpenOffer(eItemType.Hammer);
        game.Wait(0.6f);
        Shot(game, "items-offer-used-up");
    }

    /// <summary>
    /// Returns straight after confirming, without waiting for the item to take effect; the caller
    /// does that.
    /// </summary>
    private void Buy(GameDriver game, eItemType item)
    {
        string name = item.ToString().ToLowerInvariant();
        var offer = game.OpenOffer(item);
        game.Wait(0.6f);
        Shot(game, $"items-offer-{name}");
        game.Click(offer.m_btnPurchase);
        game.WaitFor<ItemUsePopup>();
        game.Wait(1);
        Shot(game, $"items-announce-{name}");
        game.ClickButton("Confirm");
    }
}
