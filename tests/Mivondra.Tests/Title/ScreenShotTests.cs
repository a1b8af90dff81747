/*
 * Checks that the screenshot popup previews the screen as it was before the popup opened, and that
 * each way of sharing writes exactly that picture. Each round presses the camera button, captures
 * the screen, releases, and compares the capture with the preview.
 */
namespace Mivondra.Tests;

public sealed class ScreenShotTests
{
    [Fact]
    public void EveryWayOfSharingGetsTheScreenAsItStoodBeforeThePopup()
    {
        using var game = StatusHand.NewLife(new GameSetup().Veteran(lives: 3));
        game.Wait(2);
        var camera = game.Get<UIGame>().m_btnCamera;
        // Listed in the order of the share buttons. The third way writes a name without a number
        // and does not use one up, so the count goes from 002 to 003.
        string[] files = ["Mivondra-001.jpg", "Mivondra-002.jpg", "Mivondra.jpg", "Mivondra-003.jpg", "Mivondra-004.jpg"];
        foreach (var (way, file) in files.Index())
        {
            var point = camera.Node.WorldBounds.Center;
            game.WaitUntil(() => game.CanReach(camera));
            game.Send(InputKind.Press, point);
            var pressed = game.Run.CaptureScreen();
            game.Send(InputKind.Release, point);
            var popup = game.Get<ScreenShotPopup>();
            var preview = popup.Node.Subtree().OfType<RawImage>().Single().Bitmap!;
            // Pixels count from the top left, but the button's bounds lie round the centre with y
            // upwards. In a 100 by 200 picture, pixel (0, 0) becomes (-49.5, 99.5).
            Assert.Equal(0, DifferingPixelsOutside(camera, pressed, preview));

            game.Wait(1);
            game.Click(popup.m_btnShareList[way].Button);
            Assert.DoesNotContain(popup.m_btnShareList, other => game.CanReach(other.Button));
            game.ClickButton("Confirm");
            Assert.Equal(preview.EncodeJpeg(), game.Setup.Files.Read(file));
        }

        Assert.Empty(game.Complaints);
    }

    /// <summary>The button itself is left out, since it brightens as it is let go.</summary>
    private static int DifferingPixelsOutside(Node button, Bitmap first, Bitmap second) =>
        Enumerable.Range(0, first.Height)
            .Sum(y => Enumerable.Range(0, first.Width).Count(x => first.RgbAt(x, y) != second.RgbAt(x, y)
            && !button.WorldBounds.Contains((x + 0.5f - first.Width / 2, first.Height / 2 - y - 0.5f))));
}
