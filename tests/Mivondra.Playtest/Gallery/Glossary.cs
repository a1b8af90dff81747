namespace Mivondra.Playtest;

/// <summary>The game's terms in Japanese and Chinese, from the table of the glossary that the translators keep.</summary>
internal static class Glossary
{
    private static readonly Lazy<Dictionary<eLanguageType, string[]>> s_terms = new(Read);

    /// <summary>The terms of a language that a line may break between any two characters; none for the others.</summary>
    public static IReadOnlyList<string> Terms(eLanguageType language) =>
        s_terms.Value.TryGetValue(language, out string[]? terms) ? terms : [];

    // The table's columns are the languages in the order of their numbers.
    private static Dictionary<eLanguageType, string[]> Read()
    {
        using var stream = typeof(Glossary).Assembly.GetManifestResourceStream("Glossary.md")
            ?? throw new InvalidOperationException("The glossary is not built in.");
        using var reader = new StreamReader(stream);
        var rows = reader.ReadToEnd().Split('\n')
            .SkipWhile(line => line.TrimEnd() != "## Terms")
            .SkipWhile(line => !line.StartsWith('|'))
            .TakeWhile(line => line.StartsWith('|'))
            .Skip(2)
            .Select(line => line.Trim().Trim('|').Split('|', StringSplitOptions.TrimEntries))
            .ToList();
        eLanguageType[] wordless = [eLanguageType.Japanese, eLanguageType.ChineseSimplified, eLanguageType.ChineseTraditional];
        return wordless.ToDictionary(language => language, language => rows
            .SelectMany(cells => cells[(int)language - 1].Split(", "))
            .Where(term => term.Length > 1)
            .Distinct()
            .ToArray());
    }
}
