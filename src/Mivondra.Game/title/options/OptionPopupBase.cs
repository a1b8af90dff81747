/*
 * Holds the sound and vibration toggles, the title and the close button, and wires them on the
 * first showing. A click on a toggle hands the opposite of its present state to a setter, redraws
 * the button and shows a brief wait notice.
 */
namespace Mivondra.Game;

/// <summary>What the two options popups share. A toggle changes the record in memory; the next save writes it.</summary>
public abstract class OptionPopupBase : MenuPopupBase
{
    private const float APPLIED_NOTICE_TIME = 0.5f;

    internal readonly Button m_btnClose;
    internal readonly OptionToggle m_btnSound = new("Option_Sound", "Popup/GlyphSound", static () => GameManager.Instance.sound);
    internal readonly OptionToggle m_btnVibration =
        new("Option_Vibration", "Popup/GlyphVibration", static () => GameManager.Instance.vibration);

    private readonly Label m_title;
    private readonly Image m_ribbon;

    /// <summary>
    /// Runs before the derived constructor's body, so Panel finds both parts ready. They start at
    /// zero because their place depends on the height that Panel is given.
    /// </summary>
    protected OptionPopupBase()
    {
        m_ribbon = Kit.Ribbon(Vec2.Zero, width: 400, out m_title);
        Kit.CloseButton(Vec2.Zero, out m_btnClose);
    }

    protected static void Wire(OptionToggle toggle, Action<bool> set) => Wire(toggle.Button, () =>
    {
        set(!toggle.IsOn);
        // IsOn asks the game each time, so the setter has to run first: from on, set(false) runs
        // and Refresh then reads off.
        toggle.Refresh();
        Prompts.BeginWait(LocalizeManager.Instance.Get("Loading_BeApplied"));
        // The notice ends by time alone, half a second later; it does not wait for any work.
        ZQTimerAnimation.After(APPLIED_NOTICE_TIME, Prompts.EndWait);
    });

    /// <summary>The panel, with its title and its close button on the top edge.</summary>
    protected Image Panel(float height, params IEnumerable<Node> buttons) =>
        Kit.Paper(size: (640, height), [.. buttons, m_ribbon.At(0, height / 2 - 10), m_btnClose.Node.At(285, height / 2 - 15)]);

    protected override void OnFirstShown()
    {
        m_title.Text = LocalizeManager.Instance.Get("Option_Title");
        Wire(m_btnClose, Close);
        Wire(m_btnSound, OnClickSound);
        Wire(m_btnVibration, OnClickVibration);
    }

    private static void OnClickVibration(bool isOn) => GameManager.Instance.SetVibration(isOn);

    private static void OnClickSound(bool isOn)
    {
        GameManager.Instance.SetSound(isOn);
        // Takes no argument, so the new value must already be in GameManager.
        SoundManager.Instance.FollowSoundOption();
    }
}
