/*
 * Takes a tap on a shop card through confirmation, payment and the report of the result.
 * OnClickClover and OnClickNoAds open CloverPurchasePopup, whose callback leads to PurchaseClover;
 * that shows the waiting notice and hands the seq to PluginManager. The result comes back to
 * PurchaseConfirm, once SetInAppPurchaseCallback has registered it. m_isPurchasing links the two
 * ends: it tells whether a purchase notice is still to be ended.
 */
namespace Mivondra.Game;

// The shop hears of every purchase that ends while it is open, an earlier one approved late too, so its balance never lags.
public sealed partial class CloverPopup
{
    /// <summary>The waiting notice, if it has not timed out, is for a purchase and not for an ad.</summary>
    private bool m_isPurchasing;

    private void SetInAppPurchaseCallback() => PluginManager.Instance.SetInAppPurchaseCallback(PurchaseConfirm);

    /// <summary>The back key closes the shop even under the waiting notice. The platform presents a later grant.</summary>
    private void StopListeningForPurchases()
    {
        EndPurchaseWait();
        PluginManager.Instance.SetInAppPurchaseCallback(null);
    }

    private void BeginPurchaseWait(string noticeKey, bool longTime = false)
    {
        m_isPurchasing = true;
        Prompts.BeginWait(texts.Get(noticeKey), longTime);
    }

    private void EndPurchaseWait()
    {
        // Without the flag, a late purchase result would also end a notice that belongs to an ad.
        if (m_isPurchasing)
        {
            m_isPurchasing = false;
            Prompts.EndWait();
        }
    }

    private void OnClickNoAds()
    {
        if (game.noAds)
        {
            PopupManager.Instance.Show<LetterPopup>();
            return;
        }

        var confirmation = PopupManager.Instance.Show<CloverPurchasePopup>();
        // Show may give null; then neither texts nor callback are set, and no purchase starts from
        // here.
        confirmation?.Init_NoAds();
        confirmation?.m_onClickPurchaseCallback = () => PurchaseClover(CloverData.NO_ADS_SEQ);
    }

    private void OnClickClover(int seq)
    {
        var confirmation = PopupManager.Instance.Show<CloverPurchasePopup>();
        confirmation?.Init(seq);
        confirmation?.m_onClickPurchaseCallback = () => PurchaseClover(seq);
    }

    private void PurchaseClover(int seq)
    {
        if (game.CheckNetwork(isShowAlertPopup: true))
        {
            BeginPurchaseWait("Loading_Purchase");
            PluginManager.Instance.InAppPurchase(seq);
        }
    }

    private void PurchaseConfirm(eCallBackType result)
    {
        EndPurchaseWait();
        // Registering again with each result keeps this method listening for the next one, such as
        // the approval that follows a deferral.
        SetInAppPurchaseCallback();
        switch (result)
        {
            case eCallBackType.PurchaseDeferred:
                BeginPurchaseWait("Loading_PurchaseDeferred", longTime: true);
                break;
            // Must stand before the general Success case, which matches the no-ads product too.
            // When lastGrantedProduct is null, Success matches neither and goes to default.
            case eCallBackType.Success when PluginManager.Instance.lastGrantedProduct is { seq: CloverData.NO_ADS_SEQ } noAds:
                PurchaseNoAdsConfirm(noAds);
                break;
            case eCallBackType.Success when PluginManager.Instance.lastGrantedProduct is { } pack:
                PurchaseCloverConfirm(pack);
                break;
            case eCallBackType.PurchaseCancel:
                Prompts.Tell(texts.Get("PurchaseCancel"));
                break;
            default:
                game.ShowCallbackMessagePopup(result);
                break;
        }
    }

    private void PurchaseNoAdsConfirm(CloverData product)
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.ItemGet);
        // The clovers that come with the product are shown from the message's close callback, so
        // they follow the message.
        Prompts.Tell(texts.Get("NoAds_PurchaseComplte"))?.m_closeCallback = () => ShowCloverEffectPopup(product.count);
        m_itemArr[CloverData.NO_ADS_SEQ].Refresh();
    }

    private void PurchaseCloverConfirm(CloverData pack) =>
        ShowGain(pack.count, pack.GetSpriteName(), pack.GetName(enableAddCount: false, isDesc: false));
}
