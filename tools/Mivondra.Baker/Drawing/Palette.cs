/*
 * Ties each palette letter to one colour and finds a colour's place on its ramp. Two lookups are
 * built from the ramp table: colour to ramp and shade, then letter to colour. Shift finds the
 * colour's place, moves the shade and returns through the letter, so its result has the red, green
 * and blue of a palette colour.
 */
namespace Mivondra.Baker;

/// <summary>The game's colours, each known by one letter.</summary>
internal static class Palette
{
    public const char ClearLetter = '.';

    /// <summary>
    /// Each ramp needs one shade for each of its letters. The static fields are initialised in the
    /// order written, and each lookup needs the field before it.
    /// </summary>
    private static readonly (Ramp Ramp, int[] Shades)[] s_ramps =
    [
        (Ramp.Night, [0x14121F, 0x1E2240, 0x2B3160, 0x414B85, 0x8789A5, 0xB9BCD0]),
        (Ramp.Paper, [0xA89F86, 0xDCDCC8, 0xF4EBD0, 0xFFFFFF]),
        (Ramp.Red, [0x6E1B2A, 0xA8282B, 0xD53A10, 0xFF6432, 0xFF9664]),
        (Ramp.Blue, [0x16275C, 0x1F3F87, 0x2F6AD0, 0x55A2F0, 0xA6DCFF]),
        (Ramp.Gold, [0x6B4420, 0xA9701E, 0xE3A62B, 0xFFD84F, 0xFFF2A6]),
        (Ramp.Green, [0x12332C, 0x1C4F3A, 0x2C8A4A, 0x5CC455, 0xB4EE7F]),
        (Ramp.Wood, [0x3B2620, 0x7A4B35, 0xB9805A, 0xEDB98C, 0xFBDDBA]),
        (Ramp.Violet, [0x2C1A4A, 0x4A2A73, 0x8147B8, 0xC58AEB, 0xF07FA8]),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so no colour may appear twice, even in different
    /// ramps.
    /// </summary>
    private static readonly Dictionary<Rgba, (Ramp Ramp, int Shade)> s_places = s_ramps
        .SelectMany(entry => entry.Shades.Select((rgb, shade) => (Color: Rgba.FromHex(rgb), Place: (entry.Ramp, shade))))
        .ToDictionary(entry => entry.Color, entry => entry.Place);

    private static readonly Dictionary<char, Rgba> s_colors =
        s_places.ToDictionary(entry => entry.Value.Ramp[entry.Value.Shade], entry => entry.Key);

    public static Rgba ColorOf(char letter) =>
        letter == ClearLetter ? Rgba.Clear
        : s_colors.TryGetValue(letter, out Rgba color) ? color
        : throw new FormatException($"'{letter}' is not a palette letter");

    /// <summary>Moves a colour along its ramp, lighter for positive steps. A blend counts as the nearest shade.</summary>
    public static Rgba Shift(Rgba color, int steps)
    {
        if (color.IsClear)
        {
            return color;
        }

        if (!s_places.TryGetValue(color.Opaque, out (Ramp Ramp, int Shade) place))
        {
            place = s_places.MinBy(entry => Distance(entry.Key, color)).Value;
        }

        // The ramp's indexer clamps, so two steps up from 'd' stop at 'e'. The colour keeps its
        // own alpha.
        return ColorOf(place.Ramp[place.Shade + steps]) with { A = color.A };
    }

    /// <summary>The darkest shade of the colour's ramp.</summary>
    public static Rgba Darkest(Rgba color) => Shift(color, -Ramp.Night.Letters.Length).Opaque;

    private static int Distance(Rgba a, Rgba b) =>
        (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B);
}
