namespace Mivondra.Game;

/// <summary>The six ages of one life, walking in a row towards the morning while the land slides by.</summary>
public sealed class Parade : Component
{
    private const float STRIDE_FRAME = 0.14f;
    private const float WALKERS_Y = -345;

    /// <summary>From the baby to the adult.</summary>
    private static readonly float[] s_walkerX = [-275, -145, -45, 60, 165, 275];

    private readonly ZQSpriteAnimation[] m_walkerAniArr;

    public Parade()
    {
        m_walkerAniArr = [.. s_walkerX.Select((x, age) => Kit.Flipbook($"UIGameStatus/Character{age + 1:00}", (x, WALKERS_Y)))];
        Kit.Layer(
            Drifting("UIStartMenu/Clouds", y: 240, speed: 6),
            Drifting("UIStartMenu/Hills", y: -250, speed: 4),
            Drifting("UIStartMenu/Town", y: -265, speed: 12),
            Drifting("UIStartMenu/Meadow", y: -530, speed: 45),
            Kit.Group(Vec2.Zero, m_walkerAniArr.Select(walker => walker.Node.Scaled(-1, 1)))).Named(nameof(Parade)).With(this);
    }

    protected override void OnShown()
    {
        // Each starts at another point of the stride, so that they do not march in step.
        foreach (var (age, walker) in m_walkerAniArr.Index())
        {
            walker.PlayLoop(STRIDE_FRAME);
            walker.SetImageIndex(age);
        }
    }

    /// <summary>A picture at least as wide as the stage, whose ends meet, sliding left at so many units a second.</summary>
    private static Node Drifting(string path, float y, float speed)
    {
        var picture = Kit.Picture(path);
        float width = picture.Size.X;
        return Kit.Group(at: (0, y), picture, Kit.Picture(path, at: (width, 0))).With(new TweenComponent(TweenKind.Move)
        {
            EndPoint = (-width, y),
            Duration = width / speed,
            Ease = Ease.Linear,
            Loops = TweenComponent.Endless,
            AutoPlay = true,
        });
    }
}
