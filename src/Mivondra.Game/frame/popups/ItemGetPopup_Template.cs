/*
 * Lays out the reward panel: a well on top, then the name, the description and the confirm button.
 * Inside the well the picture slot comes after the glow and before the sparkles, which keeps it
 * between them.
 */
namespace Mivondra.Game;

public sealed partial class ItemGetPopup
{
    public ItemGetPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (640, 840),
            Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, 210), size: (540, 320)).Containing(
                Kit.Picture("Common/Glow").Fading(out m_effectTweenAni),
                m_image = Kit.Slot(),
                Kit.Sparkles(out m_sparkleEffectArr, (-150, 85), (135, 100), (-190, -45), (175, -25), (-95, -105), (105, -95))),
            m_name = Kit.Heading(at: (0, -5), size: (540, 80)),
            m_desc = Kit.Body(at: (0, -155), size: (540, 200)),
            m_btnConfirm.Node.At(0, -325))));
}
