namespace Mivondra.Game;

/// <summary>The seal that is stamped on a mini-game's picture when it has been won or lost.</summary>
internal sealed class OutcomeSeal : Component
{
    private const float FADE_DURATION = 0.2f;
    private const float RAISED_SCALE = 1.5f;
    private const float STAMP_DURATION = 0.4f;

    private readonly ZQCanvasGroupAnimation m_groupCanvasAni;
    private readonly ZQVaskAnimation m_imgTweenAni;

    public OutcomeSeal(string picture, Vec2 at) =>
        Kit.Picture(picture, at).GroupFading(out m_groupCanvasAni).Scaling(out m_imgTweenAni, Ease.OutBounce).Hidden().With(this);

    public void Stamp()
    {
        m_groupCanvasAni.ShowFading(FADE_DURATION);
        m_imgTweenAni.PlayScaleAnimation(RAISED_SCALE, 1, STAMP_DURATION);
    }

    public void FadeOut(float duration) => m_groupCanvasAni.PlayDisappearAnimation(duration);
}
