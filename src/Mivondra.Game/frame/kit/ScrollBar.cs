namespace Mivondra.Game;

/// <summary>
/// A slim mark beside a scroll view that shows how much there is, and where in it the player is. It takes no input.
/// </summary>
public sealed class ScrollBar : Component, IStepped
{
    private const float WIDTH = 10;
    private const float SHORTEST_THUMB = 40;

    private readonly ScrollView m_view;
    private readonly Image m_thumb;

    /// <param name="at">The middle of the track, which is as tall as the view.</param>
    public ScrollBar(ScrollView view, Vec2 at)
    {
        m_view = view;
        Kit.Solid(Palette.Ink.WithAlpha(0.25f), at, (WIDTH, view.Node.Size.Y))
            .Containing(m_thumb = Kit.Solid(Palette.Brass, Vec2.Zero, (WIDTH, 0)))
            .With(this);
    }

    void IStepped.OnStep()
    {
        float track = Node.Size.Y;
        float thumb = MathF.Max(SHORTEST_THUMB, track * track / (track + m_view.MaxOffset));
        float progress = m_view.MaxOffset > 0 ? m_view.Offset / m_view.MaxOffset : 0;
        m_thumb.Size = (WIDTH, thumb);
        m_thumb.Position = (0, (track - thumb) * (0.5f - progress));
    }
}
