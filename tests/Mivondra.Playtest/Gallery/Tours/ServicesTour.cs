/*
 * Walks through the platform services as the game reaches them: adverts, purchases, achievements,
 * ranking, sharing, notifications and banners. Calls mostly go through PluginManager, and a short
 * wait gives the resulting view time to appear before it is shot. The first driver serves all but
 * the banners, so views are closed or waited out between steps. The banners need a life and get a
 * driver of their own.
 */
namespace Mivondra.Playtest;

internal sealed class ServicesTour : Tour
{
    private const string LongPath = @"C:\Users\Bartholomew.Featherstone\AppData\Roaming\Mivondra\Mivondra-001.jpg";

    private static PluginManager Platform => PluginManager.Instance;

    protected override void Walk()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 3));
        game.Wait(0.2f);
        WalkAdverts(game);
        WalkTill(game);
        WalkGameServices(game);

        game.Services.Sharing.ShareStory(LongPath, attachmentLink: "", onFinished: (_, _) => { });
        game.Wait(0.3f);
        Shot(game, "service-share-notice");
        game.ClickButton("Confirm");
        game.WaitUntilGone<ShareNotice>();
        // Makes the next share fail, so the inspection sees the failure path; the setting is made
        // before the call that reads it.
        game.Services.Sharing.Line.Mode = ServiceMode.Fail;
        Platform.SNS_Etc(new Bitmap(8, 8));
        game.Wait(0.3f);
        Inspect(game);
        game.Back();

        foreach (string key in (string[])["AppPush01", "AppPush02", "AppPush03", "AppPush04", "AppPush_FreeClover"])
        {
            // Waiting at the top of the loop keeps toasts from overlapping, and leaves the last
            // one, AppPush_FreeClover, on screen for the shot after the loop.
            game.WaitUntilGone<Toast>();
            var notification = new Notification(key, game.Text("AppName"), game.Text("AppPushSubTitle"), game.Text(key));
            game.Services.Notifications.Schedule(notification, seconds: 0, onFinished: _ => { });
            game.Wait(1);
            Inspect(game);
        }

        Shot(game, "service-toast");

        game = GameDriver.InLife(Setup.Veteran(lives: 3));
        foreach (var advert in Advert.All)
        {
            // The first banner gets 5 seconds while the life opens; after that one turn passes per
            // shot. The names match the pictures as long as the banner follows the order of
            // Advert.All.
            game.Wait(advert == Advert.All[0] ? 5 : AdBanner.TurnSeconds);
            Shot(game, $"service-banner-{advert.Name.ToLowerInvariant()}");
        }
    }

    private void WalkAdverts(GameDriver game)
    {
        foreach (var (index, advert) in Advert.All.Index())
        {
            // The first advert is called up as a plain video and the others as rewarded ones, so
            // both entry points are used.
            if (index == 0)
            {
                Platform.ShowVideoAD();
            }
            else
            {
                Platform.ShowRewardedVideoAD(callback: null);
            }

            game.Wait(2);
            Shot(game, $"service-ad-{advert.Name.ToLowerInvariant()}");
            game.WaitUntilGone<AdCard>();
            game.Wait(0.2f);
        }
    }

    private void WalkTill(GameDriver game)
    {
        foreach (var product in game.State.cloverDataList)
        {
            Platform.InAppPurchase(product.seq);
            game.Wait(0.3f);
            Shot(game, "service-till");
            // The purchase is cancelled each time, and the sheet must be gone before the next
            // product opens it again.
            game.ClickButton("Cancel");
            game.WaitUntilGone<StoreSheet>();
        }
    }

    private void WalkGameServices(GameDriver game)
    {
        eBlockType[] endings = [eBlockType.SeniorOfficial, eBlockType.CafePartTimeJob, eBlockType.DadCompanyEmployee];
        foreach (var ending in endings)
        {
            // The scores are added to state first, because the ranking reported below is the total
            // read from there.
            game.State.AddEndingScore(ending);
            Platform.ReportAchievement(ending);
        }

        Platform.ReportRanking(game.State.GetTotalEndingScore());
        Platform.ShowAchievement(callback: null);
        game.Wait(0.3f);
        Shot(game, "service-achievements");
        // Scrolls down the list for a second shot of its end.
        game.Wheel(Vec2.Zero, notches: -100);
        Shot(game, "service-achievements-end");
        game.ClickButton("Close");
        game.WaitUntilGone<AchievementsView>();

        Platform.ShowRanking(callback: null);
        game.Wait(0.3f);
        Shot(game, "service-leaderboard");
        game.ClickButton("Close");
        game.WaitUntilGone<LeaderboardView>();
    }
}
