namespace Mivondra.Engine;

/// <summary>Where a line may end: after blanks and hyphens, and between Japanese or Chinese characters.</summary>
internal static class LineBreaking
{
    private const char FirstIdeographic = '\u2E80';
    private const string NeverFirst = ",.!?:;%)]}…”’、。，．！？：；％）」』】》〉・ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{“‘（「『【《〈";

    public static bool Allows(char before, char after)
    {
        if (after == ' ' || NeverLast.Contains(before))
        {
            return false;
        }

        if (before == ' ')
        {
            return true;
        }

        return !NeverFirst.Contains(after)
            && (before >= FirstIdeographic || after >= FirstIdeographic || (before == '-' && char.IsLetter(after)));
    }
}
