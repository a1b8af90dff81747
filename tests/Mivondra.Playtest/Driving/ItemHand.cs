/*
 * Finds an item's button by its type, which exactly one button must have, and taps it.
 */
namespace Mivondra.Playtest;

/// <summary>Works the item bar.</summary>
internal static class ItemHand
{
    public static Button ItemButton(this GameDriver game, eItemType item) =>
        game.Get<UIGameItem>().m_btnItemArr.Single(button => button.ItemType == item).m_btn;

    /// <summary>
    /// Throws a TimeoutException if no offer opens within 30 seconds of game time.
    /// </summary>
    public static ItemPurchasePopup OpenOffer(this GameDriver game, eItemType item)
    {
        game.Click(game.ItemButton(item));
        return game.WaitFor<ItemPurchasePopup>();
    }
}
