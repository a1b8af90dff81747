namespace Mivondra.Game;

/// <summary>Counts the wait for the free clovers down by frame time, and trusts only the clock to say that it is over.</summary>
/// <param name="onChanged">Runs at the start, each second, and when the gift becomes available.</param>
public sealed class FreeCloverCountdown(Action onChanged) : IUpdateable
{
    private const int SECONDS_A_MINUTE = 60;

    private bool m_checkRemianTime;
    private float m_remainTime;
    private int m_remainSecond;

    public bool IsWaiting => m_checkRemianTime;

    public (int Minutes, int Seconds) Remaining => Math.DivRem(Math.Max(m_remainSecond, 0), SECONDS_A_MINUTE);

    /// <summary>Reads the clock, and counts on from there if there is a wait.</summary>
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
        m_remainTime = 0;
        UpdateManager.Instance.RemoveUpdateableObject(this);
    }

    public void ZQ_OnUpdate()
    {
        m_remainTime += Clock.FrameTime;
        if (m_remainTime < 1)
        {
            return;
        }

        m_remainTime = 0;
        if (--m_remainSecond <= 0 && !ReadClock())
        {
            Stop();
        }

        onChanged();
    }

    /// <summary>Answers whether the wait is still running.</summary>
    private bool ReadClock()
    {
        var left = GameManager.Instance.freeCloverTime - Clock.Now;
        m_remainSecond = left.Minutes * SECONDS_A_MINUTE + left.Seconds;
        return GameManager.Instance.CheckRemainTime_FreeCloverTime();
    }
}
