using System.Globalization;

namespace Mivondra.Game;

/// <summary>An entry of the clover shop: the no-ads product or a pack of clovers.</summary>
public sealed class CloverData(TableRow row)
{
    public const int NO_ADS_SEQ = 0;

    private const int LARGEST_PLAIN_AMOUNT = 1000;

    public readonly int m_seq = row.Integer("Seq");

    /// <summary>The clovers granted, bonus included.</summary>
    public readonly int m_count = row.Integer("Count");

    /// <summary>The bonus part of <see cref="m_count"/>.</summary>
    public readonly int m_addCount = row.Integer("AddCount");

    /// <summary>The price as the shop shows it, without the currency sign.</summary>
    public readonly string m_price = row.Text("Price");

    public readonly string m_purchaseID_AOS = row.Text("PurchaseID_AOS");
    public readonly string m_purchaseID_IOS = row.Text("PurchaseID_IOS");

    public int seq => m_seq;

    public int count => m_count;

    public string price => m_price;

    public string GetPurchaseID() => GameManager.isIPhone ? m_purchaseID_IOS : m_purchaseID_AOS;

    /// <param name="enableAddCount">Shows a bonus apart from the base amount.</param>
    /// <param name="isDesc">Calls the bonus a bonus.</param>
    public string GetName(bool enableAddCount, bool isDesc)
    {
        var texts = LocalizeManager.Instance;
        if (m_seq == NO_ADS_SEQ)
        {
            return texts.Get(GameManager.Instance.noAds ? "NoAds_Letter" : "CloverShopNoAds");
        }

        return !enableAddCount || m_addCount <= 0
            ? texts.Format("Clover", Amount(m_count))
            : texts.Format(isDesc ? "ItemPurchaseDesc_Bonus" : "CloverShop_PackBonus", Amount(m_count - m_addCount), Amount(m_addCount));
    }

    public string GetDesc() => m_seq == NO_ADS_SEQ
        ? LocalizeManager.Instance.Get("NoAds_Desc")
        : LocalizeManager.Instance.Format("ItemPurchaseDesc_UseDollar", GetName(enableAddCount: true, isDesc: true));

    public string GetSpriteName() => $"IconClover{m_seq + 1:00}";

    private static string Amount(int clovers) => clovers > LARGEST_PLAIN_AMOUNT
        ? GameManager.Instance.GetMoneyStr(clovers)
        : clovers.ToString(CultureInfo.InvariantCulture);
}
