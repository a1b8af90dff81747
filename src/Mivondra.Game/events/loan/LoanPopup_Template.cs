/*
 * Builds the loan popup's tree: the dimming cover, then the panel, choices and stamp in one fading
 * group, then the flying boxes. The boxes' layer lies outside that group, so the chosen box stays
 * visible on its way home while the rest fades.
 */
namespace Mivondra.Game;

public sealed partial class LoanPopup
{
    public LoanPopup() => Build(
        Kit.Cover("Common/Dim").Fading(out m_backgroundTweenAni),
        Kit.Layer(
            Kit.Group(s_panelPosition,
                Kit.Night(size: (660, 1050)).At(0, -85),
                Kit.Picture("Popup/LoanPopup_Bank", at: (0, 260)),
                Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, -55), size: (580, 320)).Containing(
                    m_desc = Kit.Light(at: Vec2.Zero, size: (540, 280)).InBold()))
                .GroupFading(out m_boxGroupCanvasAni).Moving(out m_boxGroupTweenAni),
            Kit.Layer(m_choiceArr.Select(choice => choice.Node)),
            m_disableGroup = Kit.Group(Vec2.Zero,
                Kit.Picture("Popup/LoanPopup_Stamp", at: (0, -85)).Containing(
                    m_disableText = Kit.Outlined(at: Vec2.Zero, size: (150, 40), Kit.SmallPrint))))
            .GroupFading(out m_groupCanvasAni),
        Kit.Layer(m_choiceArr.Select(choice => choice.m_boxEffectGroup)));
}
