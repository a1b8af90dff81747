/*
 * Gives free clovers in return for a rewarded ad and then makes the player wait. A tap on the
 * button passes GrantFreeClover to RewardedAd as the callback. The grant changes the balance and
 * the waiting time, saves, and starts m_countdown, whose callback RefreshFreeClover redraws the
 * button.
 */
namespace Mivondra.Game;

public sealed partial class CloverPopup
{
    private const int SMALLEST_GIFT = 1;
    private const int LARGEST_GIFT = 5;

    private void RefreshFreeClover()
    {
        var (minutes, seconds) = m_countdown.Remaining;
        m_btnShowAds.SetUsable(!m_countdown.IsWaiting, eButtonStyle.Blue);
        m_btnShowAdsLabel.Text = m_countdown.IsWaiting
            ? $"{texts.Get("AcquisitionComplete")}\n{minutes:00}:{seconds:00}"
            : texts.Below(texts.Get("WhatchAdsAndGetClover"), texts.Format("Format_Range", SMALLEST_GIFT, LARGEST_GIFT));
    }

    private void OnClickShowAds()
    {
        SoundManager.Instance.PlayEffect_Button();
        // Owning no-ads skips the network check, as || stops at the first true operand.
        if (game.noAds || game.CheckNetwork(isShowAlertPopup: true))
        {
            RewardedAd.Show(this, GrantFreeClover);
        }
    }

    private void GrantFreeClover()
    {
        // Without an ad, two taps can both arrive before the first one's gift.
        if (game.CheckRemainTime_FreeCloverTime())
        {
            return;
        }

        int count = Dice.Range(SMALLEST_GIFT, LARGEST_GIFT + 1);
        game.AddClover(count);
        game.SetFreeCloverTime();
        PluginManager.Instance.SetFreeCloverNotification();
        game.SaveData_ToLocal();
        PluginManager.Instance.SaveDataAtServer();
        ShowGain(count, "IconClover02", texts.Clovers(count));
        // The gift is saved by now, so a shop closed in the meantime misses just the countdown.
        if (Active && !IsClosing)
        {
            m_countdown.Start();
        }
    }
}
