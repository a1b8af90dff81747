namespace Mivondra.Game;

// Throwing the card away for another: once a life for an ad, and for clovers while the item's uses last.
public sealed partial class EventCardPopup
{
    private const eItemType REDRAW_ITEM = eItemType.DrawEventCardAgain;

    /// <summary>Runs once the ad has been seen to its end, so that the redraw is free.</summary>
    public OnClickShowADCallback? m_onClickShowADCallback;

    /// <summary>Runs when the player chooses to pay and holds enough clovers. It stays set afterwards.</summary>
    public OnClickUseCloverCallback? m_onClickUseCloverCallback;

    internal readonly RedrawButton m_btnDrawAgainAD;
    internal readonly RedrawButton m_btnDrawAgainClover;

    public delegate void OnClickShowADCallback();

    public delegate void OnClickUseCloverCallback();

    public void SetOnClickShowADCallback(OnClickShowADCallback? callback) => m_onClickShowADCallback = callback;

    public void SetOnClickUseCloverCallback(OnClickUseCloverCallback? callback) => m_onClickUseCloverCallback = callback;

    private void InitDrawAgain()
    {
        if (m_enableDrawAgain)
        {
            m_btnDrawAgainAD.Offer(game.GetCheckShowAD(REDRAW_ITEM) ? null : texts.Get("DrawEventCardAgain"));
            m_btnDrawAgainClover.Offer(game.GetItemUseData(REDRAW_ITEM) is { } use && use.useCount < use.maxCount
                ? texts.WithPrice("DrawEventCardAgain", use.price)
                : null);
            Label.ShrinkAlike([m_btnDrawAgainAD.Label, m_btnDrawAgainClover.Label]);
        }
    }

    private void OnClickBtnDrawAgainAD()
    {
        sound.PlayEffect_Button();
        if (!game.CheckNetwork(isShowAlertPopup: true))
        {
            return;
        }

        var card = m_data;
        RewardedAd.Show(this, () =>
        {
            // An ad may answer after its waiting notice has given up, and the player may have dealt with the card by then.
            if (m_btnConfirmEnable && m_data == card)
            {
                OneShot.Take(ref m_onClickShowADCallback)?.Invoke();
                CloseForRedraw();
            }
        });
    }

    private void OnClickBtnDrawAgainClover()
    {
        sound.PlayEffect_Button();
        if (game.m_clover < game.GetItemUseData(REDRAW_ITEM)?.price)
        {
            CloverShortage.Play();
            return;
        }

        m_onClickUseCloverCallback?.Invoke();
        CloseForRedraw();
    }

    private void CloseForRedraw()
    {
        HideButtons();
        PlayLeave();
        Close();
    }
}
