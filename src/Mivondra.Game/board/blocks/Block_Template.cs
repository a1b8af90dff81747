namespace Mivondra.Game;

public abstract partial class Block
{
    /// <summary>A whole cell, so that a drag meets no gap between two blocks.</summary>
    private static readonly Vec2 s_hitArea = (105, 105);

    /// <param name="overPicture">The kind's own layers.</param>
    protected Block(params IEnumerable<Node> overPicture) => new Node().Sized(s_hitArea).TakingInput().With(this).Containing(
        m_image = Kit.Slot().Containing(m_icon = Kit.Slot()).Animated(new(TweenKind.GroupFade), out m_imageTweenAni),
        Kit.Group(at: Vec2.Zero, overPicture),
        m_hint = Kit.Slot().Fading(out m_hintTweenAni),
        m_bright = Kit.Slot().Fading(out m_brightTweenAni),
        Kit.Slot().Flipping("UIGame/BlockLoanBrickEffect", out m_brickAni).Fading(out m_brickTweenAni),
        m_effectAni = Kit.Flipbook("UIGame/BlockEffect03")).Moving(out m_blockTweenAni);
}
