namespace Mivondra.Engine;

/// <summary>Finds the shown nodes that take input under a point of the stage.</summary>
public sealed class Raycaster
{
    private readonly Stage _stage;
    private readonly List<Node> _hits = [];

    internal Raycaster(Stage stage) => _stage = stage;

    /// <summary>Every hit, topmost first.</summary>
    public IReadOnlyList<Node> Raycast(Vec2 worldPoint) => [.. Cast(worldPoint)];

    public Node? Topmost(Vec2 worldPoint) => Cast(worldPoint) is [var topmost, ..] ? topmost : null;

    private List<Node> Cast(Vec2 worldPoint)
    {
        _hits.Clear();
        if (Stage.Bounds.Contains(worldPoint))
        {
            Collect(_stage.Root, default, worldPoint);
        }

        return _hits;
    }

    private void Collect(Node node, Rect parentRect, Vec2 pointInParent)
    {
        if (!node.Active || (!node.TakesInput && node.Children.Count == 0))
        {
            return;
        }

        var rect = node.RectWithin(parentRect);
        var point = node.PlacementWithin(parentRect).Unmap(pointInParent);
        bool inside = rect.Contains(point);
        if (node.Clips && !inside)
        {
            return;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Collect(node.Children[i], rect, point);
        }

        if (node.TakesInput && inside && (node.HitShape?.Invoke(point) ?? true))
        {
            _hits.Add(node);
        }
    }
}
