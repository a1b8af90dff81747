namespace Mivondra.Game;

/// <summary>
/// Follows the wait for the free clovers on the clock, whose time goes on while the window sleeps or a step stalls, so that what
/// it shows and the moment the gift frees are never behind the clock.
/// </summary>
/// <param name="onChanged">Runs at the start, each time the shown second changes, and when the gift becomes available.</param>
public sealed class FreeCloverCountdown(Action onChanged) : IUpdateable
{
    private const int SECONDS_A_MINUTE = 60;

    private bool m_checkRemianTime;
    private int m_remainSecond;

    public bool IsWaiting => m_checkRemianTime;

    /// <summary>The minutes and seconds parts of the time left; a wait of hours, after the clock was moved, shows no hours.</summary>
    public (int Minutes, int Seconds) Remaining => Math.DivRem(Math.Max(m_remainSecond, 0), SECONDS_A_MINUTE);

    /// <summary>Reads the clock, and follows it from there if there is a wait.</summary>
    public void Start()
    {
        Stop();
        if (ReadClock())
        {
            m_checkRemianTime = true;
            UpdateManager.Instance.AddUpdateableObject(this);
        }

        onChanged();
    }

    public void Stop()
    {
        m_checkRemianTime = false;
        UpdateManager.Instance.RemoveUpdateableObject(this);
    }

    public void ZQ_OnUpdate()
    {
        int shown = m_remainSecond;
        if (!ReadClock())
        {
            Stop();
            onChanged();
        }
        else if (m_remainSecond != shown)
        {
            onChanged();
        }
    }

    /// <summary>Answers whether the wait is still running.</summary>
    private bool ReadClock()
    {
        var left = GameManager.Instance.freeCloverTime - Clock.Now;
        m_remainSecond = left.Minutes * SECONDS_A_MINUTE + left.Seconds;
        return GameManager.Instance.CheckRemainTime_FreeCloverTime();
    }
}
