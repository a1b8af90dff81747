/*
 * Builds the game screen as one layer of child nodes and keeps the children, with the move
 * animators of both buttons, in fields.
 */
namespace Mivondra.Game;

public sealed partial class UIGame
{
    /// <summary>
    /// The board and both buttons start hidden, so they must be shown before a player can reach
    /// them.
    /// </summary>
    public UIGame() => Kit.Layer(
        m_characterBackgroundBG = new UIGameCharacterBG(),
        m_character = new UIGameCharacter(),
        m_status = new UIGameStatus(),
        m_backgroundEffectAni = Kit.Flipbook("UIGame/BackgroundEffect", scale: Kit.BackdropPixelSize),
        (m_board = new UIGameBoard()).Node.Hidden(),
        m_item = new UIGameItem(),
        m_effect = new UIGameEffect(),
        Kit.IconButton("UIGame/GlyphCamera", at: Vec2.Zero, out m_btnCamera).Moving(out m_btnCameraTweenAni).Hidden(),
        Kit.IconButton("UIGame/GlyphOption", at: Vec2.Zero, out m_btnOption).Moving(out m_btnOptionTweenAni).Hidden(),
        m_backgroundBlock = Kit.Layer().Named("TouchBlocker").TakingInput()).Named(nameof(UIGame)).With(this);
}
