namespace Mivondra.Engine;

/// <summary>The fixed rectangle that everything is laid out on, with its origin at the centre.</summary>
public sealed class Stage
{
    public const int Width = 720;
    public const int Height = 1480;

    internal Stage() => Root.Containing(SceneLayer, Overlay);

    public static Vec2 Size => new(Width, Height);

    public static Rect Bounds => new(Size / -2, Size / 2);

    public Node Root { get; } = Node.CreateRoot(Size);

    /// <summary>Lies over the scene and outlives it, with its tweens and routines.</summary>
    public Node Overlay { get; } = new Node().Named("Overlay").Stretched();

    internal Node SceneLayer { get; } = new Node().Named("Scene").Stretched();
}
