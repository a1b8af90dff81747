namespace Mivondra.Game;

public sealed partial class AlertPopup
{
    public AlertPopup() => Build(
        Kit.Cover("Common/Dim"),
        Kit.Group(at: Vec2.Zero,
            m_bgEffectAni = Kit.Flipbook("Common/Smoke", scale: Kit.BackdropPixelSize),
            Kit.Picture("Common/IconApp", at: (0, 330)),
            m_text = Kit.Light(at: (0, -40), size: (600, 520))).GroupFading(out m_groupAni),
        Kit.TapArea(out m_btnBackground));
}
