namespace Mivondra.Engine;

/// <summary>An unchanging picture. Its size is known at once; its pixels are read only when something draws it.</summary>
public sealed class Sprite
{
    private readonly Func<Bitmap> _readPixels;

    /// <summary>Wraps pixels made at run time, such as a screen capture.</summary>
    public Sprite(string name, Bitmap pixels)
        : this(name, pixels.Width, pixels.Height, () => pixels) => IsTransient = true;

    internal Sprite(string name, int width, int height, Func<Bitmap> readPixels)
    {
        Name = name;
        Width = width;
        Height = height;
        _readPixels = readPixels;
    }

    /// <summary>The last part of the resource path.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vec2 Size => new(Width, Height);

    /// <summary>Made at run time, so its texture is kept only while it is being drawn.</summary>
    internal bool IsTransient { get; }

    internal Texels Whole => new(0, 0, Width, Height);

    public Bitmap ReadPixels() => _readPixels();

    public override string ToString() => Name;
}
