/*
 * Draws the frames in which a card grows into view, turns over, loses its white face and shrinks
 * to a star, and the sparks, landings and badges that go with it. Paint hands names and functions
 * to the gallery, and the functions fetch the card and the badges by name when they run. Flying
 * and Turned both go through Warped, which works backwards from a pixel of the result to a point
 * of the card. The turn ends square-on and white, the state from which the burst, the clearing and
 * the dissolving start.
 */
namespace Mivondra.Baker;

/// <summary>The event card in motion: it flies in, turns over, clears, and dissolves into the badges.</summary>
internal sealed class EventCardPainter : IPainter
{
    private const string Folder = "EventCardPopupEffect/";
    private const string Back = "EventCardPopup/CardBack";
    private const string White = "EventCardPopup/CardWhite";

    /// <summary>The sparks close in for so many frames before the badge appears.</summary>
    private const int GatherFrames = 3;

    /// <summary>
    /// Three frames gather and seven spread. The total must stay above GatherFrames + 1, or the
    /// divisor in Arrival becomes zero.
    /// </summary>
    private const int ArrivalFrames = 10;

    /// <summary>The card's size, as a share of its own, and its tilt in degrees.</summary>
    private static readonly (double Scale, double Tilt)[] s_trail = [(0.2, 24), (0.36, -16), (0.58, 9), (0.84, -3), (1, 0)];

    /// <summary>In degrees. The card leans back a little before it turns.</summary>
    private static readonly double[] s_turn = [0, -14, 24, 54, 80, 112, 146, 180];

    /// <summary>
    /// SignPainter adds the badges under these names, with the counter's number behind them, so a
    /// change there is needed here too.
    /// </summary>
    private static readonly string[] s_signs = ["Multiple", "Zero", "Triple"];

    public void Paint(Gallery gallery)
    {
        gallery.AddFrames($"{Folder}Trail", s_trail.Length, frame => Flying(gallery, frame));
        // The picture changes between 80 and 112 degrees. No angle should be 90, where the cosine
        // is practically zero and the card has no width.
        gallery.AddFrames($"{Folder}Turn", s_turn.Length, frame =>
            Turned(gallery.Get(s_turn[frame] < 90 ? Back : White), s_turn[frame]));
        gallery.AddBurst($"{Folder}TurnBurst", 7, time => TurnBurst(gallery.Get(White), time));
        gallery.AddBurst($"{Folder}Reveal", 6, time => Clearing(gallery.Get(White), time));
        gallery.AddFrames($"{Folder}Vanish", 4, frame => Dissolving(gallery.Get(White), frame));
        foreach ((int index, Ramp ramp) in Glints.Counters.Index())
        {
            gallery.Add($"{Folder}Spark{index + 1:00}", () =>
                new Canvas(25, 25).Glow(1, 1, 23, 23, ramp[3], steps: 2, alpha: 35).StampCentered(Glints.Star(12, ramp[4])));
            gallery.AddFrames($"{Folder}Arrival{index + 1:00}", ArrivalFrames, frame => Arrival(ramp[4], frame));
        }

        foreach (string badge in s_signs.Select(sign => $"EventCardEffect_{sign}04"))
        {
            gallery.AddFrames(Folder + badge, 5, frame => Settling(gallery.Get($"UIGameStatus/{badge}"), frame));
        }
    }

    /// <summary>A square-on picture as seen through a mapping from the middle of the result to its own middle.</summary>
    private static Canvas Warped(Canvas picture, int width, int height, Func<double, double, (double X, double Y)> source) =>
        Canvas.From(width, height, (x, y) =>
        {
            (double u, double v) = source(x + 0.5 - width / 2.0, y + 0.5 - height / 2.0);
            // Floor and not a plain cast, which rounds towards zero: a point at -0.5 would then
            // count as column 0 and widen the card's edge.
            return picture[(int)Math.Floor(u + picture.Width / 2.0), (int)Math.Floor(v + picture.Height / 2.0)];
        });

