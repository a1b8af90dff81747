/*
 * Sign-in, achievements, leaderboard and cloud saves are driven through Plugins, and the effect is
 * read from game.State, the screen texts or the services themselves. Many tests start a second
 * game on the same Setup or Cloud to see what outlives the first. Requests to the services are
 * settled by later steps, so a Step or Wait stands between a request and the check of its result.
 * Load reads a cloud record back, and Achiever replaces the service where a test needs
 * achievements that the game would not report itself.
 */
using static Mivondra.Game.eCallBackType;
using static Mivondra.Tests.PlatformBench;

namespace Mivondra.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void OnlyACompletedAchievementOfAnEndingRestoresIt()
    {
        using var game = Start();
        Plugins.ReportAchievement(eBlockType.SeniorOfficial);
        Plugins.ReportAchievement_Purchase();
        // One percent short of completion: begun, but not enough to restore the ending.
        game.Services.GameServices.ReportAchievement(nameof(eBlockType.BadCredit), percent: 99, _ => { });
        game.Step();

        using var next = Start(game.Setup);
        // The first game added no ending to its own state, so this one can come only from the
        // achievement. It arrives with its reward marked as taken and adds nothing to the score.
        var restored = Assert.Single(next.State.endingList);
        Assert.Equal((eBlockType.SeniorOfficial, true), (restored.blockType, restored.getReward));
        Assert.Equal(0, next.State.GetTotalEndingScore());

        // One that was only begun is still reported.
        Plugins.ReportAchievement(eBlockType.BadCredit);
        Assert.NotNull(next.Services.GameServices.UnlockedAt(nameof(eBlockType.BadCredit)));
    }

    [Fact]
    public void ACompletedAchievementThatNamesNoEndingRestoresNothing()
    {
        // Enum parsing accepts digits as well as names, so "201" would get through a bare parse,
        // and Study and None are real names that are not endings.
        var achiever = new Achiever(nameof(eBlockType.Study), nameof(eBlockType.None), "201");
        using var game = Start(new GameSetup { Replace = local => local with { gameServices = achiever } });
        // Shows that the sign-in went through, so the empty list below is not simply the result of
        // being signed out.
        Assert.True(Plugins.CheckConnectServer(isShowAlertPopup: false));
        Assert.Empty(game.State.endingList);
    }

    [Fact]
    public void TheLeaderboardTakesOnlyTheTrueTotalAndKeepsTheBest()
    {
        using var game = Start();
        game.State.AddEndingScore(eBlockType.SeniorOfficial);
        Plugins.ReportRanking(50);
        // The total after this ending is 50, so 9999 is refused although it is higher.
        Plugins.ReportRanking(9999);
        game.Step();

        using var next = Start(game.Setup);
        Plugins.ReportRanking(0);
        int closes = 0;
        Plugins.ShowRanking(() => closes++);
        next.Wait(1);
        // The player's row is read as three neighbouring texts, starting at the "7".
        Assert.Equal(["7", "You", "50"], next.Texts.SkipWhile(text => text != "7").Take(3));
        Assert.Equal(0, closes);
        next.Back();
        next.Wait(1);
        Assert.Equal(1, closes);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "SystemMessage_GooglePlayConnectionError")]
    [InlineData(DevicePlatform.IPhone, "SystemMessage_AppStoreConnectionError")]
    public void SignedOutAViewSaysSoAndSignsInForTheNextTry(DevicePlatform platform, string message)
    {
        var device = new HeadlessDevice { Platform = platform };
        using var game = Start(With(ServiceMode.Fail, "GameServices") with { Device = device });
        Assert.True(Plugins.checkConnectFail);
        // While signed out, saving leaves the cloud untouched.
        Plugins.SaveDataAtServer();
        Assert.True(game.Services.Cloud.isEmpty);

        game.Services.GameServices.Line.Mode = ServiceMode.Work;
        bool closed = false;
        Plugins.ShowAchievement(() => closed = true);
        // The callback runs at once, because no view opens that could be closed later. The same
        // call also starts the sign-in that the second try relies on.
        Assert.True(closed);
        Assert.Contains(game.Text(message), game.Texts);

        game.Wait(1);
        Plugins.ShowAchievement(callback: null);
        Assert.Contains("0 of 56 unlocked", game.Texts);
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void ARecordTravelsBetweenTwoDevicesThatShareACloud(DevicePlatform platform)
    {
        var setup = new GameSetup { Device = new HeadlessDevice { Platform = platform } };
        // The copy gets its own files but keeps the cloud of the setup, which is what joins the
        // two devices.
        using var tablet = Start(setup with { Files = new MemoryFolder() });
        Assert.Equal((LoadDataNotExist, null), Load(tablet));

        using var phone = Start(setup.Veteran(lives: 4, clovers: 25));
        Plugins.SaveDataAtServer();
        // The upload is still under way until the next step, and a load in that time fails rather
        // than returning an older record.
        Assert.Equal((LoadDataFail, null), Load(phone));
        phone.Step();
        Assert.Equal((Success, 25), Load(phone));
        Assert.Equal((Success, 25), Load(tablet));
    }

    [Fact]
    public void AFailedUploadIsToldToTheListenerAndSentWithTheNextSynchronisation()
    {
        var cloud = new MemoryFolder { IsFull = true };
        using var game = Start(new GameSetup { Cloud = cloud }.Veteran(lives: 1, clovers: 7));
        List<eCallBackType> heard = [];
        Plugins.SetFirstConnectLoadDataCallback((result, _) => heard.Add(result));
        Plugins.SaveDataAtServer();
        game.Step();

        cloud.IsFull = false;
        // The failed record is still waiting to be sent, so this load fails too, but it sets off
        // the upload that the next step completes.
        Assert.Equal((LoadDataFail, null), Load(game));
        game.Step();
        // One entry: the listener heard of the first failure and was not called again for the
        // retry.
        Assert.Equal([LoadDataFail], heard);
        using var other = Start(new GameSetup { Cloud = cloud });
        Assert.Equal((Success, 7), Load(other));
    }

    private static (eCallBackType Result, int? Clovers) Load(GameDriver game)
    {
        var state = game.State;
        (eCallBackType, int?) answer = default;
        // The answer must come before LoadDataFromServer returns, otherwise the default tuple is
        // handed back. Clovers is null when the text holds no readable record.
        Plugins.LoadDataFromServer((result, text) => answer = (result, state.ReadSaveRecord(text)?.clover));
        return answer;
    }

    /// <summary>Signs in a player who has completed the given achievements, and does nothing else.</summary>
    private sealed class Achiever(params string[] ids) : IGameServices
    {
        public event Action<eAuthStatus, string?>? AuthStatusChanged;

        public bool isAvailable => true;

        /// <summary>
        /// The event is read when the posted action runs, so a handler added after this call is
        /// still reached.
        /// </summary>
        public void Authenticate() => Run.Current.Post(() => AuthStatusChanged?.Invoke(eAuthStatus.Authenticated, null));

        public void LoadAchievements(Action<IReadOnlyList<Achievement>, string?> onFinished) =>
            Run.Current.Post(() => onFinished([.. ids.Select(id => new Achievement(id, id, Achievement.COMPLETE))], null));

        /// <summary>
        /// Here and in the methods below the callback is not called, so a request made to them
        /// stays unanswered.
        /// </summary>
        public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>, string?> onFinished) { }

        public void ReportAchievement(string id, double percent, Action<string?> onFinished) { }

        public void LoadLeaderboards(Action<string?> onFinished) { }

        public void ReportScore(string leaderboardID, long score, Action<string?> onFinished) { }

        public void ShowAchievements(Action<string?> onClosed) { }

        public void ShowLeaderboards(Action<string?> onClosed) { }
    }
}
