/*
 * Builds the main scene's layers. The screens, the navy cover and the ad bar start hidden, and the
 * controller switches them on when their turn comes.
 */
namespace Mivondra.Game;

public sealed partial class GameMain
{
    public GameMain() => Kit.Layer(
        (m_UIStartMenu = new UIStartMenu()).Node.Containing(IfTesting(() => new UITest_Title())).Hidden(),
        (m_UISelectParent = new UISelectParent()).Node.Hidden(),
        (m_UIGame = new UIGame()).Node.Containing(IfTesting(() => new UITest_Game(m_UIGame.m_board))).Hidden(),
        m_version = Kit.VersionLabel(),
        Kit.Cover("Common/Navy").TakingInput().Fading(out m_backgroundNavyTweenAni).Hidden(),
        m_popupList = Kit.Layer().Named("PopupList"),
        (m_UIAD = new UIAD()).Node.Hidden()).Named(nameof(GameMain)).With(this);

    /// <summary>
    /// Takes a factory, so that a panel is built only when test panels are on.
    /// </summary>
    private static Node[] IfTesting(Func<Node> panel) => GameSettings.Current.TestPanels ? [panel()] : [];
}
