namespace Mivondra.Game;

/// <summary>Paying clovers inside a life, for an item or a retry.</summary>
public static class CloverPayment
{
    /// <summary>
    /// Takes the price, shows that on the item bar, doubles it for next time, saves and uploads. The caller has seen to it that
    /// the balance covers it. False when the item has no price.
    /// </summary>
    public static bool PayFor(this GameManager game, eItemType item)
    {
        if (game.GetItemUseData(item) is not { } use)
        {
            return false;
        }

        game.MinusClover(use.price);
        MessageManager.Instance.SendMessage(
            eMessageReceiver.UIGameItem, eMessageType.UIGameItem_MinusClover, MessageValue.Of(use.price));
        use.UpdatePrice();
        game.SaveData_ToLocal();
        PluginManager.Instance.SaveDataAtServer();
        return true;
    }
}
