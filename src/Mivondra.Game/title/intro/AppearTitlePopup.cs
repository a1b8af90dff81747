/*
 * Runs the reveal in two stages that are chained by animation callbacks. Show makes the backdrop
 * and the shut watch opaque and plays the gathering once. When that ends,
 * OnFinishedAppearAnimation fades both out, plays the opening lid and the letters, and runs the
 * caller's callback. The first letter's end then closes the popup.
 */
namespace Mivondra.Game;

/// <summary>
/// The title's reveal: the shut watch gathers out of the dark, and the title screen shows through as its lid opens. The popup
/// swallows every tap.
/// </summary>
public sealed partial class AppearTitlePopup : PopupBase
{
    private const float APPEAR_VOLUME = 0.3f;
    private const float FADE_DURATION = 0.2f;

    /// <summary>Runs when the watch has arrived, well before the popup closes.</summary>
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private readonly ZQVaskAnimation m_backgroundTweenAni;
    private readonly ZQSpriteAnimation m_clockAni;
    private readonly ZQVaskAnimation m_clockTweenAni;
    private readonly ZQSpriteAnimation m_clockCoverAni;
    private readonly Node m_titleRT;
    private readonly ZQSpriteAnimation[] m_titleArrAni;
    private readonly ZQSpriteAnimation m_backgroundEffectAni;

    public delegate void OnFinishedAnimationCallback();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        // The second stage fades both groups out, so without this reset a later Show would play
        // unseen.
        m_backgroundTweenAni.Node.Alpha = m_clockTweenAni.Node.Alpha = 1;
        SoundManager.Instance.PlayEffect(eSoundEffectType.ClockAppear, APPEAR_VOLUME);
        m_clockAni.PlayOnce(Kit.FrameTime, then: OnFinishedAppearAnimation);
        // The lid and the letters belong to the second stage and would otherwise show over the
        // gathering watch.
        m_clockCoverAni.Active = m_titleRT.Active = false;
        m_backgroundEffectAni.PlayLoop();
    }

    public override void Close()
    {
        m_backgroundEffectAni.StopSpriteAnimation();
        base.Close();
    }

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    private void OnFinishedAppearAnimation()
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.ClockCoverOpen);
        m_backgroundTweenAni.PlayDisappearAnimation(FADE_DURATION);
        m_clockTweenAni.PlayDisappearAnimation(FADE_DURATION);
        m_clockCoverAni.PlayOnce(Kit.FrameTime);

        m_titleRT.Active = true;
        foreach (var (index, letter) in m_titleArrAni.Index())
        {
            // One letter alone carries Close, so that the popup closes once and not once a letter.
            letter.PlayOnce(Kit.FrameTime, then: index == 0 ? Close : null);
        }

        OneShot.Take(ref m_onFinishedAnimationCallback)?.Invoke();
    }
}
