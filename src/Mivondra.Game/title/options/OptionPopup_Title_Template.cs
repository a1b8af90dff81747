/*
 * Lays out the title's options, with three toggles stacked at the top and six tiles in two columns
 * below. The constructor fills the button and label fields that OnFirstShown then writes to and
 * wires.
 */
namespace Mivondra.Game;

public sealed partial class OptionPopup_Title
{
    public OptionPopup_Title() => Build(
        Dim(),
        Body(Panel(height: 1030,
            m_btnSound.Node.At(0, 380),
            m_btnVibration.Node.At(0, 265),
            m_btnNoti.Node.At(0, 150),
            Tile("Popup/GlyphGlobe", at: (-140, -15), out m_btnChangeLanguage, out m_btnChangeLanguageLabel),
            Tile("Popup/GlyphCloud", at: (140, -15), out m_btnLoad, out m_btnLoadLabel),
            Tile("Popup/GlyphRestore", at: (-140, -200), out m_btnRestore, out m_btnRestoreLabel),
            Tile("Popup/GlyphStar", at: (140, -200), out m_btnRate, out m_btnRateLabel),
            Tile("Popup/GlyphLock", at: (-140, -385), out m_btnPolicy, out m_btnPolicyLabel),
            Tile("Popup/GlyphScroll", at: (140, -385), out m_btnCredits, out m_btnCreditsLabel))));

    /// <summary>
    /// The tiles stand 280 apart across and 185 apart down, so a size of 260 by 170 leaves gaps of
    /// 20 and 15.
    /// </summary>
    private static Image Tile(string glyph, Vec2 at, out Button button, out Label label) =>
        Kit.TileButton(glyph, at, size: (260, 170), out button, out label);
}
