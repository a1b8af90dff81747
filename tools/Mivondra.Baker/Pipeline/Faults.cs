using System.Collections.Concurrent;

namespace Mivondra.Baker;

/// <summary>Gathers the faults of one run from any thread, so that all of them are told at once.</summary>
internal sealed class Faults
{
    private readonly ConcurrentBag<string> _messages = [];

    public IReadOnlyList<string> Messages => [.. _messages.Distinct().Order(StringComparer.Ordinal)];

    public void Add(SourceLine place, string problem) => _messages.Add($"{place}: {problem}");

    public void Catch(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is ContentException or FormatException or IOException or InvalidDataException)
        {
            _messages.Add(fault.Message);
        }
    }
}
