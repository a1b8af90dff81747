/*
 * Builds a button with a glyph beside an outlined label, which can fade as one; its owner calls
 * Offer with the text of the offer, or with null to grey the button out.
 */
namespace Mivondra.Game;

/// <summary>One of the two ways to pay for another event card.</summary>
internal sealed class RedrawButton : Component
{
    private static readonly Vec2 s_size = (335, 140);

    public readonly Button m_btn;
    public readonly ZQVaskArrAnimation m_tweenAni;

    private readonly Label m_label;
    private readonly Image m_glyph;
    private readonly eButtonStyle m_style;
    private readonly int m_fullSize;

    public RedrawButton(Vec2 at, eButtonStyle style, string glyph)
    {
        m_style = style;
        Kit.Sliced($"Common/Button{style}", Kit.ButtonBorder, at, s_size)
            .Containing(m_glyph = Kit.Picture(glyph, at: (-112, 5)), m_label = Kit.Outlined(at: (42, 5), size: (210, 110)))
            .Clickable(out m_btn).FadingAsOne(out m_tweenAni).With(this);
        // Offer sets this size again with each text, so a size given to the label in between does
        // not carry over to the next one.
        m_fullSize = m_label.FontSize;
    }

    internal Label Label => m_label;

    /// <param name="label">None when this way is used up.</param>
    public void Offer(string? label)
    {
        m_btn.SetUsable(label is not null, m_style);
        m_glyph.Color = label is null ? Palette.Grey : Color.White;
        m_label.Text = label ?? LocalizeManager.Instance.Get("DrawEventCardAgain_UseComplete");
        m_label.FontSize = m_fullSize;
    }
}
