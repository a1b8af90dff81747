namespace Mivondra.Engine;

/// <summary>Finds the shown nodes that take input under a point of the stage.</summary>
public sealed class Raycaster
{
    private readonly Stage _stage;
    private readonly List<Target> _targets = [];

    internal Raycaster(Stage stage) => _stage = stage;

    /// <summary>Every hit, topmost first.</summary>
    public IReadOnlyList<Node> Raycast(Vec2 worldPoint)
    {
        Survey();
        return [.. _targets.Where(target => target.IsHitAt(worldPoint)).Select(target => target.Node)];
    }

    public Node? Topmost(Vec2 worldPoint)
    {
        Survey();
        return TopmostAsSurveyed(worldPoint);
    }

    /// <summary>
    /// Notes where everything that takes input is now, so that many points can be tried without walking the tree.
    /// </summary>
    internal void Survey()
    {
        _targets.Clear();
        Collect(_stage.Root, default, Affine.Identity, Stage.Bounds);
    }

    internal Node? TopmostAsSurveyed(Vec2 worldPoint)
    {
        foreach (var target in _targets)
        {
            if (target.IsHitAt(worldPoint))
            {
                return target.Node;
            }
        }

        return null;
    }

    /// <summary>Most of a scene takes no input at all, and finding that out is much cheaper than placing it.</summary>
    private static bool LeadsToInput(Node node)
    {
        if (!node.Active || node.TakesInput)
        {
            return node.Active;
        }

        foreach (var child in node.ChildSpan)
        {
            if (LeadsToInput(child))
            {
                return true;
            }
        }

        return false;
    }

    private void Collect(Node node, Rect parentRect, Affine parentToWorld, Rect clip)
    {
        if (!LeadsToInput(node))
        {
            return;
        }

        var rect = node.RectWithin(parentRect);
        var toWorld = parentToWorld * node.PlacementWithin(parentRect);
        clip = node.Clips ? clip.Intersect(toWorld.Bound(rect)) : clip;
        var children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            Collect(children[i], rect, toWorld, clip);
        }

        if (node.TakesInput)
        {
            _targets.Add(new Target(node, rect, toWorld, clip));
        }
    }

    private readonly record struct Target(Node Node, Rect Rect, Affine ToWorld, Rect Clip)
    {
        public bool IsHitAt(Vec2 worldPoint)
        {
            var point = ToWorld.Unmap(worldPoint);
            return Rect.Contains(point) && Clip.Contains(worldPoint) && (Node.HitShape?.Invoke(point) ?? true);
        }
    }
}
