namespace Mivondra.Game;

// Which ad is shown on which network. The first attempt of a process goes to Ovrin, all later ones to AdMob.
public sealed partial class PluginManager
{
    /// <summary>A rewarded request tries again until more passes than this have failed on their first network.</summary>
    private const int TOLERATED_VIDEO_FAILS = 2;

    /// <summary>From so many attempts on, a failure means that the ads have run out.</summary>
    private const int TODAY_END_VIDEO_SEQ = 21;

    private OnFinishedShowVideoAdsCallback? m_onFinishedShowVideoAdsCallback;
    private IDisposable? m_bannerView;

    /// <summary>The interstitial requests and the passes of rewarded requests since the launch, shown or not.</summary>
    private int m_videoSeq;

    /// <summary>The rewarded passes whose first network had no ad, since one last had.</summary>
    private int m_videoFailCount;

    public delegate void OnFinishedShowVideoAdsCallback(eCallBackType callBackType);

    private static bool canShowAds => !game.noAds && isOnline;

    private bool m_isAlreadyShowAdMobBanner => m_bannerView is not null;

    public void ShowBannerAD()
    {
        if (canShowAds && !m_isAlreadyShowAdMobBanner)
        {
            m_bannerView = services.adMob.RequestBanner(settings.BannerAdUnitID);
        }
    }

    public void CloseBannerAD()
    {
        m_bannerView?.Dispose();
        m_bannerView = null;
    }

    /// <summary>One interstitial, if its network has one ready. It also brings up the banner.</summary>
    public void ShowVideoAD()
    {
        if (!canShowAds)
        {
            return;
        }

        ShowBannerAD();
        _ = m_videoSeq == 0 ? OvrinAds_ShowVideoAD() : AdMob_ShowVideoAD();
        m_videoSeq++;
    }

    /// <summary>
    /// One rewarded video; it also brings up the banner. No network and no ad are answered before the call returns, the rest when
    /// the video closes or fails. With the no-ads product there is no answer: the caller grants its reward without asking.
    /// </summary>
    public void ShowRewardedVideoAD(OnFinishedShowVideoAdsCallback? callback)
    {
        m_onFinishedShowVideoAdsCallback = callback;
        if (game.noAds)
        {
            return;
        }

        if (!isOnline)
        {
            AnswerRewardedVideo(eCallBackType.NetworkFail);
            return;
        }

        ShowBannerAD();
        while (!TryRewardedPass())
        {
            if (m_videoFailCount > TOLERATED_VIDEO_FAILS)
            {
                AnswerRewardedVideo(m_videoSeq >= TODAY_END_VIDEO_SEQ ? eCallBackType.ShowAdTodayEnd : eCallBackType.ShowAdFail);
                return;
            }
        }
    }

    private static void LogAdError(string source, string error) =>
        Log.Error($"PluginManager_Advertisement:: {source} - error: {error}");

    private void Init_Advertisement()
    {
        if (canShowAds)
        {
            OvrinAds_Init();
            AdMob_Init();
        }
    }

    /// <summary>Tries one network and then the other, and answers whether a video is showing.</summary>
    private bool TryRewardedPass()
    {
        bool isOvrinFirst = m_videoSeq++ == 0;
        if (ShowOrLoadRewardedVideo(onOvrin: isOvrinFirst))
        {
            m_videoFailCount = 0;
            return true;
        }

        m_videoFailCount++;
        return ShowOrLoadRewardedVideo(onOvrin: !isOvrinFirst);
    }

    private bool ShowOrLoadRewardedVideo(bool onOvrin)
    {
        if (onOvrin ? OvrinAds_ShowRewardedVideo() : AdMob_ShowRewardedVideo())
        {
            return true;
        }

        Action load = onOvrin ? OvrinAds_LoadRewardedVideoAD : AdMob_LoadRewardedVideoAD;
        load();
        return false;
    }

    private void AnswerRewardedVideo(eCallBackType result) => OneShot.Take(ref m_onFinishedShowVideoAdsCallback)?.Invoke(result);
}
