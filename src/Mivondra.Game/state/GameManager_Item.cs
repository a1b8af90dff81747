namespace Mivondra.Game;

// What has been bought with clovers, or had for an ad, in this life.
public sealed partial class GameManager
{
    private readonly Dictionary<eItemType, ItemUseData> m_itemUseDataList = [];
    private readonly HashSet<eItemType> m_checkShowADList = [];
    private readonly HashSet<eBlockOrderType> m_checkExamReplayList = [];

    /// <summary>The one record that every seller of this item shares during a life.</summary>
    public ItemUseData? GetItemUseData(eItemType type)
    {
        if (!m_itemUseDataList.TryGetValue(type, out var use)
            && OrWarn(GetItemData(type), "GameManager_Logic:: GetItemUseData - data is null.") is { } item)
        {
            m_itemUseDataList.Add(type, use = new ItemUseData(item.itemType, uses: 0, item.useMaxCount, item.price));
        }

        return use;
    }

    /// <summary>Marks the item's ad offer as used for the rest of this life.</summary>
    public void SetCheckShowAD(eItemType type) => m_checkShowADList.Add(type);

    public bool GetCheckShowAD(eItemType type) => m_checkShowADList.Contains(type);

    public void SetExamReplay(eBlockOrderType order) => m_checkExamReplayList.Add(order);
}
