namespace Mivondra.Game;

/// <summary>Shows one image of a list at a time and stops on the last. Hiding it does not stop it.</summary>
public sealed class ZQPlayAnimation(params Image[] images) : ZQStepAnimation
{
    /// <summary>A start empties it, so assign it after starting.</summary>
    public OnFinishedCallback? m_onFinishedCallback;

    private readonly Image[] m_imgArr = images;
    private int m_seq;

    public delegate void OnFinishedCallback();

    /// <summary>A run over fewer than two images is over at once, without a callback.</summary>
    public void PlayAnimation(float _pauseTime)
    {
        m_onFinishedCallback = null;
        if (m_imgArr.Length == 0)
        {
            Log.Warning("ZQPlayAnimation:: PlayAnimation - image Length is 0.");
            return;
        }

        BeginRun(_pauseTime);
        m_seq = 0;
        TakeStep();
    }

    public void SetOnFinishedCallback(OnFinishedCallback? callback) => m_onFinishedCallback = callback;

    protected override void TakeStep()
    {
        for (int i = 0; i < m_imgArr.Length; i++)
        {
            m_imgArr[i].Active = i == m_seq;
        }

        if (++m_seq == m_imgArr.Length)
        {
            EndRun();
            OneShot.Take(ref m_onFinishedCallback)?.Invoke();
        }
    }
}
