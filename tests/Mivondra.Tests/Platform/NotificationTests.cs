/*
 * Reminders are checked by moving the game's clock through Setup.Time and reading
 * Notifications.Due, which maps a notification's name to its time. Moving the clock does not run
 * the game: a notice appears as a Toast when a later Wait finds it due. The push option decides
 * whether anything is scheduled, and the free clover notice also needs SetFreeCloverTime first.
 */
using static Mivondra.Tests.PlatformBench;

namespace Mivondra.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// The times aimed at are 20:00 and 12:30. From 19:59:59 that is 1 second and 16 h 30 min 1 s,
    /// or 59,401 seconds. At exactly 20:00:00 the evening reminder is due now, and one second later
    /// it is a day less a second away.
    /// </summary>
    [Theory]
    [InlineData("19:59:59", 1, 59_401)]
    [InlineData("20:00:00", 0, 59_400)]
    [InlineData("20:00:01", 86_399, 59_399)]
    [InlineData("00:00:00", 72_000, 45_000)]
    public void TheRemindersAimAtTheNextEveningAndTheNextMidday(string time, int evening, int midday)
    {
        using var game = Start();
        // Subtracting one TimeOnly from another wraps at midnight, so the clock moves forward
        // whatever the time is now.
        game.Setup.Time.Advance(TimeOnly.ParseExact(time, "HH:mm:ss") - TimeOnly.FromDateTime(Clock.Now));
        Plugins.SettingPushNotification();
        var due = game.Services.Notifications.Due;
        Assert.Equal((Clock.Now.AddSeconds(evening), Clock.Now.AddSeconds(midday)), (due["push01"], due["push02"]));
    }

    [Fact]
    public void AStartAsksAndSchedulesButWithTheOptionOffSchedulesNothingAndWithdrawsWhatWasDue()
    {
        using var game = Start();
        Assert.True(game.State.pushPermission);
        // Leaves push01 due and push02 not, so the empty list at the end shows both that the one
        // is withdrawn and that the other is not scheduled.
        game.Services.Notifications.Cancel("push02");
        game.State.SetPush(false);
        game.CloseWindow();

        using var next = Start(game.Setup);
        next.State.SetFreeCloverTime();
        Plugins.SetFreeCloverNotification();
        Assert.Empty(next.Services.Notifications.Due);
    }

    [Fact]
    public void SwitchedOffNothingShowsAndSwitchedOnAgainWhatIsDueIsScheduled()
    {
        using var game = GameDriver.Launch(new GameSetup { Player = player => player.SetFreeCloverTime() }.Veteran(lives: 3));
        var options = game.OpenOptions();
        Plugins.SetFreeCloverNotification();
        // Read again after each click, so it has to be the live collection and not a snapshot.
        var due = game.Services.Notifications.Due;
        Assert.Equal(["freeclover", "push01", "push02"], due.Keys.Order());

        game.Click(options.m_btnNoti);
        game.Setup.Time.Advance(TimeSpan.FromHours(4));
        game.Wait(1);
        Assert.Null(game.Find<Toast>());
        Assert.Empty(due);

        game.State.SetFreeCloverTime();
        game.Click(options.m_btnNoti);
        game.Wait(1);
        Assert.Equal(["freeclover", "push01", "push02"], due.Keys.Order());
        game.Setup.Time.Advance(TimeSpan.FromMinutes(15));
        game.Wait(1);
        Assert.Contains(game.Text("AppPush_FreeClover"), game.Texts);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(16, false)]
    public void TheFreeCloverNoticeSurvivesARestartAndShowsOnceIfTheGameIsRunning(int minutesAway, bool shows)
    {
        using var game = Start();
        Plugins.SetFreeCloverNotification();
        Assert.DoesNotContain("freeclover", game.Services.Notifications.Due.Keys);
        game.State.SetFreeCloverTime();
        Plugins.SetFreeCloverNotification();

        game.Setup.Time.Advance(TimeSpan.FromMinutes(minutesAway));
        using var next = Start(game.Setup);
        // The notice is due after 15 minutes. From 14 minutes, 55 seconds stop just short of it
        // and 6 more pass it; from 16 minutes it fell due while no game was running and is not
        // shown late.
        next.Wait(55);
        Assert.Null(next.Find<Toast>());
        next.Wait(6);
        Assert.Equal(shows, next.Texts.Contains(next.Text("AppPush_FreeClover")));
        next.Wait(Toast.StaySeconds + 1);
        Assert.Null(next.Find<Toast>());
    }
}
