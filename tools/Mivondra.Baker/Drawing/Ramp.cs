namespace Mivondra.Baker;

/// <summary>The shades of one hue as palette letters, from dark to light.</summary>
internal sealed record Ramp(string Name, string Letters)
{
    public static readonly Ramp Night = new("night", "012345");
    public static readonly Ramp Paper = new("paper", "6789");
    public static readonly Ramp Red = new("red", "abcde");
    public static readonly Ramp Blue = new("blue", "fghij");
    public static readonly Ramp Gold = new("gold", "klmno");
    public static readonly Ramp Green = new("green", "pqrst");
    public static readonly Ramp Wood = new("wood", "uvwxy");
    public static readonly Ramp Violet = new("violet", "ABCDE");

    public static IReadOnlyList<Ramp> All { get; } = [Night, Paper, Red, Blue, Gold, Green, Wood, Violet];

    /// <summary>Shade 0 is the darkest; a shade beyond either end gives that end.</summary>
    public char this[int shade] => Letters[Math.Clamp(shade, 0, Letters.Length - 1)];
}
