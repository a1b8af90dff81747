namespace Mivondra.Engine;

/// <summary>Where a line may end: after blanks and hyphens, and between Japanese or Chinese characters.</summary>
internal static class LineBreaking
{
    private const char FirstIdeographic = '\u2E80';
    private const string NeverFirst = ",.!?:;%)]}…”’、。，．！？：；％）」』】》〉・ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{“‘（「『【《〈";
    private const string ClauseEnds = "…、。，．！？：；・";
    private const string Honorifics = "おご";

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

        return before >= FirstIdeographic || after >= FirstIdeographic
            ? !keepsPhrases || EndsPhrase(before, after)
            : before == '-' && char.IsLetter(after);
    }

    // Japanese writes its endings and particles in hiragana, so a phrase ends where they do, or where katakana meets kanji.
    private static bool EndsPhrase(char before, char after) =>
        ClauseEnds.Contains(before)
        || (IsHiragana(before) && !Honorifics.Contains(before) && !IsHiragana(after))
        || (IsKatakana(before) && IsKanji(after))
        || (IsKanji(before) && IsKatakana(after));

    private static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char letter) => letter is >= 'ァ' and <= 'ー';

    private static bool IsKanji(char letter) => letter is >= '一' and <= '\u9FFF';
}
