using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>A native, resizable window that shows the stage and reports what the player does in it.</summary>
public sealed unsafe class SdlWindow : IDisplay, IDisposable
{
    /// <summary>The share of the screen's usable height that a new window takes, leaving room for its title bar.</summary>
    private const float OpeningShare = 0.92f;

    private const int SmallestFraction = 5;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly SdlCanvas _canvas;
    private bool _hasBeenShown;

    /// <summary>The window stays out of sight until it has a picture to show.</summary>
    public SdlWindow(string title, Sprite? icon)
    {
        // The executable answers SIGINT and SIGTERM itself, and a click that focuses the window still counts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackOnNowhere)
        {
            throw new SdlException("There is no display to open a window on");
        }

        var size = OpeningSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        _renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (_renderer is null)
        {
            throw new SdlException("The window could not be opened");
        }

        SDL_SetRenderVSync(_renderer, 1);
        SDL_SetWindowMinimumSize(_window, Stage.Width / SmallestFraction, Stage.Height / SmallestFraction);
        if (icon is not null)
        {
            SdlPng.WithSurface(icon.ReadPixels(), surface => SDL_SetWindowIcon(_window, surface));
        }

        _canvas = new SdlCanvas(_renderer, SDL_ScaleMode.SDL_SCALEMODE_PIXELART);
    }

    public float StageScale => SdlCanvas.FitScale(PixelSize);

    public bool IsMinimised =>
        _hasBeenShown
        && (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public bool CloseRequested { get; private set; }

    /// <summary>Without a display SDL picks a driver that draws to nowhere, which nobody wants unless they asked for it.</summary>
    private static bool FellBackOnNowhere =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private Vec2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vec2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether a picture waits for the screen's refresh before it is shown, as it does from the start.</summary>
    /// <remarks>Only a measurement of what drawing costs turns the wait off.</remarks>
    public void WaitForRefresh(bool wait) => SDL_SetRenderVSync(_renderer, wait ? 1 : 0);

    /// <summary>Hands everything that happened since the last call to a run's input.</summary>
    public void PumpEvents(Input input)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                CloseRequested = true;
            }
            else if (happened.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            {
                ReleaseTextures();
            }
            else if (Translate(happened) is { } translated)
            {
                input.Send(translated);
            }
        }
    }

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Present(ReadOnlySpan<Quad> quads)
    {
        if (!_hasBeenShown)
        {
            _hasBeenShown = true;
            SDL_ShowWindow(_window);
        }

        _canvas.Draw(quads, PixelSize);
        SDL_RenderPresent(_renderer);
    }

    public Bitmap Capture(ReadOnlySpan<Quad> quads)
    {
        var target = SDL_CreateTexture(
            _renderer, SdlPng.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Stage.Width, Stage.Height);
        try
        {
            if (target is null || !SDL_SetRenderTarget(_renderer, target))
            {
                throw new SdlException("The screen could not be captured");
            }

            _canvas.Draw(quads, Stage.Size);
            return _canvas.Read();
        }
        finally
        {
            SDL_SetRenderTarget(_renderer, null);
            SDL_DestroyTexture(target);
        }
    }

    /// <summary>Frees every texture. Each is made again when it is next drawn.</summary>
    public void ReleaseTextures() => _canvas.Textures.Clear();

    public void SetTextEntry(bool enabled) => _ = enabled ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    public void Dispose()
    {
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The largest size up to the stage's own that fits the screen, in steps that keep the stage's shape exactly.
    /// </summary>
    private static Vec2 OpeningSize()
    {
        const int steps = 40;
        SDL_Rect screen;
        float fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? SdlCanvas.FitScale(new Vec2(screen.w, screen.h) * OpeningShare)
            : 0.5f;
        return Stage.Size / steps * Math.Clamp(MathF.Floor(fit * steps), steps / SmallestFraction, steps);
    }

    private static InputEvent? Translate(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat => new InputEvent(InputKind.Back),
        SDL_Keycode.SDLK_BACKSPACE => new InputEvent(InputKind.Erase),
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new InputEvent(InputKind.Submit),
        _ => null,
    };

    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.Move, ToStage(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent(
                happened.button.down ? InputKind.Press : InputKind.Release, ToStage(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent(InputKind.Wheel, ToStage(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN => Translate(happened.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Type, Text: happened.text.GetText() ?? ""),
        _ => null,
    };

    private Vec2 ToStage(float x, float y)
    {
        var fromCenter = new Vec2(x, y) * SDL_GetWindowPixelDensity(_window) - PixelSize / 2;
        return new Vec2(fromCenter.X, -fromCenter.Y) / StageScale;
    }
}
