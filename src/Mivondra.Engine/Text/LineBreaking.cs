namespace Mivondra.Engine;

/// <summary>
/// Where a line may end: after blanks and hyphens, and between Japanese or Chinese characters, but never inside a katakana
/// word or a number.
/// </summary>
internal static class LineBreaking
{
    public const char FirstIdeographic = '\u2E80';
    private const string NeverFirst = ",.!?:;%)]}…”’、。，．！？：；％）」』】》〉・ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{“‘（「『【《〈";
    private const string ClauseEnds = "…、。，．！？：；・";
    private const string Honorifics = "おご";
    private const char WordSeparator = '・';

    /// <param name="keepsPhrases">Allows only those places in Japanese and Chinese where a reader would draw breath.</param>
    public static bool Allows(char before, char after, bool keepsPhrases)
    {
        if (after == ' ' || NeverLast.Contains(before))
        {
            return false;
        }

        if (before == ' ')
        {
            return true;
        }

        if (NeverFirst.Contains(after))
        {
            return false;
        }

        if (IsKatakanaLetter(before) && IsKatakanaLetter(after))
        {
            return false;
        }

        return before >= FirstIdeographic || after >= FirstIdeographic
            ? !keepsPhrases || EndsPhrase(before, after)
            : before == '-' && char.IsLetter(after);
    }

    /// <summary>Whether the blank before <paramref name="next"/> sits inside a sum such as "200 + 100", which reads as one number.</summary>
    public static bool JoinsSum(char last, char next) => (last == '+' && char.IsAsciiDigit(next)) || (char.IsAsciiDigit(last) && next == '+');

    // Japanese writes its endings and particles in hiragana, so a phrase ends where they do, or where katakana meets kanji.
    private static bool EndsPhrase(char before, char after) =>
        ClauseEnds.Contains(before)
        || (IsHiragana(before) && !Honorifics.Contains(before) && !IsHiragana(after))
        || (IsKatakana(before) && IsKanji(after))
        || (IsKanji(before) && IsKatakana(after));

    private static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char letter) => letter is >= 'ァ' and <= 'ー';

    private static bool IsKatakanaLetter(char letter) => IsKatakana(letter) && letter != WordSeparator;

    private static bool IsKanji(char letter) => letter is >= '一' and <= '\u9FFF';
}
