using System.Globalization;

namespace Mivondra.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>, which may nest. Every other character is text.</summary>
internal static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int HexDigits = 6;

    /// <summary>The characters to show, each with the colour of its span, if it is in one.</summary>
    public static IEnumerable<(char Character, Color? Color)> Read(string text)
    {
        Stack<Color>? spans = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (TryReadOpen(text.AsSpan(i), out var color))
            {
                (spans ??= []).Push(color);
                i += Open.Length + HexDigits;
            }
            else if (text.AsSpan(i).StartsWith(Close, StringComparison.Ordinal))
            {
                spans?.TryPop(out _);
                i += Close.Length - 1;
            }
            else if (text[i] != '\r')
            {
                yield return (text[i], spans is { Count: > 0 } ? spans.Peek() : null);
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
