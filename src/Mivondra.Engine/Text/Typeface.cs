using System.Globalization;

namespace Mivondra.Engine;

/// <summary>A baked glyph sheet with its table.</summary>
internal sealed class Typeface
{
    /// <summary>The pixel size that glyphs are baked at.</summary>
    public const int GridSize = 12;

    /// <summary>From one baseline to the next.</summary>
    public const int LinePitch = 15;

    /// <summary>From the top of a line to its baseline.</summary>
    public const int Ascent = 12;

    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <param name="table">A line for each glyph: <c>codepoint x y width height left top advance</c>.</param>
    public Typeface(Sprite sheet, Sprite outlineSheet, string table)
    {
        Span<int> cells = stackalloc int[8];
        foreach (var line in table.AsSpan().Trim().EnumerateLines())
        {
            int count = 0;
            foreach (var cell in line.Split(' '))
            {
                if (count == cells.Length || !int.TryParse(line[cell], CultureInfo.InvariantCulture, out cells[count++]))
                {
                    throw new ContentException($"The glyph table of {sheet.Name} is damaged.");
                }
            }

            var source = new Texels(cells[1], cells[2], cells[3], cells[4]);
            _glyphs[(char)cells[0]] = new Glyph(sheet, outlineSheet, source, cells[5], cells[6], cells[7]);
        }
    }

    public Glyph? Find(char character) => _glyphs.GetValueOrDefault(character);
}
