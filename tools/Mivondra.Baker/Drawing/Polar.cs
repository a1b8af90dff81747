namespace Mivondra.Baker;

/// <summary>A pixel as seen from the centre of a round picture.</summary>
internal readonly record struct Polar(double X, double Y)
{
    public double Radius => double.Hypot(X, Y);

    /// <summary>From 0 up to 1, clockwise from twelve o'clock.</summary>
    public double Turn => (Math.Atan2(X, -Y) / Math.Tau + 1) % 1;

    /// <summary>1 on the side that faces the light, -1 on the far side.</summary>
    public double Light => -(X + Y) / (Math.Sqrt(2) * Radius);

    public static Canvas Paint(int side, Func<Polar, Rgba> colorAt) =>
        Canvas.From(side, side, (x, y) => colorAt(new Polar(x + 0.5 - side / 2.0, y + 0.5 - side / 2.0)));

    /// <summary>Stamps a piece with its middle so many turns round and pixels out from the middle of the canvas.</summary>
    public static Canvas Put(Canvas canvas, Canvas piece, double turn, double radius) => canvas.Stamp(
        piece,
        (int)Math.Round((canvas.Width - piece.Width) / 2.0 + Math.Sin(turn * Math.Tau) * radius),
        (int)Math.Round((canvas.Height - piece.Height) / 2.0 - Math.Cos(turn * Math.Tau) * radius));

    /// <summary>
    /// How many pixels away the nearest of so many evenly spread spokes is. The first points to twelve o'clock.
    /// </summary>
    public double FromSpoke(int spokes) => Math.Abs(Turn * spokes - Math.Round(Turn * spokes)) / spokes * Math.Tau * Radius;
}
