/*
 * Moves and fades a button as one piece. Bind gives it a text and a handler; SlideIn and Rise
 * share Appear and differ in where they start and how long they take, and Sink plays the rise
 * backwards. All positions are reckoned from m_rest, the place given to the constructor.
 */
namespace Mivondra.Game;

/// <summary>A button of the album, which slides in from its side of the stage or bobs up in place of another.</summary>
public sealed class CollectionButton : Component
{
    private const float FADE_DURATION = 0.2f;
    private const float SLIDE_DURATION = 1;
    private const float WINGS_X = 1000;

    private static readonly Vec2 s_sunk = (0, -10);

    private readonly Vec2 m_rest;
    private readonly ZQVaskAnimation m_btnGroupTweenAni;
    private readonly ZQVaskArrAnimation m_btnTweenAni;
    private readonly Button m_btn;
    private readonly Label m_btnLabel;

    public CollectionButton(Vec2 at, Vec2 size, eButtonStyle style)
    {
        m_rest = at;
        Kit.Button(at, out m_btn, out m_btnTweenAni, out m_btnLabel, style, size)
            .Moving(out m_btnGroupTweenAni, Ease.OutCubic).With(this);
    }

    public void Bind(string labelKey, Action onClick)
    {
        m_btnLabel.Text = LocalizeManager.Instance.Get(labelKey);
        m_btn.Clicked += onClick;
    }

    /// <summary>
    /// Keeps the height and takes the side from the sign of the resting x: a button at -200 starts
    /// from -1000, one at 200 from 1000.
    /// </summary>
    public void SlideIn() => Appear(from: m_rest with { X = MathF.CopySign(WINGS_X, m_rest.X) }, SLIDE_DURATION);

    public void Rise() => Appear(from: m_rest + s_sunk, FADE_DURATION);

    /// <summary>The button acts no more until it appears again.</summary>
    public void Sink(ZQVaskArrAnimation.OnFinishedCallback then)
    {
        // Switched off before the fade, so a tap during those 0.2 seconds does nothing.
        m_btn.Interactable = false;
        m_btnGroupTweenAni.PlayMoveAnimation(m_rest, m_rest + s_sunk, FADE_DURATION, delay: 0);
        m_btnTweenAni.PlayDisappearAnimation(FADE_DURATION, delay: 0);
        m_btnTweenAni.m_onFinishedCallback = then;
    }

    private void Appear(Vec2 from, float duration)
    {
        m_btn.Interactable = true;
        m_btnTweenAni.ShowFading(FADE_DURATION);
        m_btnGroupTweenAni.PlayMoveAnimation(from, m_rest, duration, delay: 0);
    }
}
