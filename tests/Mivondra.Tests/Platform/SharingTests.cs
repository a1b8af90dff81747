/*
 * Checks sharing and review links against an in-memory folder and a headless device. A share goes
 * through one of the static Plugins calls, which act on the game that Start has just set up, so
 * each test starts its own game before it shares. The outcome is then read from the texts on
 * screen, the files in the folder or the links the device was asked to open.
 */
using static Mivondra.Tests.PlatformBench;

namespace Mivondra.Tests;

public sealed class SharingTests
{
    [Fact]
    public void EachShareLeavesAJpegAndSaysWhereAndOnlyTheStoryOverwrites()
    {
        var files = new MemoryFolder();
        using var game = Start(new GameSetup { Files = files });
        (Action<Bitmap> Share, string File)[] ways =
        [
            (Plugins.SNS_FaceBook, "Mivondra-001.jpg"), (Plugins.SNS_Twitter, "Mivondra-002.jpg"),
            (Plugins.SNS_WhatsApp, "Mivondra-003.jpg"), (Plugins.SNS_Etc, "Mivondra-004.jpg"),
            (Plugins.SNS_Instagram, "Mivondra.jpg"), (Plugins.SNS_Instagram, "Mivondra.jpg"),
        ];
        foreach (var (index, (share, file)) in ways.Index())
        {
            // The width grows with the index, from 8 to 13, so the pictures differ in size. The
            // second Instagram picture is 13 wide and must replace the 12 wide one in
            // Mivondra.jpg, while the other ways each take the next free number.
            var picture = new Bitmap(8 + index, 8);
            share(picture);
            game.WaitFor<ShareNotice>();
            Assert.Contains(Path.Combine(files.Location, file), game.Texts);
            Assert.Equal(picture.EncodeJpeg(), files.Read(file));
            game.ClickButton("Confirm");
            game.WaitUntilGone<ShareNotice>();
        }

        Assert.Empty(game.Complaints);
    }

    [Theory]
    [InlineData(false, false, "SystemMessage_AppNotExist")]
    [InlineData(true, false, "SystemMessage_AppNotExist")]
    [InlineData(false, true, "Share_Failed")]
    [InlineData(true, true, "Share_Failed")]
    public void AShareThatCannotBeMadeIsTold(bool story, bool diskFull, string message)
    {
        var files = new MemoryFolder();
        using var game = Start(With(diskFull ? ServiceMode.Work : ServiceMode.Fail, "Sharing") with { Files = files });
        // The folder fills up only after the game has started, so it is the share that meets the
        // full disk. In the other rows the disk has room and the sharing service itself fails.
        files.IsFull = diskFull;
        Action<Bitmap> share = story ? Plugins.SNS_Instagram : Plugins.SNS_FaceBook;
        share(new Bitmap(8, 8));
        game.Wait(1);
        Assert.Contains(game.Text(message), game.Texts);
        Assert.DoesNotContain(files.Names, name => name.EndsWith(".jpg", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "https://example.com/store/com.example.mivondra")]
    [InlineData(DevicePlatform.IPhone, "https://example.com/store/6000000060")]
    public void AReviewIsWrittenOnThePlatformsStorePage(DevicePlatform platform, string link)
    {
        using var game = Start(new GameSetup { Device = new HeadlessDevice { Platform = platform } });
        Plugins.RequestAppReivew();
        Assert.Equal([new Uri(link)], game.Setup.Device.OpenedLinks);
    }
}
