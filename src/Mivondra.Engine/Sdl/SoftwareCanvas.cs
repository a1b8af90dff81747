using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>Draws the stage into memory. It needs no display, and gives the same pixels on every machine.</summary>
internal sealed unsafe class SoftwareCanvas : IDisposable
{
    private readonly SDL_Surface* _surface;
    private readonly SDL_Renderer* _renderer;
    private readonly SdlCanvas _canvas;

    /// <summary>SDL lists its renderers without a lock, and runs on other threads make theirs at the same time.</summary>
    private static readonly Lock s_rendererList = new();

    public SoftwareCanvas()
    {
        lock (s_rendererList)
        {
            _surface = SDL_CreateSurface(Stage.Width, Stage.Height, SdlPng.Format);
            _renderer = SDL_CreateSoftwareRenderer(_surface);
        }

        if (_renderer is null)
        {
            throw new SdlException("No software renderer could be made");
        }

        _canvas = new SdlCanvas(_renderer, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    public Bitmap Capture(ReadOnlySpan<Quad> quads)
    {
        _canvas.Draw(quads, Stage.Size);
        return _canvas.Read();
    }

    public void Dispose()
    {
        lock (s_rendererList)
        {
            SDL_DestroyRenderer(_renderer);
            SDL_DestroySurface(_surface);
        }
    }
}
