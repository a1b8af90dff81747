/*
 * Sets up a node and hands the same node back, so calls can be nested and chained. The setters are
 * generic over the node's type, so a Graphic stays a Graphic and Tinted can still follow Sized or
 * At. Most only store a property, but Hidden, With and Containing go through Node members that can
 * run component hooks at once if the node is on the stage.
 */
namespace Mivondra.Engine;

/// <summary>Chainable setters, so that a template reads as one nested expression in drawing order.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y) => node.At(new Vec2(x, y));

        public T At(Vec2 position)
        {
            node.Position = position;
            return node;
        }

        public T Sized(float width, float height) => node.Sized(new Vec2(width, height));

        public T Sized(Vec2 size)
        {
            node.Size = size;
            return node;
        }

        public T Scaled(float factor) => node.Scaled(factor, factor);

        public T Scaled(float x, float y)
        {
            node.Scale = (x, y);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Pivoted(float x, float y)
        {
            node.Pivot = (x, y);
            return node;
        }

        /// <summary>Measures the position from a point of the parent: (0, 0) is its lower left corner.</summary>
        public T Anchored(float x, float y)
        {
            // Equal anchors span nothing, so Size alone decides the node's size.
            node.AnchorMin = node.AnchorMax = (x, y);
            return node;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0)
        {
            node.AnchorMin = Vec2.Zero;
            node.AnchorMax = Vec2.One;
            node.Position = Vec2.Zero;
            // A margin of 10 gives a Size of -20, so in a parent 200 wide the node is 180 wide,
            // with 10 left on each side at the default pivot.
            return node.Sized(Vec2.One * (-2 * margin));
        }

        public T Hidden()
        {
            // Called before the node joins the stage, this holds back its components' first-shown
            // hooks until it is activated.
            node.Active = false;
            return node;
        }

        public T Clipping()
        {
            node.Clips = true;
            return node;
        }

        public T TakingInput(Func<Vec2, bool>? shape = null)
        {
            node.TakesInput = true;
            // A call without a shape also removes one set earlier.
            node.HitShape = shape;
            return node;
        }

        public T With(Component component)
        {
            // Attach throws if the component already has a node, so each node needs its own
            // instance.
            node.Attach(component);
            return node;
        }

        public T Containing(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                // Add takes the child out of its former parent's list, so passing another node's
                // live Children would break this enumeration; pass a copy.
                node.Add(child);
            }

            return node;
        }

        /// <summary>Keeps the node in a field without breaking the chain.</summary>
        public T As(out T field) => field = node;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
