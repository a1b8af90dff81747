namespace Mivondra.Game;

/// <summary>
/// An animator that the per-frame hub steps. It takes at most one step a frame and drops the excess time, so every wait lasts a
/// whole number of frames.
/// </summary>
public abstract class ZQStepAnimation : Component, IUpdateable
{
    private bool m_checkTime;
    private float m_time;

    public bool IsPlaying => m_checkTime;

    /// <summary>The wait before the next step.</summary>
    protected float m_pauseTime { get; set; }

    public void ZQ_OnUpdate()
    {
        m_time += Clock.FrameTime;
        if (m_checkTime && m_time >= m_pauseTime)
        {
            m_time = 0;
            TakeStep();
        }
    }

    protected abstract void TakeStep();

    /// <summary>Starts the wait anew, registering with the hub unless already running.</summary>
    protected void BeginRun(float firstWait)
    {
        if (!m_checkTime)
        {
            UpdateManager.Instance.AddUpdateableObject(this);
        }

        m_checkTime = true;
        m_pauseTime = firstWait;
        RestartWait();
    }

    protected void RestartWait() => m_time = 0;

    protected void EndRun()
    {
        if (m_checkTime)
        {
            m_checkTime = false;
            UpdateManager.Instance.RemoveUpdateableObject(this);
        }
    }
}
