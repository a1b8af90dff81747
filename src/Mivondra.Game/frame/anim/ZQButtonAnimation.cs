/*
 * Saves the current colours on a press and paints them at half brightness, then paints the saved
 * ones back on release or when hidden. A flag ties each restore to a press that was accepted.
 */
namespace Mivondra.Game;

/// <summary>Darkens a button's images, texts and outlines while it is pressed, unless it cannot be used now.</summary>
public sealed class ZQButtonAnimation(Image[] images, Label[] texts) : Component, IPointerHandler
{
    private const float PRESSED_BRIGHTNESS = 0.5f;

    private readonly Graphic[] m_graphicArr = [.. images, .. texts];
    /// <summary>
    /// Chosen once, at construction: a label whose outline is clear then is left out for good.
    /// </summary>
    private readonly Label[] m_textOutLineArr = [.. texts.Where(text => text.OutlineColor.A > 0)];
    private Color[] m_graphicColorArr = [];
    private Color[] m_textOutLineColorArr = [];
    private bool m_checkPointDown;

    public void OnPointerDown()
    {
        // A node without a Button does not match this pattern, so it still darkens.
        if (Node.Get<Button>() is { Interactable: false })
        {
            return;
        }

        m_checkPointDown = true;
        // Read afresh at each press, so colours set between presses survive, while one set during
        // a press is overwritten on release.
        m_graphicColorArr = [.. m_graphicArr.Select(graphic => graphic.Color)];
        m_textOutLineColorArr = [.. m_textOutLineArr.Select(text => text.OutlineColor)];
        Paint(Darken);
    }

    public void OnPointerUp()
    {
        if (m_checkPointDown)
        {
            m_checkPointDown = false;
            Paint(saved => saved);
        }
    }

    protected override void OnHidden() => OnPointerUp();

    private static Color Darken(Color color) =>
        new(color.R * PRESSED_BRIGHTNESS, color.G * PRESSED_BRIGHTNESS, color.B * PRESSED_BRIGHTNESS);

    private void Paint(Func<Color, Color> fromSaved)
    {
        foreach (var (graphic, saved) in m_graphicArr.Zip(m_graphicColorArr))
        {
            graphic.Color = fromSaved(saved);
        }

        foreach (var (text, saved) in m_textOutLineArr.Zip(m_textOutLineColorArr))
        {
            text.OutlineColor = fromSaved(saved);
        }
    }
}
