/*
 * Separates success from the ways in which connecting, restoring, purchasing, loading data,
 * showing ads or taking a screenshot can stop short.
 */
namespace Mivondra.Game;

/// <summary>The result of a platform operation.</summary>
public enum eCallBackType
{
    None = 0,
    Success = 1,
    ConnectFail = 2,
    NetworkFail = 3,
    RestoreFail = 5,
    RestoreNotExist = 6,
    PurchaseCancel = 7,
    PurchaseFail = 8,
    PurchaseConnectFail = 9,
    ChildProtectionFail = 10,
    PurchaseDeferred = 11,
    LoadDataNotExist = 12,
    LoadDataFail = 13,
    ShowAdCancel = 14,
    ShowAdFail = 15,
    ShowAdTodayEnd = 16,
    ShowAdAppTrackingFail = 17,
    ShowAdAppTrackingStandBy = 18,
    ScreenShotCancel = 19,
    /// <summary>
    /// One above the highest code, not a tally: no member has 4.
    /// </summary>
    Count = 20,
}
