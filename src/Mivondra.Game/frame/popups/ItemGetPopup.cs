/*
 * Shows a reward's picture, name and description amid a looping glow, sparkles and a rain sound.
 * Init fills in the content, Show starts the effects, and Close ends the sound and the glow before
 * the base closes the popup.
 */
namespace Mivondra.Game;

/// <summary>Presents a reward. Callers follow it through its close callback.</summary>
public sealed partial class ItemGetPopup : ConfirmPopupBase
{
    private const float RAIN_VOLUME = 0.2f;
    private const float GLOW_PERIOD = 3;
    private const float SPARKLE_PAUSE = 0.8f;

    private readonly ZQVaskAnimation m_effectTweenAni;
    private readonly ZQSpriteAnimation[] m_sparkleEffectArr;
    private readonly Image m_image;
    private readonly Label m_name;
    private readonly Label m_desc;

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayEffect(eSoundEffectType.ItemGetPopup);
        SoundManager.Instance.PlayEffect(eSoundEffectType.MetallicRain, RAIN_VOLUME);
        m_effectTweenAni.PlaySparkleAnimation_Half(GLOW_PERIOD, loop: true, delay: 0);
        m_sparkleEffectArr.PlayInTurn(gap: Kit.FrameTime, loopPause: SPARKLE_PAUSE);
    }

    public override void Close()
    {
        SoundManager.Instance.StopEffect(eSoundEffectType.MetallicRain);
        // The glow was started with loop: true, so it does not end by itself.
        m_effectTweenAni.StopAnimation();
        base.Close();
    }

    /// <param name="spriteName">From the common folder.</param>
    public void Init(string spriteName, string name, string desc)
    {
        // The slot has no size of its own and takes it from the sprite: at the default scale of 5,
        // a 40 by 40 picture fills 200 by 200 units.
        m_image.ShowSized(GameManager.Instance.GetSprite_Common(spriteName));
        m_name.Text = name;
        m_desc.Text = GameManager.Instance.ConvertTextToColor(desc);
    }
}
