/*
 * Checks the title screen: which buttons a player has earned, how a tap starts a life, when the
 * badges on shop and album show, and the popups for the maker and the credits. The badge tests
 * move the game's clock or change the state directly, then open and close the popup with
 * CloseWithBackKey to see whether the title has caught up. Waits before a negative check give a
 * badge time to come back wrongly.
 */
using System.Globalization;

namespace Mivondra.Tests;

public sealed class TitleScreenTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void TheButtonsComeWithTheLives(int lives, bool makerAndAlbum, bool shop)
    {
        // No lives means a launch without any prepared setup, as on a first start.
        using var game = GameDriver.Launch(lives > 0 ? new GameSetup().Veteran(lives) : null);
        var title = game.ReachTitle();

        SlidingButton[] buttons = [title.m_btnOption, title.m_btnVostrel, title.m_btnCollection, title.m_btnShop];
        // The expected values follow the order of the buttons above: options, maker, album, shop.
        Assert.Equal([true, makerAndAlbum, makerAndAlbum, shop], buttons.Select(button => game.CanReach(button)));
    }

    [Fact]
    public void TwoTapsStartOneLifeWithTheHandsWhereTheyStoodEvenWithDecimalCommas()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        // Set before the launch, so that numbers read while the game loads meet the decimal comma
        // too.
        CultureInfo.CurrentCulture = commas;
        using var game = GameDriver.Launch();
        game.ReachTitle();
        game.Wait(27.2f);

        // Press and release are sent apart, so that the angles can be read in the moment before
        // the release starts the life.
        game.Send(InputKind.Press);
        var watch = game.Get<TitleWatch>();
        (float hour, float minute) = (watch.m_hourHand.Rotation, watch.m_minuteHand.Rotation);
        game.Send(InputKind.Release);
        // A second tap during the change of scene must not start another life; the life count of 1
        // below shows it.
        game.Tap(Vec2.Zero);
        game.WaitUntilGone<UIStartMenu>(seconds: 0.5f);

        var twin = game.Get<TitleWatch>();
        Assert.True(minute < 0, "The hand should have passed twelve, where its angle wraps.");
        Assert.Equal(hour, twin.m_hourHand.Rotation, tolerance: 0.001f);
        // The same direction, one full turn apart: an angle of -30 on the title's watch is 330 on
        // its twin.
        Assert.Equal(minute + 360, twin.m_minuteHand.Rotation, tolerance: 0.001f);
        Assert.Equal(watch.m_hourHand.WorldPosition, twin.m_hourHand.WorldPosition);
        Assert.Equal(1, game.State.lifeCount);
    }

    [Fact]
    public void TheShopBadgeShowsExactlyWhileTheFreeCloversWait()
    {
        using var game = GameDriver.Launch(new GameSetup { Player = player => player.SetFreeCloverTime() }.Veteran(lives: 2));
        // Leaves one of the fifteen minutes to run, so that the badge is seen to appear during
        // play.
        game.Setup.Time.Advance(TimeSpan.FromMinutes(14));
        var title = game.ReachTitle();
        game.WaitUntil(() => title.m_shopNewGroup.Active, seconds: 60);
        // The badge may lag behind the due time by up to two seconds, but must not come early.
        Assert.InRange((Clock.Now - game.State.freeCloverTime).TotalSeconds, 0, 2);

        game.Click(title.m_btnShop);
        Assert.False(title.m_shopNewGroup.Active);
        CloseWithBackKey<CloverPopup>(game);
        // Nothing was collected, so the badge returns when the shop closes.
        Assert.True(title.m_shopNewGroup.Active);

        game.Click(title.m_btnShop);
        // Starts a new wait while the shop is open, so the badge has no reason to return.
        game.State.SetFreeCloverTime();
        CloseWithBackKey<CloverPopup>(game);
        game.Wait(5);
        Assert.False(title.m_shopNewGroup.Active);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void TheShopBadgeComesAsSoonAsAStalledClockShowsTheWaitOver()
    {
        using var game = GameDriver.Launch(new GameSetup { Player = player => player.SetFreeCloverTime() }.Veteran(lives: 2));
        var title = game.ReachTitle();
        game.Wait(1);
        Assert.False(title.m_shopNewGroup.Active);

        game.Setup.Time.Advance(TimeSpan.FromMinutes(15));
        // Two frames are allowed after the jump, so a badge that merely counted down its own
        // fifteen minutes would fail here.
        game.Step(2);
        Assert.True(title.m_shopNewGroup.Active);
    }

    [Fact]
    public void TheAlbumBadgeStaysUntilTheNewEndingHasBeenSeen()
    {
        var setup = new GameSetup
        {
            Player = player => player.AddEndingData(eBlockType.Idol, eBlockOrderType.First, getReward: false),
        };
        using var game = GameDriver.Launch(setup.Veteran(lives: 2));
        var title = game.ReachTitle();
        Assert.True(title.m_collectionNewGroup.Node.IsShown);

        game.Click(title.m_btnCollection);
        Assert.False(title.m_btnCollection.Active);
        CloseWithBackKey<CollectionPopup>(game);
        // Opening the album is not enough; the badge goes only once the reward is marked as
        // fetched.
        Assert.True(title.m_collectionNewGroup.Node.IsShown);

        game.Click(title.m_btnCollection);
        game.State.SetEndingDataGetRewardFinish(eBlockType.Idol);
        CloseWithBackKey<CollectionPopup>(game);
        game.Wait(5);
        Assert.True(game.CanReach(title.m_btnCollection));
        Assert.False(title.m_collectionNewGroup.Node.IsShown);
    }

    [Fact]
    public void EachOfTheMakersButtonsLeadsToItsOwnPageAndLeavesThePopupOpen()
    {
        using var game = GameDriver.Bare();
        var maker = game.Show<VostrelPopup>();
        var settings = GameSettings.Current;
        game.Wait(0.5f);
        foreach (var (button, link) in ((Button, string)[])[
            (maker.m_btnYarrowen, settings.YarrowenLink), (maker.m_btnPruvel, settings.PruvelLink),
            (maker.m_btnVostrel, settings.DeveloperLink), (maker.m_btnFaceBook, settings.FaceBookLink),
            (maker.m_btnTwitter, settings.TwitterLink), (maker.m_btnInstagram, settings.InstagramLink),
            (maker.m_btnBlog, settings.BlogLink)])
        {
            game.Click(button);
            // Looks at the link opened last, so a button that opens nothing would leave the
            // previous link there and fail.
            Assert.Equal(new Uri(link), game.Setup.Device.OpenedLinks[^1]);
        }

        game.Click(maker.m_btnMail);
        Assert.Contains($"{game.Text("Option_Mail")}\n{settings.SupportMail}", game.Texts);
    }

    [Fact]
    public void TheCreditsScrollToTheirEndStartAtTheTopAndGiveTheMusicBack()
    {
        using var game = GameDriver.Bare();
        var scroll = game.Show<CreditsPopup>().m_content;
        game.Wait(0.5f);
        Assert.Equal(SoundManager.eBGMType.Letter, SoundManager.Instance.CurrentBGMType);

        // Far more notches than the text needs, so the scroll has to stop at its own end.
        game.Wheel(Vec2.Zero, notches: -100);
        var credits = (Label)scroll.Content.Children[0];
        Assert.True(scroll.Offset > 0);
        // The y axis points up, so the top edge minus the text height is the bottom of the text: a
        // top at 500 with 900 of text ends at -400. That must meet the lower edge of the window.
        Assert.Equal(scroll.Node.WorldBounds.Min.Y, credits.WorldBounds.Max.Y - credits.TextSize.Y, tolerance: 1);

        CloseWithBackKey<CreditsPopup>(game);
        Assert.Equal(SoundManager.eBGMType.UIStartMenu, SoundManager.Instance.CurrentBGMType);
        // Shown again after being scrolled to the end, the credits must be back at the top.
        Assert.Equal(0, game.Show<CreditsPopup>().m_content.Offset);
    }

    private static void CloseWithBackKey<T>(GameDriver game)
        where T : PopupBase
    {
        // Waits out the popup's appearance first, so that the back key meets a popup that is fully
        // open.
        game.WaitUntil(() => game.Get<T>().checkOnFinishedAppear);
        game.Back();
        game.WaitUntilGone<T>();
    }
}
