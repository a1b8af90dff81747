namespace Mivondra.Game;

public sealed partial class BlockDescPopup
{
    public BlockDescPopup()
        : base(s_boxPosition, textPosition: (0, 200)) => Build(
        m_backgroundTweenAni,
        Kit.Layer(
            Kit.Picture("Popup/BlockNotice_Rays", s_boxPosition).Fading(out m_boxBackgroundTweenAni),
            Kit.Picture("Popup/BlockNotice_Medal", s_boxPosition),
            m_box)
            .GroupFading(out m_boxGroupCanvasAni),
        m_textGroup.Containing(Kit.Paper(size: (660, 360), m_desc = Kit.Body(at: Vec2.Zero, size: (570, 275))).At(0, -320)),
        m_btnConfirm.Node.At(0, -410));
}
