namespace Mivondra.Baker;

/// <summary>
/// The watch before a life begins: with a dial where the scenery will be, on a long chain, arriving and opening. Every picture is
/// centred on the watch's middle.
/// </summary>
internal sealed class TitleWatchPainter : IPainter
{
    private const int Radius = WatchPainter.Radius;
    private const int MarkRadius = 24;
    private const int ChainLinks = 5;
    private const int CoverFrames = 6;
    private const int GatherFrames = 13;

    /// <summary>The frame of the gathering in which the sparks have become a watch.</summary>
    private const int Flash = 7;

    /// <summary>Pixels below its place, frame by frame, as the watch drops on its chain and settles.</summary>
    private static readonly int[] s_descent = [-100, -78, -50, -20, 4, 8, 2, -2, 0];

    public void Paint(Gallery gallery)
    {
        gallery.Add("UIStartMenu/Dial", () => Dial(gallery));
        gallery.Add("UIStartMenu/HangingCase", () => HangingCase(gallery));
        gallery.Add("title.shut-watch", () => HangingCase(gallery).Faded(0)
            .StampCentered(gallery.Get("watch.lid")).StampCentered(gallery.Get("UIStartMenu/HangingCase")));
        gallery.AddFrames("Intro/WatchGather", GatherFrames, frame => Gathering(gallery.Get("title.shut-watch"), frame));
        gallery.AddFrames("Intro/WatchOpen", CoverFrames + 1, frame => Opening(gallery, frame));
        gallery.AddFrames("UISelectParent/WatchDescend", s_descent.Length, frame =>
            gallery.Get("UIGameStatus/WatchCase").Faded(0).StampCentered(gallery.Get("title.shut-watch"), 0, s_descent[frame]));
    }

    /// <summary>Numerals at the quarters, and the four colours of the blocks in between.</summary>
    private static Canvas Dial(Gallery gallery)
    {
        Canvas dial = Polar.Paint(64, at => at.Radius switch
        {
            > 32 => '.',
            > 28 => at.FromSpoke(60) < 0.5 ? '6' : '8',
            > 19 => '8',
            > 18 => 'x',
            _ => (int)(at.Turn * 24 + 0.5) % 2 == 0 ? 'y' : '8',
        });

        string[] numerals = ["XII", "III", "VI", "IX"];
        for (int hour = 0; hour < 12; hour++)
        {
            Canvas mark = hour % 3 == 0
                ? gallery.Get($"title.{numerals[hour / 3]}")
                : gallery.Get("title.gem").Recolored(Ramp.Red, Glints.Counters[(hour - 1 - hour / 3) % 4]);
            Polar.Put(dial, mark, hour / 12.0, MarkRadius);
        }

        return dial;
    }

    private static Canvas HangingCase(Gallery gallery)
    {
        Canvas hoop = gallery.Get("UIGameStatus/WatchCase"), link = gallery.Get("title.chain");
        int length = ChainLinks * link.Height, x = (hoop.Width - link.Width) / 2;
        return new Canvas(hoop.Width, hoop.Height + 2 * length)
            .Rect(x, 0, link.Width, length, Brush.Pattern(link, x)).StampCentered(hoop);
    }

    /// <summary>Sparks wind inwards to a ring, the watch flashes into being, and a light crosses its lid.</summary>
    private static Canvas Gathering(Canvas watch, int frame)
    {
        const int Side = 168, Sparks = 20;
        Canvas picture = new(Side, Side);
        if (frame >= Flash)
        {
            int since = frame - Flash;
            double time = (double)since / (GatherFrames - 1 - Flash);
            Canvas lit = since == 0 ? watch.Silhouette('9') : since == 1 ? watch.Shaded(2) : watch;
            lit.Shape((x, y) => since > 1 && Math.Abs(x + y - 152 - 36 * (since - 3)) < 6, Brush.Lighter);
            return picture.StampCentered(Glints.Wave(Side, Radius, Radius + 30, time, 'i', 5)).StampCentered(lit)
                .WithStars(12, Radius, Radius + 30, time, 'n', 5);
        }

        double closeness = (double)frame / (Flash - 1);
        picture.StampCentered(watch.Recolored(Ramp.Gold, Ramp.Blue).Faded((int)(90 * closeness * closeness)));
        for (int spark = 0; spark < Sparks; spark++)
        {
            for (int tail = 3; tail >= 0; tail--)
            {
                double left = 1 - closeness + 0.04 * tail;
                Canvas star = tail == 0 ? Glints.Star(1 + frame / 3 + spark % 2, 'n') : Glints.Star(0, Ramp.Gold[4 - tail]);
                Polar.Put(picture, star, (double)spark / Sparks - 0.2 * left, Radius + left * (24 + 18 * (spark % 3)));
            }
        }

        return picture;
    }

    /// <summary>The lid swings away from a dial that is still full of light.</summary>
    private static Canvas Opening(Gallery gallery, int frame)
    {
        Canvas glare = new(4 * Radius, 2 * Radius + 8);
        glare.Disc(glare.Width / 2, glare.Height / 2, Radius - 4, Palette.ColorOf('o').Alpha(120 - 20 * frame));
        return frame < CoverFrames ? glare.StampCentered(gallery.Get($"UIGameStatus/WatchCover_{frame + 1:00}")) : glare;
    }
}
