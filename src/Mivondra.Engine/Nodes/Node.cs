using System.Runtime.InteropServices;

namespace Mivondra.Engine;

/// <summary>
/// A rectangle in the scene tree. Canvas units, y up, angles counter-clockwise. Children draw over their parent and later
/// siblings over earlier ones.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This node's own switch. Components' hooks run inside the call that sets it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshShown();
        }
    }

    /// <summary>Whether this node is on the stage with itself and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Multiplies into everything that this node and its descendants draw.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether descendants are drawn, and hit, only inside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether raycasts meet this node. One that takes input but has no handler shields what lies below it.</summary>
    public bool TakesInput { get; set; }

    /// <summary>Narrows where this node is hit. It is asked about points of <see cref="LocalRect"/>.</summary>
    public Func<Vec2, bool>? HitShape { get; set; }

    /// <summary>The children, for a walk that does not change the tree.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Puts a child on top of the others, taking it from its former parent. Its anchored position stays.</summary>
    public void Add(Node child)
    {
        if (IsWithin(child))
        {
            throw new InvalidOperationException($"Node '{child.Name}' cannot be put inside itself.");
        }

        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.RefreshShown();
    }

    /// <summary>Takes this node out of the tree, which hides it.</summary>
    public void Remove()
    {
        Parent?._children.Remove(this);
        Parent = null;
        RefreshShown();
    }

    public void BringToFront() => Parent?.Add(this);

    public void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshShown();
    }

    /// <summary>The first component of a type on this very node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and everything under it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public override string ToString() => $"{Parent}/{(Name.Length > 0 ? Name : GetType().Name)}";

    internal static Node CreateRoot(Vec2 size) => new() { Name = "Stage", Size = size, IsShown = true };

    /// <summary>Takes a whole scene off the stage without running its hidden hooks: nothing in it may act again.</summary>
    internal void Discard()
    {
        Parent?._children.Remove(this);
        Parent = null;
        MarkShown(false);
    }

    /// <summary>Adds this node's own quads, given in its local space.</summary>
    internal virtual void Draw(in Brush brush)
    {
    }

    private void RefreshShown()
    {
        bool shown = _active && Parent is { IsShown: true };
        if (shown != IsShown)
        {
            MarkShown(shown);
            RunHooks();
        }
    }

    private void MarkShown(bool shown)
    {
        IsShown = shown;
        foreach (var child in _children)
        {
            if (child._active)
            {
                child.MarkShown(shown);
            }
        }
    }

    // Children first, so that a component finds its parts ready. A hook may change the tree, hence the index loops; each
    // component compares its own state with the node's, so none is told the same thing twice.
    private void RunHooks()
    {
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RunHooks();
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }

        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshShown();
        }
    }
}
