/*
 * Creates, loads and shows AdMob's interstitial and rewarded video, and turns the events of a
 * rewarded video into the one answer its caller waits for. AdMob_Init starts the network, and its
 * completion creates both ads, hooks their events and loads them. Showing goes through AdMob_Show,
 * which initialises or loads instead when there is nothing to show.
 */
namespace Mivondra.Game;

// The AdMob network's interstitial and rewarded slots. Both exist from its first completed initialisation.
public sealed partial class PluginManager
{
    private IFullScreenAd? m_interstitial;
    private IFullScreenAd? m_rewardedAd;

    /// <summary>The viewer has earned the reward of the video that is showing.</summary>
    private bool m_checkAdMobReward;

    private void AdMob_Init()
    {
        if (!game.noAds)
        {
            services.adMob.Initialize(OnInitialization_AdMob);
        }
    }

    private void OnInitialization_AdMob()
    {
        m_interstitial = services.adMob.CreateInterstitial(settings.InterstitialAdUnitID);
        // Handlers are attached before the first load, so that a load that fails at once is still
        // logged.
        m_interstitial.FailedToLoad += static error => LogAdError("AdMob_HandleVideoAdFailedToLoad", error);
        m_interstitial.FailedToShow += static error => LogAdError("AdMob_HandleVideoAdFailedToShow", error);
        m_interstitial.Closed += AdMob_HandleVideoAdClosed;
        AdMob_LoadVideoAD();

        m_rewardedAd = services.adMob.CreateRewarded(settings.RewardedAdUnitID);
        m_rewardedAd.FailedToLoad += static error => LogAdError("AdMob_HandleRewardedAdFailedToLoad", error);
        m_rewardedAd.FailedToShow += AdMob_HandleRewardedAdFailedToShow;
        m_rewardedAd.EarnedReward += AdMob_HandleUserEarnedReward;
        m_rewardedAd.Closed += AdMob_HandleRewardedAdClosed;
        AdMob_LoadRewardedVideoAD();
    }

    private void AdMob_LoadVideoAD() => m_interstitial?.Load();

    private void AdMob_LoadRewardedVideoAD() => m_rewardedAd?.Load();

    private bool AdMob_ShowVideoAD() => AdMob_Show(m_interstitial);

    private bool AdMob_ShowRewardedVideo()
    {
        // Clears what an earlier video left; otherwise closing this one early would be answered as
        // Success.
        m_checkAdMobReward = false;
        return AdMob_Show(m_rewardedAd);
    }

    /// <summary>Answers whether the ad is now showing. If not, it starts whatever is missing.</summary>
    private bool AdMob_Show(IFullScreenAd? ad)
    {
        switch (ad)
        {
            // Initialisation has not completed, or was skipped because the launch was offline.
            // This attempt fails, and a later one can find the ad.
            case null:
                AdMob_Init();
                return false;
            case { isLoaded: false }:
                ad.Load();
                return false;
            default:
                ad.Show();
                return true;
        }
    }

    private void AdMob_HandleVideoAdClosed() => AdMob_LoadVideoAD();

    private void AdMob_HandleUserEarnedReward() => m_checkAdMobReward = true;

    /// <summary>
    /// The flag decides the answer: a video closed before its reward was earned counts as a cancel.
    /// The next video is then loaded, as a shown one is used up.
    /// </summary>
    private void AdMob_HandleRewardedAdClosed()
    {
        AnswerRewardedVideo(m_checkAdMobReward ? eCallBackType.Success : eCallBackType.ShowAdCancel);
        AdMob_LoadRewardedVideoAD();
    }

    /// <summary>
    /// AdMob_Show has already returned true by now, so the caller can learn of the failure only
    /// through its callback.
    /// </summary>
    private void AdMob_HandleRewardedAdFailedToShow(string error)
    {
        LogAdError(nameof(AdMob_HandleRewardedAdFailedToShow), error);
        AnswerRewardedVideo(eCallBackType.ShowAdFail);
    }
}
