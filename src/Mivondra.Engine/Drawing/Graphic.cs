namespace Mivondra.Engine;

/// <summary>A node that draws something in a colour of its own.</summary>
public abstract class Graphic : Node
{
    /// <summary>Multiplies into what this node draws. Unlike <see cref="Node.Alpha"/> it does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Off, the node draws nothing, yet stays active with its components and children.</summary>
    public bool Enabled { get; set; } = true;
}
