/*
 * Places five cards of growing size along the way from a box to the picture and steps through
 * them, so that they look like one leaping card.
 */
namespace Mivondra.Game;

/// <summary>The card that leaps, growing, from a status box to the place of a mini-game's picture.</summary>
internal sealed class AppearTrail : Component
{
    private const float APPEAR_PAUSE_TIME = 0.1f;
    private const int CARD_BORDER = 4;

    private static readonly Vec2[] s_sizes = [(200, 120), (290, 190), (380, 260), (470, 330), (570, 410)];

    private readonly Image[] m_appearImgArr =
        [.. s_sizes.Select(size => Kit.Sliced("ExamPopup/Trail", CARD_BORDER, Vec2.Zero, size))];

    private readonly ZQPlayAnimation m_steps;

    public AppearTrail() => Kit.Group(Vec2.Zero, m_appearImgArr).With(m_steps = new(m_appearImgArr)).With(this);

    public void Play(Vec2 from, Vec2 to, ZQPlayAnimation.OnFinishedCallback onArrived)
    {
        Active = true;
        foreach (var image in m_appearImgArr)
        {
            image.Position = from;
            // Each card covers half of the way that is left: from 0 to 100 they stand at 0, 50,
            // 75, 87.5 and 93.75.
            from = Vec2.Lerp(from, to, 0.5f);
        }

        // Halving never reaches the goal, so the last card is put there outright.
        m_appearImgArr[^1].Position = to;
        m_steps.PlayAnimation(APPEAR_PAUSE_TIME);
        m_steps.m_onFinishedCallback = onArrived;
    }

    /// <summary>
    /// A leap that is hidden midway must not report an arrival.
    /// </summary>
    protected override void OnHidden() => m_steps.m_onFinishedCallback = null;
}
