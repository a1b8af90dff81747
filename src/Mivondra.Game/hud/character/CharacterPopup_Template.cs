namespace Mivondra.Game;

public sealed partial class CharacterPopup
{
    private const int PAPER_BORDER = 14;

    // The shade leaves the watch clear, because the note is about who now walks in it.
    public CharacterPopup() => Build(
        Kit.Cover("UIGameStatus/Spotlight").Fading(out m_backgroundTweenAni),
        Kit.Group(Vec2.Zero,
            m_background = Kit.Sliced("Common/PaperBox01", PAPER_BORDER, Vec2.Zero, Vec2.Zero),
            m_desc = Kit.Body(Vec2.Zero, Vec2.Zero),
            Kit.Button(Vec2.Zero, out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel))
            .GroupFading(out m_canvasGroupAni)
            .Moving(out m_backgroundGroupTweenAni));
}
