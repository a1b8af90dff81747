namespace Mivondra.Game;

/// <summary>How often an item or a retry has been bought in this life, and what it costs next.</summary>
public sealed class ItemUseData(eItemType type, int uses, int maxUses, int firstPrice)
{
    public readonly eItemType m_itemType = type;
    public int m_useCount = uses;
    public readonly int m_maxCount = maxUses;
    public int m_price = firstPrice;

    public eItemType itemType => m_itemType;

    public int useCount => m_useCount;

    public int maxCount => m_maxCount;

    public int price => m_price;

    /// <summary>Records one purchase: the next costs twice as much.</summary>
    public void UpdatePrice()
    {
        m_useCount++;
        m_price *= 2;
    }

    public string GetName() => LocalizeManager.Instance.Get($"Item{m_itemType}");

    public string GetDesc() => LocalizeManager.Instance.Get($"Item{m_itemType}_Desc");

    public string GetSpriteName_Big() => $"Icon{m_itemType}Big";
}
