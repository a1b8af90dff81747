namespace Mivondra.Game;

/// <summary>One of the two ways to pay for another event card.</summary>
internal sealed class RedrawButton : Component
{
    private const int FACE_BORDER = 5;

    private static readonly Vec2 s_size = (335, 140);

    public readonly Button m_btn;
    public readonly ZQVaskArrAnimation m_tweenAni;

    private readonly Label m_label;
    private readonly Node m_disable;

    public RedrawButton(Vec2 at, eButtonStyle style, string glyph) =>
        Kit.Sliced($"Common/Button{style}", FACE_BORDER, at, s_size).Containing(
                Kit.Picture(glyph, at: (-115, 5)),
                m_disable = Kit.Sliced("Common/ButtonGrey", FACE_BORDER, Vec2.Zero, s_size)
                    .Containing(Kit.Picture(glyph, at: (-115, 5)).Tinted(Palette.Grey)),
                m_label = Kit.Outlined(at: (40, 5), size: (225, 110)))
            .Clickable(out m_btn).FadingAsOne(out m_tweenAni).With(this);

    /// <param name="label">None when this way is used up.</param>
    public void Offer(string? label)
    {
        m_btn.Interactable = label is not null;
        m_disable.Active = label is null;
        m_label.Text = label ?? LocalizeManager.Instance.Get("DrawEventCardAgain_UseComplete");
    }
}
