/*
 * Shows what an item costs and how many uses are left, and turns a click into one of three
 * callbacks that the opener sets. Init loads m_data and fills the controls, and the purchase check
 * later reads the price and type from that same m_data. A click that fails a check leaves the
 * offer open with its callback unspent, so the player can try again or close it.
 */
namespace Mivondra.Game;

/// <summary>Offers an item for clovers, and the hammer once a life for an ad. It only checks the means.</summary>
public sealed partial class ItemPurchasePopup : OfferPopupBase
{
    public OnClickShowADCallback? m_onClickShowADCallback;
    public OnClickPurchaseCallback? m_onClickPurchaseCallback;

    /// <summary>Does not run when the back key closes the offer.</summary>
    public OnClickCancelCallback? m_onClickCancelCallback;

    internal readonly Button m_btnShowAD;
    internal readonly Button m_btnPurchase;

    private readonly Image m_image;
    private readonly Label m_name;
    private readonly Image m_descBox;
    private readonly Label m_desc;
    private readonly Button m_btnClose;
    private readonly Label m_btnShowADLabel;
    private readonly Label m_btnPurchaseLabel;
    private ItemUseData? m_data;

    public delegate void OnClickShowADCallback();

    public delegate void OnClickPurchaseCallback();

    public delegate void OnClickCancelCallback();

    internal override Button CloseButton => m_btnClose;

    public void Init(eItemType itemType)
    {
        // Kept in the field because OnClickPurchase needs the price and type after Init has
        // returned.
        m_data = game.GetItemUseData(itemType);
        if (m_data is not { } item)
        {
            Log.Warning("ItemPurchasePopup:: Init - data is null.");
            return;
        }

        // With maxCount 3 and useCount 1 this is 2, shown as 2/3. At 0 the purchase button becomes
        // unusable and its label shows 0/3.
        int usesLeft = item.maxCount - item.useCount;
        m_image.ShowSized(game.GetSprite_Common(item.GetSpriteName_Big()));
        m_name.Text = item.GetName();
        m_desc.Text = game.ConvertTextToColor(
            texts.Below(item.GetDesc(), texts.Labelled(texts.Get("ItemUse_RemainCount"), $"{usesLeft}/{item.maxCount}")));

        bool hasAdOffer = itemType == eItemType.Hammer;
        bool adUsed = game.GetCheckShowAD(itemType);
        // The box makes room for the ad button at y -205. At 300 high around y 20 it ends at -130,
        // above the button's top edge at -155; without the button it grows to 450 and reaches down
        // to -265.
        m_descBox.At(0, hasAdOffer ? 20 : -40).Sized(600, hasAdOffer ? 300 : 450);
        m_btnShowAD.Active = hasAdOffer;
        m_btnShowAD.SetUsable(!adUsed, eButtonStyle.Blue);
        m_btnShowADLabel.Text = adUsed ? texts.Get("PurchaseComplete") : texts.Aside(texts.Get("Purchase"), texts.Get("ShowAD"));

        m_btnPurchase.SetUsable(usesLeft > 0, eButtonStyle.Green);
        m_btnPurchaseLabel.Text = usesLeft > 0
            ? texts.Aside(texts.Get("Purchase"), texts.Clovers(item.price))
            : texts.Aside(texts.Get("PurchaseComplete"), $"0/{item.maxCount}");
    }

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        Wire(m_btnShowAD, OnClickShowAD, onceSeen: true);
        Wire(m_btnPurchase, OnClickPurchase, onceSeen: true);
    }

    protected override void OnClickClose()
    {
        OneShot.Take(ref m_onClickCancelCallback)?.Invoke();
        Close();
    }

    private void OnClickShowAD()
    {
        // Without a network the offer stays open and the callback is kept for another click.
        if (game.CheckNetwork(isShowAlertPopup: true))
        {
            OneShot.Take(ref m_onClickShowADCallback)?.Invoke();
            Close();
        }
    }

    private void OnClickPurchase()
    {
        if (game.clover < m_data?.price)
        {
            CloverShortage.Play();
        }
        else if (m_data?.itemType == eItemType.RewindTime
            && game.GetBlockCount(eBlockOrderType.Time) < UIGameItem.REWIND_TIME_COUNT)
        {
            // The rewind needs at least REWIND_TIME_COUNT on the Time counter to take back.
            Prompts.Tell(texts.Get("ItemRewindTime_LackOfTime"));
        }
        else
        {
            OnClickPurchaseConfirm();
        }
    }

    private void OnClickPurchaseConfirm()
    {
        OneShot.Take(ref m_onClickPurchaseCallback)?.Invoke();
        Close();
    }
}
