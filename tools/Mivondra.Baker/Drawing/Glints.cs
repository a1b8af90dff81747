namespace Mivondra.Baker;

/// <summary>The pieces that bursts and flashes are made of. A time runs from 0 to 1.</summary>
internal static class Glints
{
    /// <summary>The colours of the three boxes and of the clock.</summary>
    public static IReadOnlyList<Ramp> Counters { get; } = [Ramp.Red, Ramp.Blue, Ramp.Gold, Ramp.Green];

    /// <summary>Fast at first, then slowing.</summary>
    public static double EaseOut(double time) => 1 - (1 - time) * (1 - time);

    /// <summary>A four-pointed star with a white heart. No reach is a single pixel.</summary>
    public static Canvas Star(int reach, char color) => Polar.Paint(2 * Math.Max(reach, 0) + 1, at =>
    {
        double spread = Math.Sqrt(Math.Abs(at.X)) + Math.Sqrt(Math.Abs(at.Y));
        return spread > Math.Sqrt(Math.Max(reach, 0)) + 0.3 ? '.' : reach > 0 && spread <= Math.Sqrt(reach / 2) ? '9' : color;
    });

    /// <summary>A ring that spreads, thins and fades.</summary>
    public static Canvas Wave(int side, double from, double to, double time, char color, double thickness = 3)
    {
        double outer = double.Lerp(from, to, EaseOut(time)), inner = outer - Math.Max(1, thickness * (1 - time));
        Rgba paint = time < 0.15 ? '9' : color;
        return Polar.Paint(side, at => at.Radius <= outer && at.Radius > inner ? paint : Rgba.Clear)
            .Faded(time < 0.4 ? 100 : time < 0.6 ? 60 : time < 0.8 ? 30 : 0);
    }

    /// <summary>Adds stars that fly out from the middle and shrink, every other one not as far.</summary>
    public static Canvas WithStars(this Canvas canvas, int count, double from, double to, double time, char color, int reach = 3)
    {
        for (int star = 0; star < count && time < 1; star++)
        {
            double way = (star % 2 == 0 ? 1 : 0.6) * EaseOut(time);
            int own = (int)Math.Round((reach - star % 2) * (1.1 - time));
            Polar.Put(canvas, Star(own, color), (star + 0.5) / count, double.Lerp(from, to, way));
        }

        return canvas;
    }

    /// <summary>A figure as plain white light, without the translucent shadow that it casts on the ground.</summary>
    public static Canvas AsLight(this Canvas figure) => figure.Mapped(color => color.A == byte.MaxValue ? '9' : '.');

    /// <summary>How far a pixel is from the middle of its cell in a grid. Equal distances make a diamond.</summary>
    public static double FromCellMiddle(int x, int y, int cell) =>
        Math.Abs(x % cell - (cell - 1) / 2.0) + Math.Abs(y % cell - (cell - 1) / 2.0);

    /// <summary>Adds a sequence that ends in a clear frame, since an animator leaves its last frame on the screen.</summary>
    public static void AddBurst(this Gallery gallery, string names, int frames, Func<double, Canvas> draw) =>
        gallery.AddFrames(names, frames, frame => draw(frame / (frames - 1.0)).Faded(frame < frames - 1 ? 100 : 0));
}
