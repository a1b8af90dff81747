/*
 * Puts small scenes into an EmptyRun and checks what the engine draws, either as pixels of a
 * captured screen or as the quads Draw returns. Places are given from the middle of the stage with
 * y upwards, and At turns them into bitmap places. Square supplies the plain sprites, so each
 * expected colour or area follows from the numbers in the test.
 */
namespace Mivondra.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// The colour a captured pixel has where no node was drawn, so it marks the parts that were
    /// clipped or left unfilled.
    /// </summary>
    private const int Backdrop = 0x14121F;

    private readonly EmptyRun _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ChildrenDrawOverParentsInTheirTurnedSpaceWithAlphaMultiplyingDown()
    {
        // Black below everything makes the blend countable: white at 0.5 * 0.5 = 0.25 gives about
        // 64 of 255 in each channel.
        _world.Add(Square(0x000000).Stretched());
        // A quarter turn of the parent carries the child from (40, 0) to (0, 40), so (40, 0) must
        // still show the parent's red.
        _world.Add(Square(0xFF0000).Sized(100, 100).Turned(90).Containing(Square(0x00FF00).Sized(20, 20).At(40, 0)));
        _world.Add(new Node { Alpha = 0.5f }.Containing(
            new Node { Alpha = 0.5f }.Containing(Square(0xFFFFFF).Sized(20, 20).At(200, 0))));
        // This image has no sprite and is added last over the whole stage, so the colours below
        // hold only if it draws nothing.
        _world.Add(new Image().Stretched());

        var screen = _world.Run.CaptureScreen();

        Assert.Equal(0xFF0000, At(screen, 40, 0));
        Assert.Equal(0x00FF00, At(screen, 0, 40));
        Assert.InRange(At(screen, 200, 0) & 0xFF, 62, 66);
    }

    [Fact]
    public void ClipsAndFillsShowOnlyTheirPart()
    {
        _world.Add(new Node().At(0, 400).Sized(50, 50).Clipping().Containing(Square(0xFF0000).Sized(200, 200)));
        var ring = _world.Add(Square(0x00FF00, pixels: 20).Sized(100, 100));
        (ring.Mode, ring.FillAmount) = (ImageMode.FilledClockwise, 0.375f);
        // The bar runs from -50 to 50, so 0.3 of it ends at x = -20, between the two places read.
        var bar = _world.Add(Square(0x0000FF, pixels: 20).At(0, -400).Sized(100, 100));
        (bar.Mode, bar.FillAmount) = (ImageMode.FilledRightward, 0.3f);

        var screen = _world.Run.CaptureScreen();

        Assert.Equal([0xFF0000, Backdrop], [At(screen, 20, 400), At(screen, 30, 400)]);
        // 0.375 of a turn is 135 degrees clockwise from the top. (10, 40) lies at about 14 degrees
        // and (40, -20) at 117, both filled, while (20, -40) at 153 and (-10, 40) at 346 are not.
        Assert.Equal(
            [0x00FF00, 0x00FF00, Backdrop, Backdrop],
            [At(screen, 10, 40), At(screen, 40, -20), At(screen, 20, -40), At(screen, -10, 40)]);
        Assert.Equal([0x0000FF, Backdrop], [At(screen, -22, -400), At(screen, -18, -400)]);
    }

    [Theory]
    [InlineData(ImageMode.Sliced, 9)]
    [InlineData(ImageMode.Tiled, 6)]
    public void SlicesAndTilesCoverTheRectangleOnce(ImageMode mode, int pieces)
    {
        // Ten pixels of size 5 make a tile of 50, so 125 by 70 needs 3 columns and 2 rows, the
        // outer ones cut short. Slicing gives 3 by 3 whatever the size.
        var image = _world.Add(Square(0xFFFFFF, pixels: 10).Sized(125, 70));
        (image.Mode, image.Border, image.PixelSize) = (mode, (3, 3), 5);

        var quads = _world.Run.Draw().ToArray();

        Assert.Equal(pieces, quads.Length);
        // A gap would lower the summed area and an overlap would raise it.
        Assert.Equal(125 * 70, quads.Sum(quad => quad.Across.Length * quad.Down.Length));
    }

    [Fact]
    public void AStepAndADrawOfAnUnchangingSceneAllocateNothing()
    {
        var ring = Square(0x00FF00, pixels: 20).Sized(100, 100);
        (ring.Mode, ring.FillAmount) = (ImageMode.FilledClockwise, 0.4f);
        var label = new Label { Text = "A <color=#FF0000>life</color> 人生", OutlineColor = Color.Black }.Sized(300, 100);
        _world.Add(new ScrollView((400, 400)).Node.Containing(ring, label));

        // The first round lays the scene out, and a collection set off by another test can blur the count of any round.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesForAHundredFrames()));
    }

    private long BytesForAHundredFrames()
    {
        // The counter covers this thread alone, so what tests on other threads allocate is not
        // added.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            _world.Step();
            _world.Run.Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The bitmap counts from its top left corner with y downwards, hence the minus.
    /// </summary>
    private static int At(Bitmap screen, int x, int y) => screen.RgbAt(Stage.Width / 2 + x, Stage.Height / 2 - y);

    private static Image Square(int rgb, int pixels = 1)
    {
        var bitmap = new Bitmap(pixels, pixels);
        // With every byte at its highest, the tint alone decides the colour drawn.
        Array.Fill(bitmap.Pixels, byte.MaxValue);
        return new Image { Sprite = new Sprite("square", bitmap) }.Tinted(Color.FromRgb(rgb));
    }
}
