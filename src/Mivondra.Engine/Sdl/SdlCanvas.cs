using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>Draws quads with an SDL renderer, be it a window's or a software one.</summary>
internal sealed unsafe class SdlCanvas(SDL_Renderer* renderer, SDL_ScaleMode scaleMode)
{
    private static readonly Color s_backdrop = Color.FromRgb(0x14121F);

    public SdlTextures Textures { get; } = new(renderer, scaleMode);

    /// <summary>Pixels to a canvas unit when the whole stage is fitted into a target.</summary>
    public static float FitScale(Vec2 targetSize) => MathF.Min(targetSize.X / Stage.Width, targetSize.Y / Stage.Height);

    /// <summary>Clears the current target and draws the stage centred in it, as large as fits.</summary>
    public void Draw(ReadOnlySpan<Quad> quads, Vec2 targetSize)
    {
        float scale = FitScale(targetSize);
        var toPixels = new Affine((scale, 0), (0, -scale), targetSize / 2);
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, s_backdrop.R, s_backdrop.G, s_backdrop.B, 1);
        SDL_RenderClear(renderer);

        Rect clip = default;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                var box = Snap(toPixels.Map((clip.Min.X, clip.Max.Y)), toPixels.Map((clip.Max.X, clip.Min.Y)));
                var pixels = new SDL_Rect { x = (int)box.x, y = (int)box.y, w = (int)box.w, h = (int)box.h };
                SDL_SetRenderClipRect(renderer, &pixels);
            }

            DrawQuad(quad, toPixels);
        }

        Textures.Sweep();
    }

    /// <summary>The pixels of the current target.</summary>
    public Bitmap Read()
    {
        SDL_SetRenderClipRect(renderer, null);
        var surface = SDL_RenderReadPixels(renderer, null);
        return surface is null ? throw new SdlException("The screen could not be captured") : SdlPng.Take(surface);
    }

    // Both corners go to whole pixels by the same rule, so pieces that share an edge never part or overlap.
    private static SDL_FRect Snap(Vec2 upperLeft, Vec2 lowerRight)
    {
        static float Whole(float value) => MathF.Floor(value + 0.505f);

        float x = Whole(upperLeft.X);
        float y = Whole(upperLeft.Y);
        return new SDL_FRect { x = x, y = y, w = Whole(lowerRight.X) - x, h = Whole(lowerRight.Y) - y };
    }

    private static SDL_FPoint ToPoint(Vec2 point) => new() { x = point.X, y = point.Y };

    private void DrawQuad(in Quad quad, in Affine toPixels)
    {
        var texture = Textures.Of(quad.Sprite);
        SDL_SetTextureColorModFloat(texture, quad.Color.R, quad.Color.G, quad.Color.B);
        SDL_SetTextureAlphaModFloat(texture, quad.Color.A);

        var source = new SDL_FRect { x = quad.Source.X, y = quad.Source.Y, w = quad.Source.Width, h = quad.Source.Height };
        var corner = toPixels.Map(quad.Corner);
        var across = toPixels.MapOffset(quad.Across);
        var down = toPixels.MapOffset(quad.Down);
        if (across is { X: > 0, Y: 0 } && down is { X: 0, Y: > 0 })
        {
            var target = Snap(corner, corner + across + down);
            SDL_RenderTexture(renderer, texture, &source, &target);
        }
        else
        {
            var (origin, right, below) = (ToPoint(corner), ToPoint(corner + across), ToPoint(corner + down));
            SDL_RenderTextureAffine(renderer, texture, &source, &origin, &right, &below);
        }
    }
}
