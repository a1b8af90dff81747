/*
 * Shows the logo with looping film pictures and sound while its name fades in. The end of that
 * fade calls Close, so DURATION sets how long the popup stays.
 */
namespace Mivondra.Game;

/// <summary>The maker's logo. It closes itself when its name has lit up and stood for a moment.</summary>
public sealed partial class LogoPopup : PopupBase
{
    private const float FILM_VOLUME = 0.6f;
    private const float DURATION = 2.6f;

    private readonly ZQSpriteAnimation m_filmLeftAni;
    private readonly ZQSpriteAnimation m_filmRightAni;
    private readonly ZQSpriteAnimation m_filmStripAni;
    private readonly ZQVaskAnimation m_nameTweenAni;

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayEffect(eSoundEffectType.Film, FILM_VOLUME);
        m_checkCloseBackBtn = false;
        m_filmLeftAni.PlayLoop();
        m_filmRightAni.PlayLoop();
        m_filmStripAni.PlayLoop();
        m_nameTweenAni.PlayAppearAnimation(DURATION);
        m_nameTweenAni.m_onFinishedCallback = Close;
    }

    /// <summary>
    /// The reels, the strip and the film sound are stopped here, as the end of the name's tween
    /// does not stop them.
    /// </summary>
    public override void Close()
    {
        SoundManager.Instance.StopEffect(eSoundEffectType.Film);
        m_filmLeftAni.StopSpriteAnimation();
        m_filmRightAni.StopSpriteAnimation();
        m_filmStripAni.StopSpriteAnimation();
        base.Close();
    }
}
