/*
 * Checks the roulette, where a tap slows the wheel and the piece under the pin decides the result.
 * Open clears _results, shows the popup for a wish and hooks the callbacks; Close presses the
 * button and returns the single result. The tests work out beforehand where the wheel will rest,
 * tap at the fitting moment and compare what is reported with the colour read from the picture.
 */
using static Mivondra.Game.eBlockType;

namespace Mivondra.Tests;

public sealed class RouletteTests : IDisposable
{
    /// <summary>At ten degrees a frame.</summary>
    private const int FramesPerTurn = 36;

    private readonly GameDriver _game = GameDriver.Bare(new GameSetup().Veteran(lives: 2, clovers: 3));
    private readonly List<(bool, eBlockType)> _results = [];
    private int _replays;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Love, DualIncomeCouple, YoungDad)]
    [InlineData(Friend, FellowTrader, StockInvestor)]
    [InlineData(Pet, FaithfulButler, DogShopPartTimeJob)]
    [InlineData(Youtube, GoldYoutuber, SilverYoutuber)]
    [InlineData(SNS, Influencer, CommentPartTimeJob)]
    public void OverAFullTurnTheResultIsTheColourUnderThePin(eBlockType wish, eBlockType yellow, eBlockType green)
    {
        var roulette = Open(wish);
        HashSet<eBlockType> seen = [];
        // Each pass aims for its own ten degrees, and 36 of them make the full turn. A resting
        // angle of -47 divided by -10 is 4.7, cut to 4, so it belongs to pass 4.
        for (int landing = 0; landing < FramesPerTurn; landing++)
        {
            // Each opening has its own start and friction, so the tap is timed for the next ten degrees of the resting wheel.
            MiniGameAim.PressWhen(_game, roulette, () => (int)(RestingAngle(roulette.m_spin) / -10) == landing);
            _game.WaitUntil(() => roulette.m_spin.IsAtRest);
            // Each outcome is painted in two colours; any other one means that the pin points at
            // no piece, and the test stops there.
            var shown = ColourUnderPin(roulette) switch
            {
                0xFFD84F or 0xFFF2A6 => yellow,
                0x2C8A4A or 0x5CC455 => green,
                0xA8282B or 0xD53A10 => None,
                var other => throw new InvalidOperationException($"The pin points at {other:X6}, which is no piece's colour."),
            };
            Assert.Equal((shown != None, shown), Close());
            seen.Add(shown);
            // The result is not taken over because the same instance is shown again, so roulette
            // stays valid.
            Open(wish);
        }

        // The seen results are sorted by enum value, so the expected list must stand in that order
        // too.
        Assert.Equal([None, yellow, green], seen.Order());
        Assert.Empty(_game.Complaints);
    }

    [Fact]
    public void AWellTimedTapReachesEachResultAndAMissCanBeReplayed()
    {
        foreach (var wanted in new[] { GoldYoutuber, SilverYoutuber })
        {
            RouletteAim.LandOn(_game, Open(Youtube), wanted);
            Assert.Equal((true, wanted), Close());
        }

        var roulette = Open(Youtube);
        RouletteAim.LandOn(_game, roulette, None);
        _game.ClickSeen(roulette.m_btnReplay);
        _game.WaitUntilGone<RoulettePopup>();
        Assert.Equal(1, _replays);
        // A replay must not report a result as well.
        Assert.Empty(_results);
    }

    [Fact]
    public void AnEarlyTapDoesNothingAndTheEmptyBarStopsTheWheel()
    {
        var roulette = Open(Pet);
        _game.Wait(1);
        _game.Tap(MiniGameAim.PressPoint);
        _game.Back();
        _game.WaitUntil(() => roulette.m_checkEnableBtn);
        // The bar lasts about 1000 frames; that it runs out stops the wheel as a tap would.
        Assert.InRange(_game.WaitUntil(() => !roulette.m_checkEnableBtn), 1000, 1002);
        // The wheel needs more or fewer frames to come to rest, as each opening has its own
        // friction.
        Assert.InRange(_game.WaitUntil(() => roulette.m_spin.IsAtRest), 82, 198);
        Close();
    }

    /// <summary>
    /// Looks ahead by slowing the spin step by step until it rests. It is called again and again
    /// while the wheel turns, so Slowed must leave the popup's own spin unchanged.
    /// </summary>
    private static float RestingAngle(WheelSpin spin) => spin.IsAtRest ? spin.Angle : RestingAngle(spin.Slowed());

    /// <summary>Reads the art pixel under the pin's tip from whichever piece's picture is painted there.</summary>
    private static int ColourUnderPin(RoulettePopup roulette)
    {
        var pieces = roulette.Node.Subtree().OfType<Image>()
            .Where(image => image.Name.StartsWith("Piece", StringComparison.Ordinal));
        return pieces.Select(piece =>
        {
            // Takes the pin's place back into the piece's own coordinates, which undoes the turn
            // of the wheel.
            var point = piece.ToWorld.Unmap(roulette.m_roulettePinPoint.WorldPosition);
            // Pixel rows count down from the top while Y grows upwards, so Y is measured from the
            // upper edge: with an edge at 50, a point at 30 lies 20 units down.
            var pixel = new Vec2(point.X - piece.LocalRect.Min.X, piece.LocalRect.Max.Y - point.Y) / Kit.PixelSize;
            // An unpainted pixel reads as 0, so Single demands that exactly one piece is painted
            // under the pin.
            return piece.Sprite!.ReadPixels().RgbAt((int)pixel.X, (int)pixel.Y);
        }).Single(rgb => rgb != 0);
    }

    private RoulettePopup Open(eBlockType wish)
    {
        _results.Clear();
        var roulette = _game.Show<RoulettePopup>();
        roulette.Init(wish);
        roulette.m_onClickReplayCallback = () => _replays++;
        roulette.m_onFinishedRouletteCallback = (isSuccess, result) => _results.Add((isSuccess, result));
        return roulette;
    }

    private (bool, eBlockType) Close()
    {
        _game.ClickButton("Close");
        _game.WaitUntilGone<RoulettePopup>();
        return Assert.Single(_results);
    }
}
