namespace Mivondra.Engine;

/// <summary>The current run's time.</summary>
public static class Clock
{
    /// <summary>Steps a second, whatever the monitor does.</summary>
    public const int FrameRate = 60;

    /// <summary>The seconds that every step stands for.</summary>
    public const float FrameTime = 1f / FrameRate;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Run.Current.Host.Time.GetLocalNow().DateTime;
}
