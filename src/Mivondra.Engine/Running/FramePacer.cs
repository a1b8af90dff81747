namespace Mivondra.Engine;

/// <summary>Decides how many fixed steps each pass of a real-time loop takes, and how long it may then sleep.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down instead of racing ahead.</summary>
    public const int MostStepsAtOnce = 4;

    private static readonly TimeSpan s_step = TimeSpan.FromSeconds(1.0 / Clock.FrameRate);

    /// <summary>A step may be taken this early, so that a monitor's jitter does not turn into none and then two.</summary>
    private static readonly TimeSpan s_slack = s_step / 4;

    private TimeSpan _nextStep;

    public int TakeDueSteps(TimeSpan now)
    {
        int due = (int)Math.Clamp(Math.Floor((now + s_slack - _nextStep) / s_step) + 1, 0, MostStepsAtOnce + 1);
        if (due > MostStepsAtOnce)
        {
            _nextStep = now + s_step;
            return MostStepsAtOnce;
        }

        _nextStep += s_step * due;
        return due;
    }

    public TimeSpan UntilNextStep(TimeSpan now) => _nextStep - s_slack - now;
}
