/*
 * Checks that failures reach the player as popups with a text, and that outcomes needing no
 * message stay silent. Each case drives a bare game, triggers the message through its State and
 * counts the CommonPopup nodes before and after. AssertShows then looks for the wanted text among
 * the visible labels.
 */
using static Mivondra.Game.eCallBackType;

namespace Mivondra.Tests;

public sealed class FailureMessageTests
{
    [Fact]
    public void BeingOfflineIsShownOnlyWhenTheCallerAsks()
    {
        using var game = GameDriver.Bare();
        Assert.True(game.State.CheckNetwork(isShowAlertPopup: true));
        game.Host.Device.IsOnline = false;
        Assert.False(game.State.CheckNetwork(isShowAlertPopup: false));
        // This also covers the online check above, which asked for a popup but had nothing to
        // report.
        Assert.Empty(game.All<CommonPopup>());

        Assert.False(game.State.CheckNetwork(isShowAlertPopup: true));
        Assert.Single(game.All<CommonPopup>());
        AssertShows(game, "SystemMessage_NetworkConnectionIsUnstable");
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "SystemMessage_GooglePlayLoadFromServerFail")]
    [InlineData(DevicePlatform.IPhone, "SystemMessage_AppStoreLoadFromServerFail")]
    public void EveryFailureHasItsTextButAChangeOfMindShowsNothing(DevicePlatform platform, string noRecordKey)
    {
        using var game = GameDriver.Bare();
        game.Host.Device.Platform = platform;
        game.Host.Log.Lines.Clear();
        List<eCallBackType> silent = [];
        foreach (var result in Enum.GetValues<eCallBackType>())
        {
            int shown = game.All<CommonPopup>().Count();
            game.State.ShowCallbackMessagePopup(result);
            if (game.All<CommonPopup>().Count() == shown)
            {
                silent.Add(result);
            }
        }

        // The silent results were gathered in the order of Enum.GetValues, so this list must
        // follow the enum's values.
        Assert.Equal([None, Success, PurchaseCancel, ShowAdAppTrackingStandBy, ScreenShotCancel, Count], silent);
        AssertShows(game, noRecordKey);
        Assert.DoesNotContain(game.Complaints, line => line.StartsWith("LocalizeManager", StringComparison.Ordinal));
    }

    /// <summary>
    /// The expected text goes through ConvertTextToColor first, because the labels hold the
    /// converted form and not the raw table text.
    /// </summary>
    private static void AssertShows(GameDriver game, string key) =>
        Assert.Contains(game.State.ConvertTextToColor(game.Text(key)), game.ShownLabels.Select(label => label.Text));
}
