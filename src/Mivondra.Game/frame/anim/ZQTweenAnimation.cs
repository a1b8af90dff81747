namespace Mivondra.Game;

/// <summary>An animator that replays the tween component beside it and reports each completed run once.</summary>
public abstract class ZQTweenAnimation(TweenComponent tween) : Component
{
    /// <summary>Runs when a run completes. A start leaves it alone; hiding the node empties it.</summary>
    public OnFinishedCallback? m_onFinishedCallback;

    public delegate void OnFinishedCallback();

    public TweenComponent m_ani { get; } = tween;

    public void SetOnFinishedCallback(OnFinishedCallback? callback) => m_onFinishedCallback = callback;

    /// <summary>Puts a run that is in progress at its end, without its callback.</summary>
    public void PlayFinishedAnimation()
    {
        m_ani.RemoveAllListeners();
        m_ani.Complete();
    }

    protected override void OnHidden() => m_onFinishedCallback = null;

    protected void PlayTween()
    {
        m_ani.IsFrom = false;
        m_ani.Play();
        m_ani.AddListener(OnFinishedAnimation);
    }

    private void OnFinishedAnimation()
    {
        PlayFinishedAnimation();
        OneShot.Take(ref m_onFinishedCallback)?.Invoke();
    }
}
