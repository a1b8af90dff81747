namespace Mivondra.Engine;

/// <summary>Draws a sprite, or nothing while it has none. Fills stop on whole pixels of the sprite.</summary>
public sealed class Image : Graphic
{
    private RadialFill? _radialFill;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>When sliced: how many of the sprite's pixels, at the sides and at top and bottom, do not stretch.</summary>
    public (int X, int Y) Border { get; set; }

    /// <summary>When sliced or tiled: the canvas units that one of the sprite's pixels takes.</summary>
    public float PixelSize { get; set; } = 1;

    /// <summary>When filled: the part that is shown. Values beyond 0 and 1 draw as those.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Takes the sprite's size in pixels, times a factor. Without a sprite the size stays.</summary>
    public void SetNativeSize(float factor = 1)
    {
        if (Sprite is not null)
        {
            AnchorMax = AnchorMin;
            Size = Sprite.Size * factor;
        }
    }

    internal override void Draw(in Brush brush)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        float fill = Math.Clamp(FillAmount, 0, 1);
        switch (Mode)
        {
            case ImageMode.Sliced:
                DrawSliced(brush, sprite);
                break;
            case ImageMode.Tiled:
                DrawTiled(brush, sprite);
                break;
            case ImageMode.FilledRightward:
                DrawPiece(brush, sprite, sprite.Whole with { Width = (int)MathF.Round(sprite.Width * fill) });
                break;
            case ImageMode.FilledUpward:
                int rows = (int)MathF.Round(sprite.Height * fill);
                DrawPiece(brush, sprite, sprite.Whole with { Y = sprite.Height - rows, Height = rows });
                break;
            case ImageMode.FilledClockwise when fill < 1:
                _radialFill ??= new RadialFill();
                foreach (var run in _radialFill.Runs(sprite.Width, sprite.Height, fill))
                {
                    DrawPiece(brush, sprite, run);
                }

                break;
            default:
                brush.Stamp(sprite, sprite.Whole, brush.Rect, Color);
                break;
        }
    }

    /// <summary>Draws a piece of the sprite where it would be if the whole were stretched over the rectangle.</summary>
    private void DrawPiece(in Brush brush, Sprite sprite, Texels piece)
    {
        var rect = brush.Rect;
        var pixel = new Vec2(rect.Size.X / sprite.Width, rect.Size.Y / sprite.Height);
        var min = rect.Min + pixel * new Vec2(piece.X, sprite.Height - piece.Y - piece.Height);
        brush.Stamp(sprite, piece, new Rect(min, min + pixel * new Vec2(piece.Width, piece.Height)), Color);
    }

    private void DrawSliced(in Brush brush, Sprite sprite)
    {
        var (min, max) = brush.Rect;
        float side = MathF.Min(Border.X * PixelSize, (max.X - min.X) / 2);
        float cap = MathF.Min(Border.Y * PixelSize, (max.Y - min.Y) / 2);
        ReadOnlySpan<int> columns = [0, Border.X, sprite.Width - Border.X, sprite.Width];
        ReadOnlySpan<int> rows = [0, Border.Y, sprite.Height - Border.Y, sprite.Height];
        ReadOnlySpan<float> xs = [min.X, min.X + side, max.X - side, max.X];
        ReadOnlySpan<float> ys = [max.Y, max.Y - cap, min.Y + cap, min.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                brush.Stamp(
                    sprite,
                    new Texels(columns[column], rows[row], columns[column + 1] - columns[column], rows[row + 1] - rows[row]),
                    new Rect((xs[column], ys[row + 1]), (xs[column + 1], ys[row])),
                    Color);
            }
        }
    }

    private void DrawTiled(in Brush brush, Sprite sprite)
    {
        var rect = brush.Rect;
        int width = (int)MathF.Round(rect.Size.X / PixelSize);
        int height = (int)MathF.Round(rect.Size.Y / PixelSize);
        for (int y = 0; y < height; y += sprite.Height)
        {
            for (int x = 0; x < width; x += sprite.Width)
            {
                var tile = new Texels(0, 0, Math.Min(sprite.Width, width - x), Math.Min(sprite.Height, height - y));
                var min = new Vec2(rect.Min.X + x * PixelSize, rect.Max.Y - (y + tile.Height) * PixelSize);
                brush.Stamp(sprite, tile, new Rect(min, min + new Vec2(tile.Width, tile.Height) * PixelSize), Color);
            }
        }
    }
}
