using static Mivondra.Game.eBlockType;

namespace Mivondra.Game;

/// <summary>
/// How a wish divides the wheel, and where the marks of its sectors stand. Pieces count clockwise from the top, from 1: four red
/// ones, the yellow ones of the better outcome, the green ones of the worse, and red for the rest.
/// </summary>
internal sealed record WishWheel(
    eBlockType Wish, int SpecialCount, int NormalCount, WishWheel.Mark Special, WishWheel.Mark Normal, WishWheel.Mark Fail)
{
    public const int PIECE_COUNT = 20;

    private const int FIRST_SPECIAL_PIECE = 5;

    public static WishWheel Of(eBlockType wish) => wish switch
    {
        Love => new(wish, 2, 4, new((160, 0), -90), new((95, -130), -140), new((-110, 80), 50)),
        Friend => new(wish, 2, 6, new((160, 0), -90), new((50, -150), -160), new((-70, 90), 35)),
        Pet => new(wish, 2, 6, new((160, 0), -90), new((45, -150), -160), new((-70, 90), 35)),
        Youtube => new(wish, 1, 3, new((160, 20), -85), new((145, -75), -120), new((-130, 40), 70)),
        SNS => new(wish, 2, 6, new((160, 0), -90), new((45, -150), -165), new((-70, 90), 35)),
        _ => new(wish, 0, 0, default, default, default),
    };

    /// <summary>
    /// The piece at a point, measured from the hub of the unturned wheel. Sectors end where their art pixels do, so what counts
    /// is exactly what is seen.
    /// </summary>
    public static int PieceAt(Vec2 point)
    {
        double turns = Math.Atan2(PixelCentre(point.X), PixelCentre(point.Y)) / Math.Tau;
        return 1 + (int)((turns - Math.Floor(turns)) * PIECE_COUNT);

        static double PixelCentre(float offset) => Math.Floor(offset / Kit.PixelSize) + 0.5;
    }

    /// <summary>The ending that a piece stands for; <c>None</c> for a red one.</summary>
    public eBlockType ResultOf(int piece) => (piece - FIRST_SPECIAL_PIECE) switch
    {
        < 0 => None,
        var place when place < SpecialCount => Wish.CounterpartIn(Event_Upgrade),
        var place when place < SpecialCount + NormalCount => Wish.CounterpartIn(Event_Downgrade),
        _ => None,
    };

    public readonly record struct Mark(Vec2 Position, float Rotation);
}
