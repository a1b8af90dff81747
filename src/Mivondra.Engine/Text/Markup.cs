using System.Globalization;

namespace Mivondra.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>, which may nest. Every other character is text.</summary>
internal static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int HexDigits = 6;

    /// <summary>The characters to show, each with the colour of its span, if it is in one.</summary>
    /// <param name="spans">Gets each span as it closes: the range of the characters inside it.</param>
    public static IEnumerable<(char Character, Color? Color)> Read(string text, List<Range>? spans = null)
    {
        Stack<(Color Color, int Start)>? open = null;
        int shown = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (TryReadOpen(text.AsSpan(i), out var color))
            {
                (open ??= []).Push((color, shown));
                i += Open.Length + HexDigits;
            }
            else if (text.AsSpan(i).StartsWith(Close, StringComparison.Ordinal))
            {
                if (open is not null && open.TryPop(out var span))
                {
                    spans?.Add(span.Start..shown);
                }

                i += Close.Length - 1;
            }
            else if (text[i] != '\r')
            {
                shown++;
                yield return (text[i], open is { Count: > 0 } ? open.Peek().Color : null);
            }
        }
    }

    private static bool TryReadOpen(ReadOnlySpan<char> rest, out Color color)
    {
        int rgb = 0;
        bool isTag = rest.StartsWith(Open, StringComparison.Ordinal)
            && rest.Length > Open.Length + HexDigits
            && rest[Open.Length + HexDigits] == '>'
            && int.TryParse(
                rest.Slice(Open.Length, HexDigits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        color = Color.FromRgb(rgb);
        return isTag;
    }
}
