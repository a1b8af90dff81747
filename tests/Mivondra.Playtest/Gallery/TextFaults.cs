using System.Text.RegularExpressions;

namespace Mivondra.Playtest;

/// <summary>What a reader would frown at in the texts on screen.</summary>
internal static partial class TextFaults
{
    /// <summary>The most letters of a word that may not open a name's line on its own: "A", "Un", "Üst", プロ.</summary>
    private const int ShortWord = 3;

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

            foreach (string split in Splits(label, language).Concat(BadWraps(label)))
            {
                yield return $"Splits {split} at {label}: {text}";
            }
        }
    }

    /// <summary>
    /// The wraps that break a highlighted term which would fit on a line of its own, that leave a number alone on its line,
    /// or that cut an album caption's name after one short word.
    /// </summary>
    private static IEnumerable<string> BadWraps(Label label)
    {
        var (plain, terms) = ReadTerms(label.Text);
        var lines = FindLines(plain, label.Lines);
        for (int i = 0; i + 1 < lines.Count; i++)
        {
            var (start, end, wraps) = lines[i];
            string line = plain[start..end];
            int next = lines[i + 1].Start;
            if (!wraps)
            {
                continue;
            }

            foreach (var term in terms.Where(term => term.Start.Value < next && next < term.End.Value && FitsOneLine(label, plain[term])))
            {
                yield return $"the term {plain[term]} as {line}/{plain[lines[i + 1].Start..lines[i + 1].End]}";
            }

            if (Number().IsMatch(line.Trim()))
            {
                yield return $"the number {line.Trim()} from what follows it";
            }

            // A name of two words that is too long for a line can only break between them, unless the number goes first.
            bool opensParagraph = i == 0 || !lines[i - 1].Wraps;
            string firstWord = CaptionNumber().Replace(line, "");
            var rest = lines[i + 1];
            string restOfName = plain[rest.Start..rest.End];
            bool mustBreakThere = firstWord == line && !rest.Wraps && !restOfName.Contains(' ', StringComparison.Ordinal)
                && restOfName.All(letter => letter < '\u2E80');
            if (opensParagraph && label.Parent?.Get<CollectionPopupItem>() is not null && firstWord.Length is > 0 and <= ShortWord
                && !firstWord.Contains(' ', StringComparison.Ordinal) && !mustBreakThere)
            {
                yield return $"the name after {firstWord}";
            }
        }
    }

    /// <summary>
    /// The text without its colour tags, and the spans that mark a term: those that lie within a paragraph and leave some of
    /// it out. A span that takes in whole paragraphs only colours the text.
    /// </summary>
    private static (string Plain, List<Range> Terms) ReadTerms(string text)
    {
        var plain = new System.Text.StringBuilder();
        Stack<int> opened = [];
        List<Range> spans = [];
        foreach (Match token in Tag().Matches(text))
        {
            if (token.Groups["open"].Success)
            {
                opened.Push(plain.Length);
            }
            else if (token.Groups["close"].Success)
            {
                if (opened.TryPop(out int start))
                {
                    spans.Add(start..plain.Length);
                }
            }
            else
            {
                plain.Append(token.Value.Replace("\r", "", StringComparison.Ordinal));
            }
        }

        string letters = plain.ToString();
        return (letters, [.. spans.Where(span =>
        {
            var (start, end) = (span.Start.Value, span.End.Value);
            bool inOneParagraph = start < end && !letters[span].Contains('\n', StringComparison.Ordinal);
            bool wholeParagraph = (start == 0 || letters[start - 1] == '\n') && (end == letters.Length || letters[end] == '\n');
            return inOneParagraph && !wholeParagraph;
        })]);
    }

    /// <summary>Where each line lies in the text, and whether it wraps into the next rather than ending its paragraph.</summary>
    private static List<(int Start, int End, bool Wraps)> FindLines(string plain, IEnumerable<string> lines)
    {
        List<(int Start, int End, bool Wraps)> found = [];
        int at = 0;
        foreach (string line in lines)
        {
            if (found.Count > 0)
            {
                // The blanks at a wrap are dropped.
                while (at < plain.Length && plain[at] == ' ')
                {
                    at++;
                }

                bool wraps = at >= plain.Length || plain[at] != '\n';
                found[^1] = found[^1] with { Wraps = wraps };
                at += wraps ? 0 : 1;
            }

            if (!plain.AsSpan(at).StartsWith(line, StringComparison.Ordinal))
            {
                return [];
            }

            found.Add((at, at + line.Length, false));
            at += line.Length;
        }

        return found;
    }

    /// <summary>Whether a term alone would take no more than one line of the label at its size.</summary>
    private static bool FitsOneLine(Label label, string term)
    {
        var alone = new Label { Text = term, FontSize = label.ShownFontSize, MinFontSize = label.ShownFontSize, Bold = label.Bold }
            .Sized((label.LocalRect.Size.X, 1000));
        return alone.Fits && alone.Lines.Count() == 1;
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

    [GeneratedRegex(@"(?<open><color=#[0-9A-Fa-f]{6}>)|(?<close></color>)|[^<]+|<")]
    private static partial Regex Tag();

    [GeneratedRegex(@"^\d+\.$")]
    private static partial Regex Number();

    [GeneratedRegex(@"^\d+\.\s*")]
    private static partial Regex CaptionNumber();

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
