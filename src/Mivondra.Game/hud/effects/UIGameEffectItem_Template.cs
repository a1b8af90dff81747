namespace Mivondra.Game;

public sealed partial class UIGameEffectItem
{
    // The bursts lie outside the fading group, so that they strike at full strength.
    public UIGameEffectItem(int itemIndex)
    {
        m_itemIndex = itemIndex;
        Kit.Group(Vec2.Zero,
            Kit.Group(Vec2.Zero, m_image = Kit.Slot(size: (140, 140)).Moving(out m_imageTweenAni))
                .Moving(out m_imageGroupTweenAni)
                .GroupFading(out m_groupCanvasAni),
            m_effectAni = Kit.Flipbook("UIGame/BlockEffect01")).Named(nameof(UIGameEffectItem)).With(this);
    }
}
