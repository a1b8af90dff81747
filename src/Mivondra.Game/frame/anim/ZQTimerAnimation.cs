namespace Mivondra.Game;

/// <summary>The one-shot delay timer. It belongs to no node, so hiding a screen does not stop it: its owner must.</summary>
public sealed class ZQTimerAnimation : IUpdateable
{
    private OnFinishedCallback? m_onFinishedCallback;
    private bool m_checkTime;
    private float m_time;
    private float m_pauseTime;

    public delegate void OnFinishedCallback();

    /// <summary>Runs a callback after a delay, on a fresh timer that nobody can stop.</summary>
    public static void After(float time, OnFinishedCallback callback) => new ZQTimerAnimation().PlayAnimation(time, callback);

    /// <summary>Arms the timer. One that is already armed starts again and forgets its callback.</summary>
    public void PlayAnimation(float time, OnFinishedCallback? callback)
    {
        if (!m_checkTime)
        {
            UpdateManager.Instance.AddUpdateableObject(this);
        }

        m_onFinishedCallback = callback;
        m_time = 0;
        m_checkTime = true;
        m_pauseTime = time;
    }

    public void StopAnimation()
    {
        m_onFinishedCallback = null;
        m_checkTime = false;
        UpdateManager.Instance.RemoveUpdateableObject(this);
    }

    public void ZQ_OnUpdate()
    {
        m_time += Clock.FrameTime;
        if (m_checkTime && m_time >= m_pauseTime)
        {
            var callback = m_onFinishedCallback;
            StopAnimation();
            callback?.Invoke();
        }
    }
}
