/*
 * Loading decodes a PNG into an SDL surface, which Take converts to the bitmap's byte order and
 * copies into managed memory. Saving goes the other way without a copy: WithSurface wraps the
 * bitmap's own pixels in a short-lived surface for a callback to use.
 */
using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>Moves pixels between bitmaps, SDL surfaces and PNG files.</summary>
internal static unsafe class SdlPng
{
    /// <summary>The byte order of a <see cref="Bitmap"/>.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public static Bitmap Load(string file)
    {
        var surface = SDL_LoadPNG(file);
        return surface is null ? throw new ContentException($"The picture {file} is damaged: {SDL_GetError()}") : Take(surface);
    }

    public static void Save(Bitmap bitmap, string file)
    {
        bool saved = WithSurface(bitmap, surface => SDL_SavePNG(surface, file));
        if (!saved)
        {
            throw new IOException($"{file} could not be written: {SDL_GetError()}");
        }
    }

    /// <summary>Copies a surface into a bitmap and destroys it.</summary>
    public static Bitmap Take(SDL_Surface* surface)
    {
        var converted = SDL_ConvertSurface(surface, Format);
        // Freed before the check, so a failed conversion does not leak the source.
        SDL_DestroySurface(surface);
        if (converted is null)
        {
            throw new SdlException("A picture could not be converted");
        }

        var bitmap = new Bitmap(converted->w, converted->h);
        for (int y = 0; y < bitmap.Height; y++)
        {
            // SDL may pad its rows, making the pitch larger than the stride, so each row is copied
            // separately.
            var row = new ReadOnlySpan<byte>((byte*)converted->pixels + y * converted->pitch, bitmap.Stride);
            row.CopyTo(bitmap.Pixels.AsSpan(y * bitmap.Stride));
        }

        SDL_DestroySurface(converted);
        return bitmap;
    }

    /// <summary>Lends a bitmap's pixels to SDL for the length of one call.</summary>
    public static bool WithSurface(Bitmap bitmap, SurfaceUse use)
    {
        // The surface points into this array, which must stay pinned until the surface is
        // destroyed; the callback must not keep the surface.
        fixed (byte* pixels = bitmap.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, Format, (nint)pixels, bitmap.Stride);
            bool done = use(surface);
            SDL_DestroySurface(surface);
            return done;
        }
    }

    /// <summary>
    /// Pointer types cannot be generic type arguments, which rules out Func here.
    /// </summary>
    public delegate bool SurfaceUse(SDL_Surface* surface);
}
