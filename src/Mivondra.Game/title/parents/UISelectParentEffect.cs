/*
 * Plays a flip and then a burst over one card, with a callback after each stage. The caller runs
 * Init, then the first stage, then the second, which plays where the first was placed because it
 * sets no position itself. The second callback comes only when the burst has also faded out.
 */
namespace Mivondra.Game;

/// <summary>The two stages of the effect on a tapped card: it flips over, then bursts into light.</summary>
public sealed class UISelectParentEffect : Component
{
    private const float FADE_DURATION = 0.5f;

    private readonly IReadOnlyList<Vec2> m_cardPos;
    private readonly ZQSpriteAnimation m_firstEffectAni;
    private readonly ZQSpriteAnimation m_secondEffectAni;
    private readonly ZQVaskAnimation m_effectTweenAni;

    private OnFinishedAnimationFirstCallback? m_onFinishedAnimationFirstCallback;
    private OnFinishedAnimationSecondCallback? m_onFinishedAnimationSecondCallback;

    public UISelectParentEffect(IReadOnlyList<Vec2> cardPos)
    {
        m_cardPos = cardPos;
        Kit.Group(at: Vec2.Zero,
            m_firstEffectAni = Kit.Flipbook("UISelectParent/CardFlip"),
            m_secondEffectAni = Kit.Flipbook("UISelectParent/CardBurst")).Fading(out m_effectTweenAni).With(this);
    }

    public delegate void OnFinishedAnimationFirstCallback();

    public delegate void OnFinishedAnimationSecondCallback();

    public void Init()
    {
        m_firstEffectAni.Active = m_secondEffectAni.Active = false;
        // Drops callbacks that an unfinished run may have left, so that they cannot fire in the
        // next one.
        m_onFinishedAnimationFirstCallback = null;
        m_onFinishedAnimationSecondCallback = null;
        // The closing fade leaves the group transparent, and without this the next flip would not
        // be seen.
        Node.Alpha = 1;
    }

    /// <param name="index">The card, counted from 1.</param>
    public void PlayAppearAnimation_First(int index, OnFinishedAnimationFirstCallback? callback)
    {
        m_onFinishedAnimationFirstCallback = callback;
        // Card 1 uses entry 0 of the positions; 0, or a number above their count, falls outside
        // the list.
        Node.Position = m_cardPos[index - 1];
        m_firstEffectAni.PlayOnce(Kit.FrameTime, then: () => OneShot.Take(ref m_onFinishedAnimationFirstCallback)?.Invoke());
    }

    public void PlayAppearAnimation_Second(OnFinishedAnimationSecondCallback? callback)
    {
        m_onFinishedAnimationSecondCallback = callback;
        // Hidden as the burst starts, so that the flipped card does not show along with it.
        m_firstEffectAni.Active = false;
        m_secondEffectAni.PlayOnce(Kit.FrameTime, then: FadeOut);
    }

    private void FadeOut()
    {
        m_effectTweenAni.PlayDisappearAnimation(FADE_DURATION);
        // The callback belongs to the fade, not the burst, so the caller hears about half a second
        // after the last burst frame.
        m_effectTweenAni.m_onFinishedCallback = () => OneShot.Take(ref m_onFinishedAnimationSecondCallback)?.Invoke();
    }
}
