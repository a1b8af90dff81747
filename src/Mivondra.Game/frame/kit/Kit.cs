namespace Mivondra.Game;

/// <summary>
/// The furniture that every template is built from. Pictures are named by their path under <c>Images/</c>. Templates hold no
/// texts: a screen sets those when it is first shown, because a scene is built before the language is known.
/// </summary>
public static partial class Kit
{
    /// <summary>Canvas units to an art pixel.</summary>
    public const float PixelSize = 5;

    /// <summary>Canvas units to a pixel of a full-screen light or smoke loop.</summary>
    public const float BackdropPixelSize = 10;

    /// <summary>How long a frame of a sprite animation usually stays.</summary>
    public const float FrameTime = 0.1f;

    public const int PanelBorder = 8;
    public const int WellBorder = 4;

    public static Sprite LoadSprite(string path) =>
        Resources.LoadSprite($"Images/{path}") ?? throw new ContentException($"The picture Images/{path}.png is missing.");

    /// <summary>The pictures <c>path_01</c>, <c>path_02</c> and so on, up to the first gap.</summary>
    public static Sprite[] LoadFrames(string path)
    {
        List<Sprite> frames = [LoadSprite($"{path}_01")];
        while (Resources.LoadSprite($"Images/{path}_{frames.Count + 1:00}") is { } frame)
        {
            frames.Add(frame);
        }

        return [.. frames];
    }

    /// <summary>A point that other nodes are placed around.</summary>
    public static Node Group(Vec2 at, params IEnumerable<Node> children) => new Node().At(at).Containing(children);

    /// <summary>A node as large as its parent, such as a screen's root.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node().Stretched().Containing(children);

    public static Image Picture(string path, Vec2 at = default, float scale = PixelSize) =>
        new Image().Named(Path.GetFileName(path)).At(at).ShowSized(LoadSprite(path), scale);

    /// <summary>An image whose picture is chosen later.</summary>
    public static Image Slot(Vec2 at = default, Vec2 size = default) => new Image().At(at).Sized(size);

    /// <summary>A picture stretched over its whole parent.</summary>
    public static Image Cover(string path) => Picture(path).Stretched();

    public static Image Solid(Color color, Vec2 at, Vec2 size) => Picture("Common/White", at).Sized(size).Tinted(color);

    /// <summary>A picture stretched to any size, with a border of so many art pixels kept as drawn.</summary>
    public static Image Sliced(string path, int border, Vec2 at, Vec2 size)
    {
        var image = Picture(path, at).Sized(size);
        image.Mode = ImageMode.Sliced;
        image.Border = (border, border);
        image.PixelSize = PixelSize;
        return image;
    }

    /// <summary>The panel for dark text.</summary>
    public static Image Paper(Vec2 size, params IEnumerable<Node> children) =>
        Sliced("Common/PanelPaper", PanelBorder, Vec2.Zero, size).Containing(children);

    /// <summary>The panel for light text.</summary>
    public static Image Night(Vec2 size, params IEnumerable<Node> children) =>
        Sliced("Common/PanelNight", PanelBorder, Vec2.Zero, size).Containing(children);

    /// <summary>An image with a sprite animator, showing the first frame of a sequence.</summary>
    public static ZQSpriteAnimation Flipbook(string path, Vec2 at = default, float scale = PixelSize)
    {
        Picture($"{path}_01", at, scale).Named(Path.GetFileName(path)).Flipping(path, out var animation, scale);
        return animation;
    }

    /// <summary>Twinkles at the given points, hidden until they are played.</summary>
    public static Node Sparkles(out ZQSpriteAnimation[] sparkles, params Vec2[] points)
    {
        sparkles = [.. points.Select(point => Flipbook("Common/Sparkle", point))];
        return Group(Vec2.Zero, sparkles.Select(sparkle => sparkle.Node.Hidden()));
    }

    /// <summary>Shows a sprite at its own size, in art pixels unless another factor is given.</summary>
    public static Image ShowSized(this Image image, Sprite? sprite, float scale = PixelSize)
    {
        image.Sprite = sprite;
        image.SetNativeSize(scale);
        return image;
    }
}
