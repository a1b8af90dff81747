namespace Mivondra.Desktop;

/// <summary>A tall sheet with a title, a line of its own, and rows that scroll when there are too many.</summary>
internal abstract class ListSheet(Action onClosed) : ServiceSheet
{
    private const float RowPitch = 115;

    private static readonly Vec2 s_rowSize = (560, 110);
    private static readonly Vec2 s_viewSize = (560, 8 * RowPitch);

    public override void OnBackKey() => Dismiss(onClosed);

    /// <summary>A row is paper, for dark text, when it is the player's own, and night otherwise.</summary>
    protected static Image Row(bool lit, params IEnumerable<Node> cells) =>
        Kit.Sliced(lit ? "Common/WellPaper" : "Common/WellNight", Kit.WellBorder, Vec2.Zero, s_rowSize).Containing(cells);

    protected void BuildList(string titleKey, string caption, IReadOnlyList<Node> rows)
    {
        var view = new ScrollView(s_viewSize);
        view.Content.Sized(s_viewSize.X, rows.Count * RowPitch)
            .Containing(rows.Select((row, index) => row.Anchored(0.5f, 1).At(0, -s_rowSize.Y / 2 - index * RowPitch)));
        Build(
            Dim(),
            Kit.Night(
                size: (680, 1240),
                Showing(caption, Kit.Light(at: (0, 520), size: (580, 90))),
                view.Node.At(0, 5),
                new ScrollBar(view, at: (295, 5)) { Active = view.MaxOffset > 0 },
                ClosingButton("Close", at: (0, -525), eButtonStyle.Gold, onClosed),
                Kit.Ribbon(at: (0, 615), width: 520, out var title)).At(0, 20));
        Saying(titleKey, title);
    }
}
