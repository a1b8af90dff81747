namespace Mivondra.Playtest;

/// <summary>The robot has seen something that must not happen.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
