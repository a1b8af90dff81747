namespace Mivondra.Game;

/// <summary>Paces a motion of fixed steps. It ticks at most once a frame and drops the excess time.</summary>
internal sealed class TickTimer(float interval)
{
    private float m_time;
    private float m_pauseTime;

    public bool IsRunning { get; private set; }

    /// <param name="firstWait">Takes the place of the interval before the first tick.</param>
    public void Start(float? firstWait = null) => (IsRunning, m_time, m_pauseTime) = (true, 0, firstWait ?? interval);

    public void Stop() => IsRunning = false;

    /// <summary>Lets one frame pass, and answers whether a step is due.</summary>
    public bool Tick()
    {
        m_time += Clock.FrameTime;
        if (!IsRunning || m_time < m_pauseTime)
        {
            return false;
        }

        Start();
        return true;
    }
}
