namespace Mivondra.Game;

/// <summary>
/// Plays one fade on a group of animators. The first speaks for the group: when it is done, all are put at their end.
/// </summary>
public sealed class ZQVaskArrAnimation(params ZQVaskAnimation[] members) : Component
{
    /// <summary>A start leaves it alone; hiding the node empties it.</summary>
    public OnFinishedCallback? m_onFinishedCallback;

    private readonly ZQVaskAnimation[] m_tweenAniArr = members;

    public delegate void OnFinishedCallback();

    public void PlayAppearAnimation(float duration, float delay) =>
        PlayAll(member => member.PlayAppearAnimation(duration, delay));

    public void PlayDisappearAnimation(float duration, float delay) =>
        PlayAll(member => member.PlayDisappearAnimation(duration, delay));

    public void SetOnFinishedCallback(OnFinishedCallback? callback) => m_onFinishedCallback = callback;

    protected override void OnHidden() => m_onFinishedCallback = null;

    private void PlayAll(Action<ZQVaskAnimation> play)
    {
        Array.ForEach(m_tweenAniArr, play);
        m_tweenAniArr[0].m_onFinishedCallback = OnFinishedAnimation;
    }

    private void OnFinishedAnimation()
    {
        Array.ForEach(m_tweenAniArr, member => member.PlayFinishedAnimation());
        OneShot.Take(ref m_onFinishedCallback)?.Invoke();
    }
}
