namespace Mivondra.Game;

public sealed partial class UIGameBoard
{
    /// <summary>The top of the floor: blocks that fall in from above show only below it.</summary>
    private const float CEILING = 265;

    /// <summary>The strip is in place within the first fifth of its slide, and rests there to be read.</summary>
    private static readonly Curve s_slideInAndRest = new(new(0, 0, 0, 12), new(0.2f, 1), new(1, 1));

    /// <summary>The origin of the frame in which blocks have their positions.</summary>
    public static readonly Vec2 CENTRE = (0, -215);

    public UIGameBoard() => Kit.Group(CENTRE,
        Kit.Picture("UIGame/Board"),
        m_dropWindow = new Node().At(0, CEILING).Pivoted(0.5f, 1).Sized(Stage.Width, 700).Containing(
            m_blockGroup = new Node().Named("Blocks").Anchored(0.5f, 1).At(0, -CEILING)),
        Kit.Picture("UIGame/BoardEffect").Fading(out m_boardEffectTweenAni, Ease.InOutSine).Hidden(),
        m_alertGroup = Kit.Picture("UIGame/BoardAlert")
            .Containing(m_alertText = Kit.Outlined(at: (0, Kit.PixelSize), size: (600, 100)))
            .With(m_alertGroupTweenAni = new(TweenKind.Move)
            {
                EndPoint = (0, ALERT_Y),
                Duration = 2,
                Ease = Ease.Custom,
                Curve = s_slideInAndRest,
            })
            .GroupFading(out m_alertGroupAni)
            .Hidden()).Named(nameof(UIGameBoard)).With(this);
}