    /// <summary>The back grows as it comes, and turns to light.</summary>
    private static Canvas Flying(Gallery gallery, int frame)
    {
        (double scale, double tilt) = s_trail[frame];
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(tilt));
        // The white goes on at 0, 25, 50, 75 and 100 per cent, so the last frame is all light.
        Canvas card = gallery.Get(Back).Stamp(gallery.Get(White).Faded(100 * frame / (s_trail.Length - 1)), 0, 0);
        // Doubling after the cast keeps the side even. A card 100 high at scale 0.36 gives 2 * 23
        // = 46, which leaves room for the tilt.
        int side = 2 * (int)(scale * card.Height * 0.65);
        return Warped(card, side, side, (x, y) => ((x * cos + y * sin) / scale, (y * cos - x * sin) / scale))
            .Outline('9').Outline(Palette.ColorOf('D').Alpha(60));
    }

    /// <summary>Turned about its upright axis, with the nearer edge taller.</summary>
    private static Canvas Turned(Canvas card, double degrees)
    {
        const double EyeDistance = 420;
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(degrees < 90 ? degrees : degrees - 180));
        // Past 90 degrees the angle counts from the other side, so 112 becomes -68 and the white
        // face is not mirrored. The extra width and height make room for the nearer edge. Only the
        // frames at 54 and 80 degrees are shaded.
        return Warped(card, card.Width + 12, card.Height + 28, (x, y) =>
        {
            // This is the perspective solved for the point on the card. At 24 degrees, x = 40
            // comes from about 45.7 across; there y is stretched by about 1.04, so the far side
            // looks shorter.
            double across = x * EyeDistance / (EyeDistance * cos - x * sin);
            return (across, y * (EyeDistance + across * sin) / EyeDistance);
        }).Shaded(degrees is > 50 and < 90 ? -1 : 0);
    }

    /// <summary>The card's outline ripples outwards, with stars.</summary>
    private static Canvas TurnBurst(Canvas card, double time)
    {
        const int Stars = 22;
        var canvas = new Canvas(Screen.Width, 232);
        // The ring moves out while it thins, from 5 pixels at time 0 to 1 at time 1.
        int spread = 2 + (int)(15 * Glints.EaseOut(time)), thickness = 1 + (int)(4 * (1 - time));
        int width = card.Width + 2 * spread, height = card.Height + 2 * spread;
        canvas.StampCentered(new Canvas(width, height)
            .Rect(0, 0, width, height, time < 0.3 ? 'o' : 'D', round: 5)
            .Rect(thickness, thickness, width - 2 * thickness, height - 2 * thickness, Brush.Erase, round: 4)
            .Faded((int)(100 * (1 - time))));
        var noise = new Noise(Stars);
        for (int star = 0; star < Stars; star++)
        {
            (double sin, double cos) = Math.SinCos((star + noise.At(star)) * Math.Tau / Stars);
            // Dividing by the larger part moves a direction from the circle to a square: at 45
            // degrees it is 1.41, and both parts become 1, a corner. Half the card's width and
            // height then make it the card's outline. The noise depends on the star and not on
            // time, so a star keeps its direction.
            double toEdge = 1 / Math.Max(Math.Abs(cos), Math.Abs(sin)), way = spread * (0.3 + 0.7 * noise.At(star, 1));
            canvas.StampCentered(
                Glints.Star((int)((4 + 4 * noise.At(star, 2)) * (1 - time)), star % 2 == 0 ? 'n' : 'E'),
                (int)(cos * toEdge * (card.Width / 2 + way)),
                (int)(sin * toEdge * (card.Height / 2 + 1.6 * way)));
        }

        return canvas;
    }

    /// <summary>The light leaves the face in diamonds, from the upper left.</summary>
    private static Canvas Clearing(Canvas light, double time)
    {
        const int Cell = 12;
        return light.Shape(
            (x, y) =>
            {
                // Whole cells are counted from the upper left, giving 0 there and nearly 1 at the
                // lower right. Without the cast the division would be between integers and give 0
                // everywhere.
                double lateness = (x / Cell + y / Cell) * Cell / (double)(light.Width + light.Height);
                // The limit falls with time and reaches zero at about 0.48 in the first cell, and
                // at about 0.95 where lateness nears 1, so the whole face is gone by time 1.
                return Glints.FromCellMiddle(x, y, Cell) > Cell * (1 + lateness - 2.1 * time);
            },
            Brush.Erase);
    }

    /// <summary>The white card draws in to a star.</summary>
    private static Canvas Dissolving(Canvas light, int frame) => frame switch
    {
        0 => light,
        1 => light.Resized(60, 132).Outlined('D').Outlined(Palette.ColorOf('C').Alpha(50)),
        2 => new Canvas(91, 91).Glow(15, 15, 61, 61, 'D').StampCentered(light.Resized(23, 49))
            .StampCentered(Glints.Star(45, 'D')),
        _ => Glints.Wave(61, 14, 30, 0.3, 'D').StampCentered(Glints.Star(20, 'E')),
    };

    /// <summary>
    /// A ring closes in through 23, 17 and 11 while its star grows through 4, 8 and 12; the second
    /// wave then starts from 11 again.
    /// </summary>
    private static Canvas Arrival(char color, int frame)
    {
        const int Side = 51;
        if (frame < GatherFrames)
        {
            return Glints.Wave(Side, 23 - 6 * frame, 23 - 6 * frame, 0.3, color).StampCentered(Glints.Star(4 + 4 * frame, color));
        }

        // Frame 3 gives 0 and frame 9 gives 1.
        double time = (frame - GatherFrames) / (ArrivalFrames - GatherFrames - 1.0);
        return Glints.Wave(Side, 11, 24, time, color).WithStars(8, 11, 22, time, color);
    }

    /// <summary>The clock's badge lands white and large, and settles into its colours.</summary>
    private static Canvas Settling(Canvas badge, int frame) => frame switch
    {
        0 => badge.Silhouette('9').Outlined('9').Outlined('t'),
        1 => badge.Stamp(badge.Silhouette('9').Faded(60), 0, 0).Outlined('9'),
        2 => badge.Outlined('t'),
        3 => badge.Outlined(Palette.ColorOf('t').Alpha(40)),
        _ => badge,
    };
}
