/*
 * Alternates a scale pulse with a random pause for as long as the badge is shown. When the tween
 * ends, its listener starts the timer, and the timer calls Pulse again; hiding stops both.
 */
namespace Mivondra.Game;

/// <summary>A NEW badge that swells for attention now and then. It starts hidden, and pulses while it is shown.</summary>
public sealed class NewBadge : Component
{
    private const float PULSE_DURATION = 0.5f;
    private const float PULSE_SCALE = 1.2f;
    private const float SHORTEST_PAUSE = 10;
    private const float LONGEST_PAUSE = 15;

    private readonly ZQTimerAnimation m_timer = new();
    private readonly TweenComponent m_pulse = new(TweenKind.Scale)
    {
        Duration = PULSE_DURATION,
        EndValue = PULSE_SCALE,
        Loops = 4,
        LoopMode = LoopMode.Yoyo,
    };

    public NewBadge(Vec2 at)
    {
        Kit.Picture("Common/IconNew", at).Hidden().With(m_pulse).With(this);
        m_pulse.AddListener(() => m_timer.PlayAnimation(Dice.Range(SHORTEST_PAUSE, LONGEST_PAUSE), Pulse));
    }

    protected override void OnShown() => Pulse();

    protected override void OnHidden()
    {
        m_pulse.Stop();
        m_timer.StopAnimation();
    }

    private void Pulse()
    {
        // Hiding can stop a pulse midway, so each one starts by putting the scale back to normal.
        Node.Scale = Vec2.One;
        m_pulse.Play();
    }
}
