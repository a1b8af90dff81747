using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>One renderer's textures, made when a sprite is first drawn. Destroying the renderer destroys them.</summary>
internal sealed unsafe class SdlTextures(SDL_Renderer* renderer, SDL_ScaleMode scaleMode)
{
    private readonly Dictionary<Sprite, nint> _textures = [];
    private readonly HashSet<Sprite> _transient = [];
    private readonly HashSet<Sprite> _transientInUse = [];

    public SDL_Texture* Of(Sprite sprite)
    {
        if (sprite.IsTransient)
        {
            _transient.Add(sprite);
            _transientInUse.Add(sprite);
        }

        if (!_textures.TryGetValue(sprite, out nint texture))
        {
            _textures[sprite] = texture = (nint)Upload(sprite);
        }

        return (SDL_Texture*)texture;
    }

    /// <summary>Frees the textures of the run-time pictures that were not asked for since the last call.</summary>
    public void Sweep()
    {
        foreach (var sprite in _transient)
        {
            if (!_transientInUse.Remove(sprite))
            {
                _transient.Remove(sprite);
                _textures.Remove(sprite, out nint texture);
                SDL_DestroyTexture((SDL_Texture*)texture);
            }
        }
    }

    /// <summary>Frees every texture; each is made again when it is next drawn.</summary>
    public void Clear()
    {
        foreach (nint texture in _textures.Values)
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
        }

        _textures.Clear();
        _transient.Clear();
        _transientInUse.Clear();
    }

    // Filtering mixes an edge pixel with the clear one beside it, whose colour would otherwise show as a dark fringe.
    private static void BleedIntoClearPixels(Bitmap bitmap)
    {
        fixed (byte* bytes = bitmap.Pixels)
        {
            const uint alpha = 0xFF000000;
            uint* pixels = (uint*)bytes;
            int count = bitmap.Width * bitmap.Height;
            ReadOnlySpan<int> neighbours = [-1, 1, -bitmap.Width, bitmap.Width];
            for (int at = 0; at < count; at++)
            {
                if ((pixels[at] & alpha) == 0)
                {
                    continue;
                }

                foreach (int offset in neighbours)
                {
                    if ((uint)(at + offset) < count && (pixels[at + offset] & alpha) == 0)
                    {
                        pixels[at + offset] = pixels[at] & ~alpha;
                    }
                }
            }
        }
    }

    private SDL_Texture* Upload(Sprite sprite)
    {
        var bitmap = sprite.ReadPixels();
        if (!sprite.IsTransient)
        {
            BleedIntoClearPixels(bitmap);
        }

        var texture = SDL_CreateTexture(
            renderer, SdlPng.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        if (texture is null)
        {
            throw new SdlException($"The picture {sprite.Name} could not be handed to the renderer");
        }

        fixed (byte* pixels = bitmap.Pixels)
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, bitmap.Stride);
        }

        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(texture, sprite.IsTransient ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : scaleMode);
        return texture;
    }
}
