namespace Mivondra.Baker;

/// <summary>The words of a statement, used up as they are read so that a stray or misspelt one is noticed.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _left = [.. words];

    public string Word(string what)
    {
        if (_left.Count == 0 || _left[0].Contains('='))
        {
            throw new FormatException($"{what} is missing");
        }

        string word = _left[0];
        _left.RemoveAt(0);
        return word;
    }

    public int Number(string what) => Statement.Number(Word(what));

    public (int X, int Y) Point() => (Number("x"), Number("y"));

    public (int X, int Y, int Width, int Height) Box() => (Number("x"), Number("y"), Number("the width"), Number("the height"));

    /// <summary>Reads pairs of numbers for as long as a word is left for the paint.</summary>
    public List<(int X, int Y)> Points()
    {
        List<(int X, int Y)> points = [Point()];
        while (_left.TakeWhile(word => !word.Contains('=')).Count() > 1)
        {
            points.Add(Point());
        }

        return points;
    }

    public bool Flag(string name) => _left.Remove(name);

    /// <summary>The value of the next <c>name=value</c>, if there is one.</summary>
    public string? Option(string name)
    {
        string? word = _left.Find(candidate => candidate.StartsWith(name + "=", StringComparison.Ordinal));
        return word is not null && _left.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    public int Option(string name, int otherwise) => Option(name) is { } value ? Statement.Number(value) : otherwise;

    public void EnsureUsedUp()
    {
        if (_left.Count > 0)
        {
            throw new FormatException($"'{_left[0]}' is not understood here");
        }
    }
}
