using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Mivondra.Playtest;

/// <summary>The yardstick: a window that uses SDL directly, with everything about its frame worked out beforehand.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    /// <summary>Starts this program as nothing but such a window.</summary>
    public const string Argument = "--bare-window";

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly List<(nint Texture, SDL_FRect Source, SDL_FRect Target, Color Color)> _quads = [];

    public BareWindow(Vec2 size)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        _window = SDL_CreateWindow("Bare SDL", (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        _renderer = SDL_CreateRenderer(_window, (byte*)null);
        SDL_SetRenderVSync(_renderer, 1);
    }

    /// <summary>Shows one picture, says so on the output, and goes on showing it until the process is killed.</summary>
    public static void RunAlone()
    {
        using var bare = new BareWindow(Stage.Size * 0.65f);
        var sprite = new Sprite("Bare", new Bitmap(16, 16));
        bare.Prepare([new Quad(sprite, new(0, 0, 16, 16), (-360, 740), (720, 0), (0, -1480), Color.White, Stage.Bounds)], 0.65f);
        bare.Present();
        Console.WriteLine("up");
        bare.Show(TimeSpan.MaxValue);
    }

    /// <summary>Shows the picture anew at the game's frame rate, paced as the game's own loop is, for so long.</summary>
    public void Show(TimeSpan span)
    {
        var pacer = new FramePacer();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < span;)
        {
            SDL_PumpEvents();
            if (pacer.TakeDueSteps(clock.Elapsed) > 0)
            {
                Present();
            }

            SdlSystem.Sleep(pacer.UntilNextStep(clock.Elapsed));
        }
    }

    /// <summary>Whether a picture waits for the screen's refresh, as it does from the start.</summary>
    public void WaitForRefresh(bool wait) => SDL_SetRenderVSync(_renderer, wait ? 1 : 0);

    /// <summary>Takes each quad upright, at its own size, and cut to its clip beforehand.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, float scale)
    {
        Dictionary<Sprite, nint> textures = [];
        foreach (var quad in quads)
        {
            if (!textures.TryGetValue(quad.Sprite, out nint texture))
            {
                textures[quad.Sprite] = texture = Upload(quad.Sprite.ReadPixels());
            }

            var size = new Vec2(quad.Across.Length, quad.Down.Length);
            var center = quad.Corner + (quad.Across + quad.Down) / 2;
            var shown = new Rect(center - size / 2, center + size / 2).Intersect(quad.Clip);
            _quads.Add((
                texture,
                new SDL_FRect { x = quad.Source.X, y = quad.Source.Y, w = quad.Source.Width, h = quad.Source.Height },
                new SDL_FRect
                {
                    x = (shown.Min.X + Stage.Width / 2) * scale,
                    y = (Stage.Height / 2 - shown.Max.Y) * scale,
                    w = shown.Size.X * scale,
                    h = shown.Size.Y * scale,
                },
                quad.Color));
        }
    }

    public void Present()
    {
        SDL_RenderClear(_renderer);
        foreach (var (texture, source, target, color) in _quads)
        {
            var (from, to) = (source, target);
            SDL_SetTextureColorModFloat((SDL_Texture*)texture, color.R, color.G, color.B);
            SDL_SetTextureAlphaModFloat((SDL_Texture*)texture, color.A);
            SDL_RenderTexture(_renderer, (SDL_Texture*)texture, &from, &to);
        }

        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private nint Upload(Bitmap bitmap)
    {
        var texture = SDL_CreateTexture(
            _renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            bitmap.Width,
            bitmap.Height);
        fixed (byte* pixels = bitmap.Pixels)
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, bitmap.Stride);
        }

        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART);
        return (nint)texture;
    }
}
