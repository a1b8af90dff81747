/*
 * Composes the floating signs and the card tags from small gallery pictures, tinted with each
 * counter's ramp. Sign sets a mark and digits in a row, and Badge puts a factor on a tag. Crumbled
 * takes a finished badge from the gallery by its name, so the badge is added before its vanishing
 * frames.
 */
namespace Mivondra.Baker;

/// <summary>The numbers that float up from a counter, and the tags of the event cards, in each counter's colour.</summary>
internal sealed class SignPainter : IPainter
{
    /// <summary>A loan cannot change by more than its limit.</summary>
    private const int LargestAmount = 30;

    private const int VanishFrames = 6;

    /// <summary>
    /// The factor is printed on the sign and also picks the picture badge.0, badge.2 or badge.3, so
    /// a new factor needs such a picture.
    /// </summary>
    private static readonly (string Sign, string Badge, int Factor)[] s_factors =
        [("Multiply", "Multiple", 2), ("Triple", "Triple", 3), ("Zero", "Zero", 0)];

    public void Paint(Gallery gallery)
    {
        gallery.Add("UIGameStatus/EventCardEffect_White", () => gallery.Get("badge.tag").Silhouette('9'));
        foreach ((int index, Ramp ramp) in Glints.Counters.Index())
        {
            string order = $"{index + 1:00}";
            foreach (int amount in Enumerable.Range(1, LargestAmount))
            {
                gallery.Add($"UIGameStatus/IconPlus{amount:00}{order}", () => Sign(gallery, "sign.plus", amount, ramp));
                gallery.Add($"UIGameStatus/IconMinus{amount:00}{order}", () => Sign(gallery, "sign.minus", amount, ramp));
            }

            foreach ((string sign, string badge, int factor) in s_factors)
            {
                string name = $"UIGameStatus/EventCardEffect_{badge}{order}";
                gallery.Add($"UIGameStatus/Icon{sign}{order}", () => Sign(gallery, "sign.times", factor, ramp));
                gallery.Add(name, () => Badge(gallery, factor, ramp));
                // Only the green counter's badges get vanishing frames.
                if (ramp == Ramp.Green)
                {
                    gallery.AddBurst(name, VanishFrames, time => Crumbled(gallery.Get(name), time));
                }
            }
        }
    }

    /// <summary>The light part of one of the common digits, without its outline.</summary>
    private static Canvas Figure(Gallery gallery, string style, char digit)
    {
        // The outline's '0' is cleared and '8' becomes '9'. The crop then takes off the one-pixel
        // border that the outline held.
        Canvas figure = gallery.Get($"Common/{style}0{digit}").Recolored("08", ".9");
        return figure.Cropped(1, 1, figure.Width - 2, figure.Height - 2);
    }

    private static Canvas Sign(Gallery gallery, string mark, int amount, Ramp ramp)
    {
        Canvas[] figures = [gallery.Get(mark), .. $"{amount}".Select(digit => Figure(gallery, "NumberWhiteBig", digit))];
        // Each figure brings a gap of one pixel, and the last gap is taken off: widths 5, 6 and 6
        // give 19. The height is that of the last figure, which is a digit.
        Canvas row = new(figures.Sum(figure => figure.Width + 1) - 1, figures[^1].Height);
        int x = 0;
        foreach (Canvas figure in figures)
        {
            // Adding 1 puts an odd spare pixel above: a mark 6 high in a row of 11 starts at 3.
            row.Stamp(figure, x, (row.Height - figure.Height + 1) / 2);
            x += figure.Width + 1;
        }

        // Rows 0 to 2 keep their colour, 3 to 6 take ramp[4], and those below take ramp[3]. The
        // outlines come last, so they are not tinted.
        return row.Shape((px, py) => row.IsPainted(px, py) && py > 2, ramp[4])
            .Shape((px, py) => row.IsPainted(px, py) && py > 6, ramp[3])
            .Outlined(ramp[0], corners: true).Outlined('0');
    }

    private static Canvas Badge(Gallery gallery, int factor, Ramp ramp)
    {
        Canvas tag = gallery.Get("badge.tag").Recolored(Ramp.Red, ramp);
        Canvas text = new Canvas(11, 7).Stamp(gallery.Get("badge.times"), 0, 2).Stamp(gallery.Get($"badge.{factor}"), 6, 0);
        // The text goes on twice, first one pixel lower as a dark edge and then in its own colours
        // on top.
        return tag.StampCentered(text, 0, 1, ramp[0]).StampCentered(text);
    }

    private static Canvas Crumbled(Canvas badge, double time)
    {
        const int Room = 6;
        Noise order = new(3);
        // Halving x and y makes crumbs of two by two pixels that go together. Padding comes
        // afterwards, to give the stars room.
        Canvas rest = badge.Shape((x, y) => order.At(x / 2, y / 2) < 1.3 * time, Brush.Erase).Padded(Room);
        return time > 0 ? rest.WithStars(6, 5, 11, time, 't', 2) : rest;
    }
}
