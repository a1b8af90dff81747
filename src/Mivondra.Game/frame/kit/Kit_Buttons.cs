namespace Mivondra.Game;

public static partial class Kit
{
    public const int ButtonBorder = 5;

    /// <summary>The least that a finger or a pointer should have to hit.</summary>
    private const float SmallestTarget = 80;

    private static readonly Vec2 s_buttonSize = (260, 100);

    /// <summary>The room around a button's label.</summary>
    private static readonly Vec2 s_buttonPadding = (30, 20);

    /// <summary>A labelled button that darkens while pressed and fades as one, with whatever is put inside it.</summary>
    public static Image Button(
        Vec2 at,
        out Button button,
        out ZQVaskArrAnimation fade,
        out Label label,
        eButtonStyle style = eButtonStyle.Gold,
        Vec2? size = null)
    {
        var face = Sliced($"Common/Button{style}", ButtonBorder, at, size ?? s_buttonSize);
        label = Outlined(Vec2.Zero, Vec2.Zero).Stretched().Sized(-s_buttonPadding);

        // The face has a lip at the bottom, so its middle is one art pixel higher than the button's.
        return face.Containing(Layer(label).At(0, PixelSize)).Clickable(out button).FadingAsOne(out fade);
    }

    /// <summary>A labelled button that never fades.</summary>
    public static Image Button(
        Vec2 at, out Button button, out Label label, eButtonStyle style = eButtonStyle.Gold, Vec2? size = null) =>
        Button(at, out button, out _, out label, style, size);

    /// <summary>A square button that carries a glyph instead of a label.</summary>
    public static Image IconButton(
        string icon, Vec2 at, out Button button, eButtonStyle style = eButtonStyle.Night, float side = 100) =>
        IconFace(icon, style, side).At(at).Clickable(out button);

    /// <summary>The look of an icon button, for one that takes its input in another way.</summary>
    public static Image IconFace(string icon, eButtonStyle style = eButtonStyle.Night, float side = 100) =>
        Sliced($"Common/Button{style}", ButtonBorder, Vec2.Zero, (side, side)).Containing(Picture(icon, at: (0, PixelSize)));

    /// <summary>The cross on a panel's upper right corner.</summary>
    public static Image CloseButton(Vec2 at, out Button button, out ZQVaskArrAnimation fade) =>
        IconButton("Common/GlyphClose", at, out button, eButtonStyle.Red, side: 90).FadingAsOne(out fade);

    public static Image CloseButton(Vec2 at, out Button button) => CloseButton(at, out button, out _);

    /// <summary>A button as wide as a panel allows, with a glyph before its label.</summary>
    public static Image WideButton(
        string glyph, Vec2 at, out Button button, out Label label, eButtonStyle style = eButtonStyle.Night) =>
        Sliced($"Common/Button{style}", ButtonBorder, at, size: (540, 100))
            .Containing(Picture(glyph, at: (-210, PixelSize)), label = Outlined(at: (40, PixelSize), size: (410, 70)))
            .Clickable(out button).FadingAsOne(out _);

    /// <summary>A tall button with a glyph over its label.</summary>
    public static Image TileButton(
        string glyph, Vec2 at, Vec2 size, out Button button, out Label label, eButtonStyle style = eButtonStyle.Night) =>
        Sliced($"Common/Button{style}", ButtonBorder, at, size)
            .Containing(
                Picture(glyph, at: (0, size.Y / 2 - 55)),
                label = Outlined(at: (0, 50 - size.Y / 2), size: (size.X - 20, 60)))
            .Clickable(out button).FadingAsOne(out _);

    /// <summary>An invisible button as large as its parent.</summary>
    public static Image TapArea(out Button button) =>
        new Image().Named("TapArea").Stretched().TakingInput().With(button = new Button());

    /// <summary>Makes a button of a node and of everything that it holds by now, all of which darkens while pressed.</summary>
    public static T Clickable<T>(this T node, out Button button)
        where T : Node
    {
        if (node.AnchorMin == node.AnchorMax && MathF.Min(node.Size.X, node.Size.Y) < SmallestTarget)
        {
            Vec2 size = (MathF.Max(node.Size.X, SmallestTarget), MathF.Max(node.Size.Y, SmallestTarget));
            node.Add(new Node().Sized(size).TakingInput());
        }

        var darkening = new ZQButtonAnimation([.. node.Subtree().OfType<Image>()], [.. node.Subtree().OfType<Label>()]);
        return node.TakingInput().With(button = new Button()).With(darkening);
    }

    /// <summary>
    /// Lets a button act only once the fade that shows it has ended. Every button that spends clovers or plays an ad is wired
    /// so, and a hurried tap never buys what the player has not yet seen.
    /// </summary>
    public static void ClickedOnceSeen(this Button button, Action onClick)
    {
        var fade = button.Node.Get<ZQVaskArrAnimation>()
            ?? throw new InvalidOperationException($"{button.Node} has no fade to wait for.");
        button.Clicked += () =>
        {
            if (fade.m_isAppeared)
            {
                onClick();
            }
        };
    }

    /// <summary>Lets a button made by this kit work in its own colour, or greys it out.</summary>
    public static void SetUsable(this Button button, bool usable, eButtonStyle style)
    {
        button.Interactable = usable;
        button.SetStyle(usable ? style : eButtonStyle.Grey);
    }

    /// <summary>Changes the face of a button made by this kit.</summary>
    public static void SetStyle(this Button button, eButtonStyle style) =>
        ((Image)button.Node).Sprite = LoadSprite($"Common/Button{style}");
}
