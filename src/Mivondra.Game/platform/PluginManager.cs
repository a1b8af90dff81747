namespace Mivondra.Game;

// OUTLINE ONLY: the operations that the screens call.
public sealed class PluginManager
{
    public static PluginManager Instance => Run.Current.Singleton(static () => new PluginManager());

    public void Init()
    {
    }

    public void SaveDataAtServer()
    {
    }

    public void ShowVideoAD()
    {
    }

    public void ReportAchievement(eBlockType blockType)
    {
    }

    public void ReportRanking(int score)
    {
    }

    public void RequestAppReivew()
    {
    }

    public void OpenAppStorePage()
    {
    }

    public delegate void OnFinishedLoadDataCallback(eCallBackType callBackType, string saveData);

    public delegate void FirstConnectLoadDataCallback(eCallBackType callBackType, string saveData);

    public delegate void PurchaseRestoreCallback(eCallBackType callBackType);

    public bool checkInitLoadData => false;

    public bool checkConnectFail => true;

    public void LoadDataFromServer(OnFinishedLoadDataCallback callback)
    {
    }

    public void SetFirstConnectLoadDataCallback(FirstConnectLoadDataCallback callback)
    {
    }

    public void RestorePurchase(PurchaseRestoreCallback callback)
    {
    }

    public void RequestNotificationPermission()
    {
    }

    public void SNS_FaceBook(Bitmap texture)
    {
    }

    public void SNS_Twitter(Bitmap texture)
    {
    }

    public void SNS_Instagram(Bitmap texture)
    {
    }

    public void SNS_WhatsApp(Bitmap texture)
    {
    }

    public void SNS_Etc(Bitmap texture)
    {
    }

    public delegate void OnFinishedShowVideoAdsCallback(eCallBackType callBackType);

    public delegate void InAppPurchaseCallback(eCallBackType callBackType);

    public delegate void OnCloseRankingCallback();

    public delegate void OnCloseAchievementCallback();

    public CloverData? lastGrantedProduct => null;

    public void ShowBannerAD()
    {
    }

    public void CloseBannerAD()
    {
    }

    public void ShowRewardedVideoAD(OnFinishedShowVideoAdsCallback? callback)
    {
    }

    public void SetInAppPurchaseCallback(InAppPurchaseCallback? callback)
    {
    }

    public void InAppPurchase(int seq)
    {
    }

    public void ReportAchievement_Purchase()
    {
    }

    public void SetFreeCloverNotification()
    {
    }

    public void SettingPushNotification()
    {
    }

    public void ShowRanking(OnCloseRankingCallback? callback) => callback?.Invoke();

    public void ShowAchievement(OnCloseAchievementCallback? callback) => callback?.Invoke();
}
