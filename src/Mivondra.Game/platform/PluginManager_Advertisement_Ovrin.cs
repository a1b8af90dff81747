/*
 * Initialises the Ovrin network, loads its placements and shows its interstitials and rewarded
 * videos. A completed initialisation loads the placements, and OvrinAds_Show plays one that is
 * ready and reloads it once it has completed. The only state is the service's own, apart from the
 * rewarded callback that AnswerRewardedVideo takes.
 */
namespace Mivondra.Game;

// The Ovrin network: interstitials and rewarded videos. Its banner is loaded but never shown.
public sealed partial class PluginManager
{
    private static string ovrinPlatform => GameManager.isIPhone ? "iOS" : "Android";

    private static string bannerPlacement => $"Banner_{ovrinPlatform}";

    private static string interstitialPlacement => $"Interstitial_{ovrinPlatform}";

    /// <summary>
    /// Gives Rewarded_iOS on an iPhone and Rewarded_Android otherwise; the other placements are
    /// formed in the same way.
    /// </summary>
    private static string rewardedPlacement => $"Rewarded_{ovrinPlatform}";

    private static void OvrinAds_Init()
    {
        // With these conditions a repeated call does nothing once the network is initialised, so
        // OvrinAds_Show can call this on a failed attempt.
        if (!game.noAds && services.ovrin is { isSupported: true, isInitialized: false } ovrin)
        {
            string gameID = GameManager.isIPhone ? settings.OvrinGameIDIPhone : settings.OvrinGameIDAndroid;
            ovrin.Initialize(gameID, OnInitialization_OvrinAds);
        }
    }

    private static void OnInitialization_OvrinAds(string? error)
    {
        if (!Failed("PluginManager_Advertisement:: OnInitialization_OvrinAds", error))
        {
            OvrinAds_LoadBannerAD();
            OvrinAds_LoadVideoAD();
            OvrinAds_LoadRewardedVideoAD();
        }
    }

    private static void OvrinAds_LoadBannerAD() => OvrinAds_Load(bannerPlacement);

    private static void OvrinAds_LoadVideoAD() => OvrinAds_Load(interstitialPlacement);

    private static void OvrinAds_LoadRewardedVideoAD() => OvrinAds_Load(rewardedPlacement);

    /// <summary>
    /// The callback also runs with a null error, which Failed passes over without logging.
    /// </summary>
    private static void OvrinAds_Load(string placementID) =>
        services.ovrin.Load(placementID, error => Failed($"PluginManager_Advertisement:: OvrinAds_Load {placementID}", error));

    /// <summary>
    /// An interstitial has no caller waiting for a result, so only its errors are logged.
    /// </summary>
    private static bool OvrinAds_ShowVideoAD() => OvrinAds_Show(interstitialPlacement, onResult: null);

    /// <summary>Answers whether the ad is now showing.</summary>
    private static bool OvrinAds_Show(string placementID, Action<eCallBackType>? onResult)
    {
        if (!services.ovrin.isInitialized)
        {
            OvrinAds_Init();
            return false;
        }

        if (!services.ovrin.IsReady(placementID))
        {
            // No load starts here. For a rewarded video, ShowOrLoadRewardedVideo starts it when it
            // gets this false.
            return false;
        }

        services.ovrin.Show(placementID, OnCompleted, OnFailed);
        return true;

        void OnCompleted(eAdCompletionState state)
        {
            // Only a video watched to its end earns the reward: a skipped one is a cancel, and an
            // unknown state counts as a failure.
            onResult?.Invoke(state switch
            {
                eAdCompletionState.Completed => eCallBackType.Success,
                eAdCompletionState.Skipped => eCallBackType.ShowAdCancel,
                _ => eCallBackType.ShowAdFail,
            });
            OvrinAds_Load(placementID);
        }

        void OnFailed(string error)
        {
            LogAdError($"OvrinAds_Show {placementID}", error);
            // The true returned earlier only meant that the show had started, so a rewarded caller
            // gets its failure here.
            onResult?.Invoke(eCallBackType.ShowAdFail);
        }
    }

    private bool OvrinAds_ShowRewardedVideo() => OvrinAds_Show(rewardedPlacement, AnswerRewardedVideo);
}
