namespace Mivondra.Engine;

/// <summary>Something that ships with the game is missing or damaged. The message is one line, fit to show the player.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
