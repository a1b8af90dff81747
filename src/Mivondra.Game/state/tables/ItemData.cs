namespace Mivondra.Game;

/// <summary>A row of the item table.</summary>
public sealed class ItemData(TableRow row)
{
    public readonly int m_seq = row.Integer("Seq");
    public readonly eItemType m_itemType = (eItemType)row.Integer("ItemType");

    /// <summary>The clovers that the first purchase of a life costs.</summary>
    public readonly int m_price = row.Integer("Price");

    /// <summary>The purchases allowed in one life.</summary>
    public readonly int m_useMaxCount = row.Integer("UseMaxCount");

    public eItemType itemType => m_itemType;

    public int price => m_price;

    public int useMaxCount => m_useMaxCount;
}
