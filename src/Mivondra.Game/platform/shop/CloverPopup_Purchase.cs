namespace Mivondra.Game;

public sealed partial class CloverPopup
{
    /// <summary>Whatever is granted after the shop has closed is presented by the platform itself.</summary>
    private static void StopWaitingForPurchase() => PluginManager.Instance.SetInAppPurchaseCallback(null);

    private void OnClickClover(int seq)
    {
        SoundManager.Instance.PlayEffect_Button();
        if (seq == NO_ADS_SEQ && game.noAds)
        {
            PopupManager.Instance.Show<LetterPopup>();
            return;
        }

        var confirmation = PopupManager.Instance.Show<CloverPurchasePopup>();
        if (seq == NO_ADS_SEQ)
        {
            confirmation?.Init_NoAds();
        }
        else
        {
            confirmation?.Init(seq);
        }

        confirmation?.m_onClickPurchaseCallback = () => PurchaseClover(seq);
    }

    private void PurchaseClover(int seq)
    {
        if (game.CheckNetwork(isShowAlertPopup: true))
        {
            Prompts.BeginWait(texts.Get("Loading_Purchase"));
            PluginManager.Instance.SetInAppPurchaseCallback(PurchaseConfirm);
            PluginManager.Instance.InAppPurchase(seq);
        }
    }

    private void PurchaseConfirm(eCallBackType result)
    {
        // The store's sheet may have been up for so long that the waiting notice has given up.
        Prompts.EndWait();
        switch (result)
        {
            case eCallBackType.PurchaseDeferred:
                Prompts.BeginWait(texts.Get("Loading_PurchaseDeferred"), longTime: true);
                PluginManager.Instance.SetInAppPurchaseCallback(PurchaseConfirm);
                break;
            case eCallBackType.Success when PluginManager.Instance.lastGrantedProduct is { seq: NO_ADS_SEQ } noAds:
                PurchaseNoAdsConfirm(noAds);
                break;
            case eCallBackType.Success when PluginManager.Instance.lastGrantedProduct is { } pack:
                ShowGain(pack.count, pack.GetSpriteName(), pack.GetName(enableAddCount: false, isDesc: false));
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
        Prompts.Tell(texts.Get("NoAds_PurchaseComplte"))?.m_closeCallback = () => ShowCloverEffectPopup(product.count);
        m_itemArr[NO_ADS_SEQ].Refresh();
    }
}
