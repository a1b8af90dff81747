namespace Mivondra.Game;

public sealed partial class BlockDisablePopup
{
    public BlockDisablePopup()
        : base(s_boxPosition, textPosition: (0, 200)) => Build(
        m_backgroundTweenAni,
        Kit.Layer(
            Kit.Picture("Popup/BlockNotice_Gloom", s_boxPosition).Fading(out m_boxBackgroundTweenAni),
            Kit.Picture("Popup/BlockNotice_Shackle", s_boxPosition),
            m_box.Sized(BOX_SIDE, BOX_SIDE))
            .GroupFading(out m_boxGroupCanvasAni),
        m_textGroup.Containing(Kit.Paper(size: (640, 320), m_desc = Kit.Body(at: Vec2.Zero, size: (540, 230))).At(0, -130)),
        Kit.Layer(
            Kit.Group(Vec2.Zero, Kit.Slot().Flipping("Popup/BoxFlashLoan01", out m_boxEffectAni).Scaling(out m_boxEffectTweenAni))
                .Moving(out m_boxEffectMoveAni))
            .GroupFading(out m_boxEffectGroupCanvasAni),
        m_moveGroup = new HomingBlock(BOX_SIDE),
        m_btnConfirm.Node.At(0, -180));
}
