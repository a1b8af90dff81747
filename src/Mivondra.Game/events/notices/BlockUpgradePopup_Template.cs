namespace Mivondra.Game;

public sealed partial class BlockUpgradePopup
{
    public BlockUpgradePopup()
        : base(s_boxPosition, textPosition: Vec2.Zero)
    {
        m_boxEffectAniArr =
            [.. BlockOrders.Boxes.Select(box => Kit.Flipbook($"Popup/BlockUpgradePopup_Slot{(int)box:00}", (0, 220)))];
        Build(
            m_backgroundTweenAni,
            m_boxGroup = Kit.Layer(
                Kit.Group(s_boxPosition, Kit.Picture("Popup/BlockNotice_Rays"), Kit.Picture("Popup/BlockNotice_Medal"))
                    .Fading(out m_boxBackgroundTweenAni),
                m_box,
                m_boxFrontEffectAni = Kit.Flipbook("Popup/BlockUpgradePopup_Front", s_boxPosition)),
            m_textGroup.Containing(
                Kit.Night(size: (660, 360), m_desc = Kit.Light(at: (0, -15), size: (580, 240))).At(0, -170),
                Kit.Ribbon(at: (0, 5), width: 620, out m_title)),
            Kit.Layer(m_boxEffectAniArr.Select(effect => effect.Node.Hidden())),
            m_sparkleEffectGroup = Kit.Sparkles(
                out m_sparkleEffectArr, (-130, 385), (175, 340), (-205, 210), (130, 130), (75, 440)),
            m_moveGroup = new HomingBlock(side: 200),
            m_btnConfirm.Node.At(0, -440));
    }
}
