namespace Mivondra.Game;

/// <summary>The furniture of the developer's panels. Their labels are for developers, and are not translated.</summary>
internal static class TestPanel
{
    public const float LEFT_X = -105;
    public const float RIGHT_X = 105;

    private const float DRAWER_KEY_Y = 695;
    private const float ROW_PITCH = 85;
    private const float KEY_WIDTH = 200;
    private const float FIELD_WIDTH = 100;
    private const int LONGEST_NUMBER = 7;

    public static Node Key(string text, Action onClick, eButtonStyle style = eButtonStyle.Night)
    {
        var key = Kit.Button(Vec2.Zero, out var button, out var label, style, size: (KEY_WIDTH, 80)).Named(text);
        label.Text = text;
        label.FontSize = Kit.SmallPrint;
        button.Clicked += onClick;
        return key;
    }

    /// <summary>A key with a field beside it. While the field holds no whole number, the key does nothing.</summary>
    public static Node NumberKey(string text, Action<int> onClick)
    {
        var typed = Kit.Body(Vec2.Zero, (FIELD_WIDTH, 60), Kit.SmallPrint);
        var input = new TextInput(typed) { MaxLength = LONGEST_NUMBER };
        return Kit.Group(
            Vec2.Zero,
            Key(text, () =>
            {
                if (int.TryParse(input.Text, System.Globalization.CultureInfo.InvariantCulture, out int number))
                {
                    onClick(number);
                }
            }),
            Kit.Sliced("Common/WellPaper", Kit.WellBorder, at: ((KEY_WIDTH + FIELD_WIDTH) / 2, 0), size: (FIELD_WIDTH, 80))
                .Named($"{text} field").TakingInput().With(input).Containing(typed));
    }

    public static Node Pair(Node left, Node right) => Kit.Group(Vec2.Zero, left.At(LEFT_X, 0), right.At(RIGHT_X, 0));

    /// <summary>A key between the screen's corner buttons that shows and hides a column of rows, hidden at first.</summary>
    public static Node Drawer(string text, float keyX, Vec2 firstRow, params Node[] rows)
    {
        var group = Kit.Group(firstRow, rows.Select((row, index) => row.At(0, -index * ROW_PITCH))).Hidden();
        return Kit.Layer(Key(text, () => group.Active = !group.Active, eButtonStyle.Red).At(keyX, DRAWER_KEY_Y), group);
    }
}
