namespace Mivondra.Game;

/// <summary>
/// Plays one fade on a group of animators. The first speaks for the group: when it is done, all are put at their end.
/// </summary>
public sealed class ZQVaskArrAnimation(params ZQVaskAnimation[] members) : Component
{
    /// <summary>A start leaves it alone; hiding the node empties it.</summary>
    public OnFinishedCallback? m_onFinishedCallback;

    private readonly ZQVaskAnimation[] m_tweenAniArr = members;
    private bool m_isAppearing;

    public delegate void OnFinishedCallback();

    /// <summary>Whether an appearance has run to its end since the group was last shown, and no fade has begun since.</summary>
    public bool m_isAppeared { get; private set; }

    public void PlayAppearAnimation(float duration, float delay) =>
        PlayAll(member => member.PlayAppearAnimation(duration, delay), appearing: true);

    public void PlayDisappearAnimation(float duration, float delay) =>
        PlayAll(member => member.PlayDisappearAnimation(duration, delay), appearing: false);

    public void SetOnFinishedCallback(OnFinishedCallback? callback) => m_onFinishedCallback = callback;

    protected override void OnHidden()
    {
        m_onFinishedCallback = null;
        m_isAppeared = m_isAppearing = false;
    }

    private void PlayAll(Action<ZQVaskAnimation> play, bool appearing)
    {
        Array.ForEach(m_tweenAniArr, play);
        m_tweenAniArr[0].m_onFinishedCallback = OnFinishedAnimation;
        (m_isAppearing, m_isAppeared) = (appearing, false);
    }

    private void OnFinishedAnimation()
    {
        Array.ForEach(m_tweenAniArr, member => member.PlayFinishedAnimation());
        m_isAppeared = m_isAppearing;
        OneShot.Take(ref m_onFinishedCallback)?.Invoke();
    }
}
