namespace Mivondra.Baker;

/// <summary>The look of an ending's grade. Its furniture is painted once, in gold on crimson, and then dressed.</summary>
/// <param name="Metal">Five shades, dark to light.</param>
/// <param name="Cloth">Two shades, dark to light.</param>
/// <param name="Stars">How many the album gives it; the hidden grade has a gem instead.</param>
internal sealed record Grade(string Number, string Metal, string Cloth, int Stars)
{
    public static IReadOnlyList<Grade> All { get; } =
    [
        new("01", "klmno", "ab", Stars: 3),
        new("02", "24599", "fg", Stars: 2),
        new("03", "uvwxy", "pq", Stars: 1),
        new("04", "ABCDE", "1A", Stars: 0),
    ];

    public Canvas Dress(Canvas inGold) => inGold.Recolored("klmnoab", Metal + Cloth);
}
