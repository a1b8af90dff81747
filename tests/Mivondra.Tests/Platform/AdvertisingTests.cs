/*
 * Ads are requested through Plugins, and their answers are collected in _results, which starts
 * empty for each test case because xUnit builds a new instance. Which network is asked first
 * depends on how many interstitials have been shown: with none it is Ovrin, after one it is AdMob,
 * and StartAfter brings a game to that point. A service mode given to With holds from the start,
 * while one set on a Line takes effect in a running game. Plugins follows the game last started or
 * stepped, so start the game before using it.
 */
using static Mivondra.Game.eCallBackType;
using static Mivondra.Tests.PlatformBench;

namespace Mivondra.Tests;

public sealed class AdvertisingTests
{
    private readonly List<eCallBackType> _results = [];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnEitherNetworkOnlyAVideoWatchedToItsEndIsRewarded(int interstitialsBefore)
    {
        foreach (bool leave in (bool[])[false, true])
        {
            using var game = StartAfter(interstitialsBefore);
            Plugins.ShowRewardedVideoAD(_results.Add);
            if (leave)
            {
                // Leaves one second before the end, so the video is abandoned although nearly all
                // of it was watched.
                game.Wait(AdCard.RewardedSeconds - 1);
                game.ClickButton("Advert_Leave");
            }

            game.Wait(AdCard.RewardedSeconds + 1);
            Assert.Null(game.Find<AdCard>());
            Assert.NotNull(game.Find<AdBanner>());
            Assert.Empty(game.Complaints);
        }

        // The two passes share the list: the full viewing answers first, then the abandoned one.
        Assert.Equal([Success, ShowAdCancel], _results);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AVideoThatFailsToShowSaysSo(int interstitialsBefore)
    {
        using var game = StartAfter(interstitialsBefore);
        (interstitialsBefore == 0 ? game.Services.Ovrin.Line : game.Services.AdMob.Line).Mode = ServiceMode.Fail;
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.Step();
        Assert.Equal([ShowAdFail], _results);
    }

    [Fact]
    public void AnInterstitialNeverAnswersARewardedRequest()
    {
        using var game = Start();
        Plugins.ShowVideoAD();
        // The interstitial moves the turn to AdMob. With AdMob silent, the one thing that ends is
        // the interstitial, and its end must not be taken for an answer to the rewarded request.
        game.Services.AdMob.Line.Mode = ServiceMode.Silent;
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.WaitUntilGone<AdCard>();
        game.Wait(1);
        Assert.Empty(_results);
    }

    [Theory]
    [InlineData("Ovrin", 0)]
    [InlineData("AdMob", 1)]
    public void ARewardedVideoFallsBackOnTheOtherNetworkButAnInterstitialDoesNot(string broken, int interstitialsBefore)
    {
        using var game = StartAfter(interstitialsBefore, With(ServiceMode.Fail, broken));
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.Wait(AdCard.RewardedSeconds + 1);
        Assert.Equal([Success], _results);

        using var other = StartAfter(interstitialsBefore, With(ServiceMode.Fail, broken));
        Plugins.ShowVideoAD();
        Assert.Null(other.Find<AdCard>());
    }

    [Fact]
    public void WithNoAdReadyTheFirstRequestMakesThreePassesAndTheTwentyFirstPassEndsTheDay()
    {
        using var game = Start(With(ServiceMode.Silent, "Ovrin", "AdMob"));
        for (int request = 0; request < 19; request++)
        {
            Plugins.ShowRewardedVideoAD(_results.Add);
        }

        // The first request uses passes 1 to 3 and each later one a single pass, so request 18
        // makes pass 20 and request 19 makes pass 21, which gives ShowAdTodayEnd.
        Assert.Equal([.. Enumerable.Repeat(ShowAdFail, 18), ShowAdTodayEnd], _results);
    }

    [Fact]
    public void AfterAStartOfflineTheFirstRequestStartsTheNetworksForTheNext()
    {
        using var game = Start(new GameSetup { Device = new HeadlessDevice { IsOnline = false } });
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.Setup.Device.IsOnline = true;
        // This request still fails, but it starts the networks, and the second that follows gives
        // them time to have a video ready.
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.Wait(1);
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.Wait(AdCard.RewardedSeconds + 1);
        Assert.Equal([NetworkFail, ShowAdFail, Success], _results);
    }

    [Fact]
    public void WhoOwnsNoAdsSeesNone()
    {
        using var game = Start(new GameSetup { Player = player => player.SetNoAds(true) });
        Plugins.ShowBannerAD();
        Plugins.ShowVideoAD();
        Plugins.ShowRewardedVideoAD(_results.Add);
        game.Wait(1);
        Assert.False(game.Services.Ovrin.isInitialized);
        Assert.Empty(game.Texts);
        Assert.Empty(_results);
    }

    [Fact]
    public void AnInterstitialOutlivesTheSceneAndKeepsTheBackKeyButABannerClosedEarlyNeverShows()
    {
        using var game = Start();
        Plugins.ShowVideoAD();
        // Called before a banner is up, this must also withdraw the one that would otherwise
        // appear later, as the last assertion checks.
        Plugins.CloseBannerAD();
        game.Run.LoadScene(MivondraGame.LoadingScene);
        game.Wait(1);
        game.Back();
        // The card takes the key for itself, so the scene does not see it until the card has gone.
        Assert.False(game.Run.Input.BackPressed);
        game.Wait(1);
        Assert.NotNull(game.Find<AdCard>());

        game.WaitUntilGone<AdCard>(AdCard.InterstitialSeconds);
        game.Back();
        Assert.True(game.Run.Input.BackPressed);
        Assert.Null(game.Find<AdBanner>());
    }

    private static GameDriver StartAfter(int interstitials, GameSetup? setup = null)
    {
        var game = Start(setup);
        for (int shown = 0; shown < interstitials; shown++)
        {
            Plugins.ShowVideoAD();
            // Waits past the end, so that the card is gone before the next request.
            game.Wait(AdCard.InterstitialSeconds + 1);
        }

        return game;
    }
}
