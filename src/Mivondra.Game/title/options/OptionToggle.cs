/*
 * Draws an option as a wide button, asking a delegate for the state instead of keeping a copy.
 * Label and colour are therefore only as fresh as the last Refresh, which runs on showing and
 * after a click wired by OptionPopupBase.
 */
namespace Mivondra.Game;

/// <summary>A wide button that shows whether an option is on.</summary>
public sealed class OptionToggle : Component
{
    private readonly string m_key;
    private readonly Func<bool> m_isOn;
    private readonly Label m_label;

    public OptionToggle(string key, string glyph, Func<bool> isOn)
    {
        m_key = key;
        m_isOn = isOn;
        Kit.WideButton(glyph, Vec2.Zero, out var button, out m_label).With(this);
        Button = button;
    }

    public Button Button { get; }

    public bool IsOn => m_isOn();

    public void Refresh()
    {
        var texts = LocalizeManager.Instance;
        m_label.Text = texts.Labelled(texts.Get(m_key), texts.Get(IsOn ? "Option_On" : "Option_Off"));
        Button.SetStyle(IsOn ? eButtonStyle.Green : eButtonStyle.Grey);
    }

    /// <summary>
    /// Picks up a state or language that changed while the button was hidden.
    /// </summary>
    protected override void OnShown() => Refresh();
}
