/*
 * Lets a picture rise from one fixed point to another while it fades. The node stays hidden until
 * Play, which can be called again for the next sign and starts the movement from the first point
 * each time.
 */
namespace Mivondra.Game;

/// <summary>A number that rises from a counter and fades.</summary>
internal sealed class FloatingSign : Component
{
    private const float RISE_TIME = 1;
    private const float FADE_TIME = 0.5f;

    private readonly Image m_multiplyTextImg;
    private readonly ZQCanvasGroupAnimation m_multiplyTextAni;
    private readonly ZQVaskAnimation m_multiplyTextTweenAni;
    private readonly Vec2 m_from;
    private readonly Vec2 m_to;

    public FloatingSign(Vec2 from, Vec2 to)
    {
        (m_from, m_to) = (from, to);
        m_multiplyTextImg = Kit.Slot().GroupFading(out m_multiplyTextAni).Moving(out m_multiplyTextTweenAni).Hidden().With(this);
    }

    public void Play(Sprite? sign)
    {
        Active = true;
        m_multiplyTextImg.ShowSized(sign);
        // The fade starts halfway, at 0.5 seconds, and ends with the rise at 1.
        m_multiplyTextAni.PlayDisappearAnimation(FADE_TIME, delay: RISE_TIME - FADE_TIME);
        m_multiplyTextTweenAni.PlayMoveAnimation(m_from, m_to, RISE_TIME, delay: 0);
    }
}
