/*
 * Turns messages into flights of pooled items. OnMessage reads the values and starts an item from
 * GetItem, which files it under its number in m_itemList. When the flight ends, the item calls
 * OnFinishedEffectAnimation, which switches it off and queues it in m_poolList. Other callbacks
 * report by message: the status panel refreshes a count, and the board hears when the last block
 * has died.
 */
using static Mivondra.Game.eMessageType;

namespace Mivondra.Game;

/// <summary>
/// The flights that tie the board to the status panel, in the board's frame. Its items are made on demand and reused.
/// </summary>
public sealed class UIGameEffect : HudComponent, IMessageable
{
    private const float FALL_DELAY = 0.1f;
    private const float CARD_MARKER_INTERVAL = 0.05f;

    /// <summary>The items in flight, by their numbers.</summary>
    private readonly Dictionary<int, UIGameEffectItem> m_itemList = [];
    private readonly Queue<UIGameEffectItem> m_poolList = [];
    /// <summary>
    /// Rises only when the pool is empty, so a reused item keeps its number.
    /// </summary>
    private int m_itemIndex;

    public UIGameEffect() => Kit.Group(UIGameBoard.CENTRE).Named(nameof(UIGameEffect)).With(this);

    /// <summary>
    /// The numbers are copied to a list first, because each call removes one from the dictionary.
    /// </summary>
    public void Init() => m_itemList.Keys.ToList().ForEach(OnFinishedEffectAnimation);

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        var value = new MessageValue(msgValue);
        switch (msgType)
        {
            case UIGameEffect_PlayBlockEffect when value.Count >= 5:
                PlayBlockEffectAnimation(value.Int(0), value.Int(1), (eBlockType)value.Int(2), value.Order(3), value.Bool(4));
                break;
            // Value 5 is the last one read, so six are needed; value 4 is passed over.
            case UIGameEffect_ChangeEventBlockEffect when value.Count >= 6:
                GetItem().PlayChangeEventBlockAnimation(value.Int(0), value.Int(1), value.Int(2), value.Int(3), value.Order(5));
                break;
            case UIGameEffect_EventCardEffectToBlock when value.Count >= 3:
                GetItem().PlayEventCardEffectToBlock((value.Int(0), value.Int(1)), value.Order(2), delay: 0);
                break;
            case UIGameEffect_EventCardEffectToStatusBox when value.Count >= 2:
                PlayEventCardEffectToStatusBox(value.Order(0), value.Int(1));
                break;
        }
    }

    protected override void OnFirstShown() => MessageManager.Instance.AttachListener(eMessageReceiver.UIGameEffect, this);

    private static void OnFinishedDieAnimation() =>
        ZQTimerAnimation.After(FALL_DELAY, () => Send(eMessageReceiver.UIGameBoard, UIGameBoard_OnFinishedDieBlock));

    private static void OnFinishedMoveUpAnimation(eBlockOrderType blockOrderType) =>
        Send(eMessageReceiver.UIGameStatus, UIGameStatus_RefreshBlockCount, MessageValue.Of(blockOrderType));

    private void PlayBlockEffectAnimation(
        int posX, int posY, eBlockType blockType, eBlockOrderType blockOrderType, bool isLastBlock)
    {
        var item = GetItem();
        item.PlayEffectAnimation(posX, posY, blockType, blockOrderType);
        // Set to null for the other blocks, because a reused item may still carry the callback of
        // an earlier flight and would tell the board too soon.
        item.m_onFinishedDieAnimationCallback = isLastBlock ? OnFinishedDieAnimation : null;
        item.m_onFinishedMoveUpAnimationCallback = OnFinishedMoveUpAnimation;
    }

    private void PlayEventCardEffectToStatusBox(eBlockOrderType blockOrderType, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The markers leave one after another: a count of 3 gives delays of 0, 0.05 and 0.1
            // seconds.
            GetItem().PlayEventCardEffectToStatusBox(blockOrderType, delay: i * CARD_MARKER_INTERVAL);
        }
    }

    /// <summary>An item that comes back to the pool by itself when its flight is over.</summary>
    private UIGameEffectItem GetItem()
    {
        if (!m_poolList.TryDequeue(out var item))
        {
            Node.Add(item = new UIGameEffectItem(++m_itemIndex));
        }

        item.Active = true;
        item.m_onFinishedEffectAnimationCallback = OnFinishedEffectAnimation;
        // Add throws on a number already in flight. That holds because an item reaches the pool
        // only after its number has been removed.
        m_itemList.Add(item.GetItemIndex(), item);
        return item;
    }

    private void OnFinishedEffectAnimation(int itemIndex)
    {
        // Looks up and removes in one step, so a second report for the same flight is only logged
        // and cannot queue the item twice.
        if (!m_itemList.Remove(itemIndex, out var item))
        {
            Log.Warning("UIGameEffect:: OnFinishedEffectAnimation - Key is NOT Contains.");
            return;
        }

        item.Active = false;
        m_poolList.Enqueue(item);
    }
}
