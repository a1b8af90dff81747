/*
 * Builds the roulette's node tree. The sector pieces, two outcome images and fail label share one
 * group, so turning it carries them together, while the case, icon, pin and effect sit beside it.
 * Each piece takes input through WishWheel's sector test.
 */
namespace Mivondra.Game;

public sealed partial class RoulettePopup
{
    internal readonly Image m_roulettePin;
    internal readonly Node m_roulettePinPoint;

    /// <summary>
    /// Piece n is at index n - 1, as the numbers run from 1 to 20 like those of WishWheel.PieceAt.
    /// </summary>
    private readonly Image[] m_roulettePieceArr = [.. Enumerable.Range(1, WishWheel.PIECE_COUNT).Select(MakePiece)];
    private readonly Node m_roulettePieceGroupRT;
    private readonly Image m_rouletteImgSpecial;
    private readonly Image m_rouletteImgNormal;
    private readonly Label m_rouletteTextFail;
    private readonly Image m_rouletteIcon;
    private readonly ZQSpriteAnimation m_rouletteEffectAni;

    /// <summary>
    /// Field initialisers run before this body, so the pieces already exist when they are grouped
    /// here.
    /// </summary>
    public RoulettePopup()
        : base(new MiniGameStyle(FieldY: -150, VerdictY: -450, ButtonDelay: 0.2f, LeaveDuration: 0.4f)) => Field.Containing(
        m_roulettePieceGroupRT = Kit.Group(Vec2.Zero,
            Kit.Group(Vec2.Zero, m_roulettePieceArr),
            m_rouletteImgSpecial = Kit.Slot(size: (64, 64)),
            m_rouletteImgNormal = Kit.Slot(size: (64, 64)),
            m_rouletteTextFail = Kit.Outlined(Vec2.Zero, size: (220, 70), Kit.HeadingSize)),
        Kit.Picture("ExamPopup/RouletteCase"),
        m_rouletteIcon = Kit.Slot(),
        m_roulettePin = Kit.Picture("ExamPopup/RoulettePin", at: (0, 190)).Pivoted(0.5f, 0),
        m_roulettePinPoint = Kit.Group(at: (0, 190)),
        m_rouletteEffectAni = Kit.Flipbook("UIGame/BlockEffect03"));

    /// <summary>A piece's picture is as large as the wheel, and clear outside its own sector.</summary>
    private static Image MakePiece(int number) =>
        Kit.Slot().Named($"Piece{number:00}").TakingInput(point => WishWheel.PieceAt(point) == number);
}
