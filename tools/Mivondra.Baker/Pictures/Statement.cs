using System.Globalization;

namespace Mivondra.Baker;

/// <summary>One command of a picture file, with the grid rows that follow it.</summary>
internal sealed record Statement(SourceLine Place, string Verb, IReadOnlyList<string> Words)
{
    public List<string> Rows { get; } = [];

    public static int Number(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"'{word}' is not a whole number");

    /// <summary>Reads exactly <paramref name="count"/> numbers separated by commas.</summary>
    public static int[] Numbers(string list, int count) =>
        list.Split(',') is var words && words.Length == count
            ? [.. words.Select(Number)]
            : throw new FormatException($"'{list}' should be {count} numbers separated by commas");
}
