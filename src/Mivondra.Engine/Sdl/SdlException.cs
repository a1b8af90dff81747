using SDL;

namespace Mivondra.Engine;

/// <summary>The window system refused something that the game cannot do without. The message is one line.</summary>
public sealed class SdlException(string what)
    : Exception(SDL3.SDL_GetError() is { Length: > 0 } reason ? $"{what}: {reason}" : $"{what}.");
