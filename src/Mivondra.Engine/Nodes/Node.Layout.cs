namespace Mivondra.Engine;

public partial class Node
{
    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set; } = Vec2.Half;

    /// <summary>The upper right anchor. Where the anchors differ, the node stretches with its parent.</summary>
    public Vec2 AnchorMax { get; set; } = Vec2.Half;

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of this node's rectangle.</summary>
    public Vec2 Pivot { get; set; } = Vec2.Half;

    /// <summary>The anchored position: the pivot's offset from the anchors.</summary>
    public Vec2 Position { get; set; }

    /// <summary>The size beyond the span of the anchors; simply the size while they coincide.</summary>
    public Vec2 Size { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>This node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => RectWithin(ParentRect);

    /// <summary>Maps this node's space to the stage's.</summary>
    public Affine ToWorld => (Parent?.ToWorld ?? Affine.Identity) * PlacementWithin(ParentRect);

    /// <summary>Where the pivot is on the stage.</summary>
    public Vec2 WorldPosition
    {
        get => ToWorld.Origin;
        set => Position = (Parent?.ToWorld.Unmap(value) ?? value) - AnchorWithin(ParentRect);
    }

    /// <summary>The upright rectangle that this node covers on the stage.</summary>
    public Rect WorldBounds => ToWorld.Bound(LocalRect);

    private Rect ParentRect => Parent?.LocalRect ?? default;

    internal Rect RectWithin(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size * (Vec2.One - Pivot));
    }

    internal Affine PlacementWithin(Rect parent) => Affine.From(AnchorWithin(parent) + Position, Rotation, Scale);

    private Vec2 AnchorWithin(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
