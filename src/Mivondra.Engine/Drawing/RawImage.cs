namespace Mivondra.Engine;

/// <summary>Draws pixels made at run time, such as a screen capture, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    private Sprite? _sprite;

    public Bitmap? Bitmap
    {
        get => _sprite?.ReadPixels();
        set => _sprite = value is null ? null : new Sprite(nameof(RawImage), value);
    }

    internal override void Draw(in Brush brush)
    {
        if (_sprite is not null)
        {
            brush.Stamp(_sprite, _sprite.Whole, brush.Rect, Color);
        }
    }
}
