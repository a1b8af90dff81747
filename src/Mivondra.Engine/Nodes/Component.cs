using System.Diagnostics.CodeAnalysis;

namespace Mivondra.Engine;

/// <summary>Behaviour that lives on one node. In a template it stands for that node.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _shown;
    private bool _shownBefore;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs a routine up to its first wait. It goes on while the node is hidden, and ends with the node's scene.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Run.Current.Routines.Start(Node, routine);

    public override string ToString() => $"{_node} ({GetType().Name})";

    internal void AttachTo(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"{this} is already attached.");
        }

        _node = node;
    }

    internal void RefreshShown()
    {
        if (_shown == Node.IsShown)
        {
            return;
        }

        _shown = Node.IsShown;
        if (!_shown)
        {
            OnHidden();
            return;
        }

        if (!_shownBefore)
        {
            _shownBefore = true;
            if (this is IStepped)
            {
                Run.Current.AddStepped(this);
            }

            OnFirstShown();
        }

        if (_shown)
        {
            OnShown();
        }
    }

    /// <summary>Runs once, inside the call that first makes the node effectively active.</summary>
    protected virtual void OnFirstShown()
    {
    }

    /// <summary>Runs each time the node becomes effectively active, the first time after <see cref="OnFirstShown"/>.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Runs inside the call that hides the node or an ancestor. A scene that is replaced is not told.</summary>
    protected virtual void OnHidden()
    {
    }
}
