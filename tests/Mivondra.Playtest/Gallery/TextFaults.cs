using System.Text.RegularExpressions;

namespace Mivondra.Playtest;

/// <summary>What a reader would frown at in the texts on screen.</summary>
internal static partial class TextFaults
{
    private static readonly string[] s_leftovers = ["((", "))", "{0}", "{1}", "{2}", "<color", "</color", "<<", ">>"];

    public static IEnumerable<string> On(GameDriver game)
    {
        var language = LocalizeManager.Instance.currLanguage;
        foreach (var label in game.ShownLabels)
        {
            string text = label.PlainText;
            if (!label.Fits || label.ShownFontSize < Kit.SmallPrint)
            {
                yield return $"Does not fit {label.LocalRect.Size} at {label}: {text}";
            }

            if (s_leftovers.Any(text.Contains))
            {
                yield return $"Markup shows at {label}: {text}";
            }

            // None of the game's languages puts a blank before a colon.
            if (text.Contains(" :", StringComparison.Ordinal))
            {
                yield return $"A blank before a colon at {label}: {text}";
            }

            if ((LocalizeManager.Instance.GroupsWithPoint ? CommaGroups() : PointGroups()).IsMatch(text)
                || (language == eLanguageType.Spanish && GroupedFourDigits().IsMatch(text))
                || UngroupedDigits().IsMatch(text))
            {
                yield return $"Digits grouped as {language} does not group them at {label}: {text}";
            }

            // Japanese and Chinese write brackets full width, with no blank before them.
            if (language is eLanguageType.Japanese or eLanguageType.ChineseSimplified or eLanguageType.ChineseTraditional
                && text.AsSpan().ContainsAny('(', ')'))
            {
                yield return $"Latin brackets in {language} at {label}: {text}";
            }

            foreach (string split in Splits(label, language))
            {
                yield return $"Splits {split} at {label}: {text}";
            }
        }
    }

    /// <summary>The words and numbers that a line break cuts in two.</summary>
    private static IEnumerable<string> Splits(Label label, eLanguageType language)
    {
        using var lines = label.Lines.GetEnumerator();
        foreach (string paragraph in label.PlainText.Split('\n'))
        {
            // The blanks at a wrap are dropped, so a paragraph's lines are told apart by their letters alone.
            List<string> wrapped = [];
            int letters = paragraph.Count(letter => letter != ' ');
            while (wrapped.Sum(line => line.Count(letter => letter != ' ')) < letters && lines.MoveNext())
            {
                wrapped.Add(lines.Current);
            }

            for (int i = 1; i < wrapped.Count; i++)
            {
                if (SplitsAcross(wrapped[i - 1], wrapped[i]) is { } split)
                {
                    yield return split;
                }
            }

            string joined = string.Concat(wrapped);
            foreach (string term in Glossary.Terms(language))
            {
                int end = 0;
                foreach (string line in wrapped.SkipLast(1))
                {
                    end += line.Length;
                    if (Cuts(joined, term, end))
                    {
                        yield return $"the term {term}";
                    }
                }
            }
        }
    }

    private static string? SplitsAcross(string before, string after)
    {
        if (before.Length == 0 || after.Length == 0)
        {
            return null;
        }

        char last = before[^1];
        char first = after[0];
        return (last, first) switch
        {
            _ when IsKatakanaLetter(last) && IsKatakanaLetter(first) => $"the word {before}/{after}",
            _ when (char.IsAsciiDigit(last) && (char.IsAsciiDigit(first) || first == '+'))
                || (last == '+' && char.IsAsciiDigit(first)) => $"the number {before}/{after}",
            _ => null,
        };
    }

    /// <summary>Whether an occurrence of the term runs across the position.</summary>
    private static bool Cuts(string text, string term, int position)
    {
        for (int at = text.IndexOf(term, StringComparison.Ordinal); at >= 0 && at < position; at = text.IndexOf(term, at + 1, StringComparison.Ordinal))
        {
            if (at + term.Length > position)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsKatakanaLetter(char letter) => letter is >= 'ァ' and <= 'ー' and not '・';

    [GeneratedRegex(@"\d,\d{3}(?!\d)")]
    private static partial Regex CommaGroups();

    [GeneratedRegex(@"\d\.\d{3}(?!\d)")]
    private static partial Regex PointGroups();

    /// <summary>A number of four digits with a separator, as in 1.254 or 1,254, which Spanish writes 1254.</summary>
    [GeneratedRegex(@"(?<!\d[.,]?)\d[.,]\d{3}(?![.,]?\d)")]
    private static partial Regex GroupedFourDigits();

    /// <summary>Five or more digits in a row, which every language groups.</summary>
    [GeneratedRegex(@"\d{5}")]
    private static partial Regex UngroupedDigits();
}
