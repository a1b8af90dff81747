using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>What the desktop offers without a window.</summary>
public static unsafe class SdlSystem
{
    /// <summary>The user's first choice of language as a tag such as <c>pt-BR</c>, or the empty text.</summary>
    public static string PreferredLocale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : "";
            SDL_free(locales);
            return tag.TrimEnd('-');
        }
    }

    /// <summary>The system's per-user folder for an application, made if need be.</summary>
    public static string UserFolder(string application) =>
        SDL_GetPrefPath("", application) ?? throw new SdlException("The system has no data folder for this user");

    /// <summary>Hands the address to the system as one argument; no shell reads it.</summary>
    public static void Browse(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Warning($"{page.AbsoluteUri} could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>Shows a message until the player dismisses it. Without a display it does nothing.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <summary>Sleeps more exactly than <see cref="Thread.Sleep(TimeSpan)"/> does.</summary>
    public static void Sleep(TimeSpan span) => SDL_DelayNS((ulong)Math.Max(0, span.TotalNanoseconds));
}
