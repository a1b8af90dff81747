/*
 * Flattens the node tree into quads, depth first, with a parent before its children, so that later
 * quads lie on top. The static Paint empties the caller's list and starts at the root. Each node
 * then gets a brush derived from its parent's, and a Graphic calls Stamp on it from Draw.
 */
namespace Mivondra.Engine;

/// <summary>What a node draws with: its rectangle, and the placement, alpha and clip that it inherited.</summary>
internal readonly struct Brush(List<Quad> quads, Rect rect, Affine toWorld, float alpha, Rect clip)
{
    public Rect Rect => rect;

    /// <summary>Lists, in drawing order, the quads of everything shown on the stage.</summary>
    public static void Paint(Stage stage, List<Quad> quads)
    {
        quads.Clear();
        new Brush(quads, default, Affine.Identity, 1, Stage.Bounds).Paint(stage.Root);
    }

    public void Stamp(Sprite sprite, Texels source, Rect target, Color color)
    {
        float opacity = MathF.Min(color.A, 1) * alpha;
        if (opacity <= 0 || target.IsEmpty || toWorld.Bound(target).Intersect(clip).IsEmpty)
        {
            return;
        }

        // World y grows upward, so the upper left corner is at Max.Y and the edge down runs
        // against AxisY.
        quads.Add(new Quad(
            sprite,
            source,
            toWorld.Map((target.Min.X, target.Max.Y)),
            toWorld.AxisX * target.Size.X,
            toWorld.AxisY * -target.Size.Y,
            color.WithAlpha(opacity),
            clip));
    }

    private void Paint(Node node)
    {
        if (!node.Active || node.Alpha <= 0)
        {
            return;
        }

        var nodeRect = node.RectWithin(rect);
        var nodeToWorld = toWorld * node.PlacementWithin(rect);
        var nodeClip = node.Clips ? clip.Intersect(nodeToWorld.Bound(nodeRect)) : clip;
        var brush = new Brush(quads, nodeRect, nodeToWorld, alpha * MathF.Min(node.Alpha, 1), nodeClip);
        // A disabled or fully transparent graphic skips only its own drawing; its children are
        // still painted below.
        if (node is Graphic { Enabled: true, Color.A: > 0 })
        {
            node.Draw(brush);
        }

        foreach (var child in node.ChildSpan)
        {
            brush.Paint(child);
        }
    }
}
