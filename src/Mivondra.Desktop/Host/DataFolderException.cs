namespace Mivondra.Desktop;

/// <summary>The data folder cannot be used. The message is one line, fit to show the player.</summary>
internal sealed class DataFolderException(string message) : Exception(message);
