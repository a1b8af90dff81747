namespace Mivondra.Playtest;

/// <summary>What a reader would frown at in the texts on screen.</summary>
internal static class TextFaults
{
    private static readonly string[] s_leftovers = ["((", "))", "{0}", "{1}", "{2}", "<color", "</color"];

    public static IEnumerable<string> On(GameDriver game)
    {
        foreach (var label in game.ShownLabels)
        {
            if (!label.Fits || label.ShownFontSize < Kit.SmallPrint)
            {
                yield return $"Does not fit {label.LocalRect.Size} at {label}: {label.PlainText}";
            }

            if (s_leftovers.Any(label.PlainText.Contains))
            {
                yield return $"Markup shows at {label}: {label.PlainText}";
            }
        }
    }
}
