namespace Mivondra.Baker;

/// <summary>A fault in a source, with the message <c>file(line): what is wrong</c>.</summary>
internal sealed class ContentException(SourceLine place, string problem) : Exception($"{place}: {problem}");
