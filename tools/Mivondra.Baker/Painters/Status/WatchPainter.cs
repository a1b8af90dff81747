/*
 * Registers the watch's pictures with the gallery as delegates: the hoop, the face, a ten-part
 * ring, the night with a hole for the watch, and the frames of the opening lid, the turning body
 * and three bursts of light. Round parts are painted point by point, the colour chosen from radius
 * and light, and the shared radii make the layers fit. Lid and Back have gallery names of their
 * own because Swung and Turned fetch them, squeeze them to suit an angle and pass them to Edged
 * for thickness. In the radius switches the first matching arm wins, so the order of the arms
 * matters.
 */
namespace Mivondra.Baker;

/// <summary>
/// The watch. Its case is a hoop that hangs still and carries the chains; the body, with the face under its lid and the parents
/// on its back, turns inside the hoop. Every picture is centred on the watch's middle.
/// </summary>
internal sealed class WatchPainter : IPainter
{
    public const int Radius = 42;

    /// <summary>
    /// The hoop's dark inner line covers radius 37 to 38, the same pixel as the body's outline in
    /// Rim, so no gap shows between them. Change this together with Radius.
    /// </summary>
    private const int BodyRadius = 38;
    private const int FaceRadius = 30;
    private const int BodySide = 2 * BodyRadius;
    private const int EffectSide = 128;
    private const int Steps = 10;

    /// <summary>
    /// Keep these clear of 90: Swung has no minimum width, so a lid seen exactly edge-on would be
    /// zero pixels wide. The nearest angles, 82 and 104, give 11 and 18.
    /// </summary>
    private static readonly int[] s_lidAngles = [0, 34, 60, 82, 104, 126];
    private static readonly int[] s_turnAngles = [0, 22, 46, 70, 90, 112, 138, 162, 176, 180];

    public void Paint(Gallery gallery)
    {
        gallery.Add("UIGameStatus/Backdrop", () => Pierced(gallery.Get("Common/NightSky"), FaceRadius + 1));
        gallery.Add("UIGameStatus/Spotlight", () => Spotlight(gallery.Get("Common/NightSky")));
        gallery.Add("UIGameStatus/WatchCase", () => Case(gallery));
        gallery.Add("UIGameStatus/WatchFace", Face);
        gallery.Add("UIGameStatus/WatchBar", Bar);
        // Made from Bar itself, so the white version covers the same pixels, gaps included.
        gallery.Add("UIGameStatus/WatchBarWhite", () => Bar().Silhouette('9'));
        gallery.Add("watch.lid", () => Lid(gallery));
        gallery.Add("watch.back", Back);
        gallery.AddFrames("UIGameStatus/WatchCover", s_lidAngles.Length, frame => Swung(gallery, s_lidAngles[frame]));
        gallery.AddFrames("UIGameStatus/WatchTurn", s_turnAngles.Length, frame => Turned(gallery, s_turnAngles[frame]));
        gallery.AddBurst("UIGameStatus/WatchAppear", 12, Gleam);
        gallery.AddBurst("UIGameStatus/WatchPulse", 8, time =>
            Glints.Wave(EffectSide, Radius, Radius + 10, time, 't', thickness: 2)
                .WithStars(Steps, Radius, Radius + 15, time, 't', 2));
        gallery.AddBurst("UIGameStatus/CharacterUpgradeEffect", 9, Halo);
    }

    private static Canvas Pierced(Canvas stage, double radius) =>
        stage.Disc(stage.Width / 2.0, Screen.WatchY, radius, Brush.Erase);

    /// <summary>
    /// Stacks three translucent layers whose holes have radius 42, 46 and 50. A point 44 from the
    /// middle lies under one layer, one at 48 under two and anything past 50 under all three, which
    /// softens the edge in steps.
    /// </summary>
    private static Canvas Spotlight(Canvas stage)
    {
        Canvas shade = new(stage.Width, stage.Height);
        foreach (int margin in (int[])[0, 4, 8])
        {
            shade.Stamp(Pierced(stage.Silhouette(Palette.ColorOf('0').Alpha(40)), Radius + margin), 0, 0);
        }

        return shade;
    }

    /// <summary>Brass that slopes towards the light (1) or away from it (-1).</summary>
    private static char Brass(double light) => light > 0.82 ? 'o' : light > 0.15 ? 'n' : light > -0.55 ? 'm' : 'l';

    private static Canvas Case(Gallery gallery)
    {
        // The outer bands follow the light and the innermost brass band reverses it, so the hoop
        // looks rounded. The offsets added to the light shift a whole band brighter or darker.
        Canvas hoop = Polar.Paint(2 * Radius, at => at.Radius switch
        {
            > Radius or <= BodyRadius - 1 => '.',
            > Radius - 1 or <= BodyRadius => 'k',
            > Radius - 2 => at.Light > 0.96 ? '9' : Brass(at.Light),
            > Radius - 3 => Brass(0.7 * at.Light + 0.16),
            _ => Brass(-0.6 * at.Light - 0.25),
        });

        // Twice Screen.WatchY high, so the middle row, where the hoop is centred, lies WatchY
        // below the top edge and the crown fills the space above.
        Canvas crown = gallery.Get("watch.crown"), watch = new(2 * Radius + 8, 2 * Screen.WatchY);
        // Turns count from the crown, so 0.5 is the lowest point and the other two lie 45 degrees
        // to either side of it.
        foreach (double turn in (double[])[0.375, 0.5, 0.625])
        {
            Polar.Put(watch, gallery.Get("watch.lug"), turn, Radius);
        }

        // The hoop goes on last so that it covers the inner ends of the crown and the lugs.
        return watch.Stamp(crown, (watch.Width - crown.Width) / 2, 0).StampCentered(hoop);
    }

    /// <summary>
    /// Face and Bar share this test, so the gaps in the ring fall exactly on the face's dividing
    /// lines.
    /// </summary>
    private static bool IsDivider(Polar at) => at.FromSpoke(Steps) < 0.72;

    /// <summary>
    /// Inside FaceRadius nearly everything is clear, so the scenery shows through. The shadow test
    /// measures from a centre moved by (1.5, 2): the point (-20, -20) is then 30.8 away and shaded,
    /// while (20, 20) is 25.8 away and stays clear.
    /// </summary>
    private static Canvas Face() => Polar.Paint(BodySide, at => at.Radius switch
    {
        > BodyRadius => Rgba.Clear,
        > FaceRadius + 2 when IsDivider(at) => 'l',
        > FaceRadius + 6 => at.Light > 0 ? '0' : 'p',
        > FaceRadius + 3 => 'p',
        > FaceRadius + 2 => at.Light > 0 ? 'q' : '0',
        > FaceRadius + 1 => Brass(-0.8 * at.Light),
        > FaceRadius => 'k',

        // The rim's shadow on the scenery, and two streaks of light on the glass.
        _ when double.Hypot(at.X - 1.5, at.Y - 2) > FaceRadius => Palette.ColorOf('0').Alpha(30),
        > FaceRadius - 6 and < FaceRadius - 4 when at.Turn is (> 0.82 and < 0.9) or (> 0.92 and < 0.94) =>
            Palette.ColorOf('9').Alpha(55),
        _ => Rgba.Clear,
    });

    /// <summary>
    /// Fills only radius 32 to 37, the channel that Face leaves between its inner rim and its
    /// outline. The inner bands swap their light and dark colours against the outer ones, which
    /// makes the ring look round.
    /// </summary>
    private static Canvas Bar() => Polar.Paint(BodySide, at => at.Radius switch
    {
        > BodyRadius - 1 or <= FaceRadius + 2 => '.',
        _ when IsDivider(at) => 'q',
        > FaceRadius + 6 => at.Light > -0.2 ? 's' : 'r',
        > FaceRadius + 5 => at.Light > -0.2 ? 't' : 's',
        > FaceRadius + 4 => 's',
        > FaceRadius + 3 => at.Light > -0.2 ? 's' : 't',
        _ => at.Light > -0.2 ? 'r' : 's',
    });

    /// <summary>The beaded edge that the lid and the back share.</summary>
    private static char Rim(Polar at) => at.Radius switch
    {
        > BodyRadius => '.',
        > BodyRadius - 1 => 'k',
        > BodyRadius - 2 => Brass(at.Light + 0.1),
        > BodyRadius - 3 => 'm',
        > BodyRadius - 5 => at.FromSpoke(40) < 1.1 ? Brass(0.5 * at.Light + 0.65) : 'l',
        _ => Brass(-0.7 * at.Light),
    };

    /// <summary>An engraved sunburst round a little enamel night.</summary>
    private static Canvas Lid(Gallery gallery) => Polar.Paint(BodySide, at => at.Radius switch
    {
        > BodyRadius - 6 => Rim(at),
        > 19 => Sunburst(at),
        > 18 => 'l',
        > 16.5 => Brass(at.Light + 0.3),
        > 15.5 => 'k',
        _ => double.Hypot(at.X - 2, at.Y - 2) > 15 ? '1' : 'f',
    }).StampCentered(gallery.Get("watch.moon"));

    /// <summary>
    /// Sixteen rays that taper outwards. The half width allowed is 0.5 of a ray's spacing at radius
    /// 20, where neighbours touch, 0.25 at radius 26 and 0 at radius 32, where Rim begins.
    /// </summary>
    private static char Sunburst(Polar at)
    {
        const int Rays = 16;
        // Signed distance from the nearest ray's middle, from -0.5 to 0.5 of the spacing. The sign
        // picks the facet: the negative side takes the brighter golds, which gives each ray a
        // ridge.
        double across = at.Turn * Rays - Math.Round(at.Turn * Rays);
        bool onRay = Math.Abs(across) < (32 - at.Radius) / 24;
        int lit = at.Light > 0.45 ? 1 : 0;
        return !onRay ? Ramp.Gold[at.Light > -0.3 ? 2 : 1] : across < 0 ? Ramp.Gold[3 + lit] : Ramp.Gold[at.Light > -0.3 ? 3 : 2];
    }

    /// <summary>
    /// Rings fall where the whole part of the radius is a multiple of five: 5, 10 and so on up to
    /// 30, plus a dot at the centre.
    /// </summary>
    private static Canvas Back() => Polar.Paint(BodySide, at =>
        at.Radius > BodyRadius - 6 ? Rim(at)
        : at.Radius > BodyRadius - 7 ? 'k'
        : (int)at.Radius % 5 == 0 ? 'l'
        : Brass(0.5 * at.Light));

    /// <summary>The lid on its hinge at nine o'clock. Past upright it shows its inside and fades away.</summary>
    private static Canvas Swung(Gallery gallery, int degrees)
    {
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(degrees));
        // The hinge is the closed lid's left edge, at 106. The frame is 288 wide, so its middle,
        // 144, is also the closed lid's middle, and the room for the open lid on the left is
        // matched on the right to keep it there.
        int width = (int)Math.Round(BodySide * Math.Abs(cos)), hinge = EffectSide + 16 - BodyRadius;
        // The lid grows slightly taller as it swings towards the viewer. At 60 degrees it is 38
        // wide and 80 high, with an edge of 3.
        Canvas lid = gallery.Get(cos > 0 ? "watch.lid" : "watch.back").Resized(width, BodySide + 2 * (int)(3 * sin));
        Canvas frame = new(2 * (hinge + BodyRadius), BodySide + 8);
        // Past 90 degrees the lid lies to the left of the hinge, so its own width is taken off to
        // keep its right side on the hinge.
        return Edged(frame, lid, cos > 0 ? hinge : hinge - width, (int)(3.5 * sin))
            .Faded(degrees > 120 ? 35 : degrees > 90 ? 75 : 100);
    }

    /// <summary>The body part of the way round, against the night that shows through the hoop.</summary>
    private static Canvas Turned(Gallery gallery, int degrees)
    {
        const int Thickness = 10;
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(degrees));
        // The minimum of 2 keeps a sliver of the disc at 90 degrees, where the cosine is
        // practically zero.
        int width = Math.Max(2, 2 * (int)Math.Round(BodyRadius * Math.Abs(cos))), edge = (int)Math.Round(Thickness * sin);
        Canvas side = gallery.Get(cos >= 0 ? "watch.lid" : "watch.back").Resized(width, BodySide).Shaded(sin > 0.9 ? -1 : 0);
        Canvas night = new Canvas(BodySide, BodySide).Disc(BodyRadius, BodyRadius, BodyRadius, '2');
        // The visible edge changes sides once the back faces the viewer.
        int lean = cos >= 0 ? edge : -edge;
        // Centres disc and edge together. At 90 degrees the disc is 2 wide and the edge 10, so x
        // is 32 and the pair spans 32 to 44 of 76.
        return Edged(night, side, (BodySide - width - lean) / 2, lean);
    }

    /// <summary>Stamps a disc with its milled edge showing for so many pixels to the right, or to the left if negative.</summary>
    private static Canvas Edged(Canvas canvas, Canvas disc, int x, int edge)
    {
        int y = (canvas.Height - disc.Height) / 2, thickness = Math.Abs(edge);
        // Drawn from the farthest copy to the nearest, each covering all but a thin strip of the
        // one before. With an edge of 0 the loop is skipped and only the disc is stamped.
        for (int depth = thickness; depth > 0; depth--)
        {
            Brush paint = depth == thickness ? 'k'
                : depth == 1 || depth == thickness - 1 ? 'n'
                : Brush.Pattern(Canvas.FromRows("m", "l"));
            canvas.Stamp(disc, x + depth * Math.Sign(edge), y, paint);
        }

        return canvas.Stamp(disc, x, y);
    }

    /// <summary>Two lights run down the hoop from the crown, and burst where they meet.</summary>
    private static Canvas Gleam(double time)
    {
        const double Meeting = 0.55;
        if (time > Meeting)
        {
            // Restarts the clock for the burst: 0 at the meeting, 1 when time is 1.
            double since = (time - Meeting) / (1 - Meeting);
            return Glints.Wave(EffectSide, Radius, Radius + 18, since, 'o', 4).WithStars(12, Radius, Radius + 19, since, 'n', 4);
        }

        // Half a turn is covered by the time of meeting. Halfway there, at 0.275, head is 0.25 and
        // the lights stand at three and nine o'clock.
        double head = 0.5 * time / Meeting;
        // Folding the turn at 0.5 lights both sides at once. The stretch within 0.08 of a turn
        // behind the head is at full strength, the rest of the trail at half.
        Canvas gleam = Polar.Paint(EffectSide, at => head - Math.Min(at.Turn, 1 - at.Turn) is > 0 and var behind
            && at.Radius is > BodyRadius and <= Radius ? Palette.ColorOf('9').Alpha(behind < 0.08 ? 100 : 50) : Rgba.Clear);
        Canvas star = Glints.Star(time > 0 ? 6 : 0, 'o');
        return Polar.Put(Polar.Put(gleam, star, head, Radius - 2), star, -head, Radius - 2);
    }

    /// <summary>Rays and stars round the watch, for a new age.</summary>
    private static Canvas Halo(double time)
    {
        // The root moves with the square of time, from 42 through 47 at half time to 62, so the
        // rays hold to the hoop at first and then come away from it.
        double tip = Radius + 8 + 14 * Glints.EaseOut(time), root = Radius + 20 * time * time;
        Canvas rays = Polar.Paint(EffectSide, at => at.Radius > root && at.FromSpoke(20) < (tip - at.Radius) / 6
            ? Palette.ColorOf('o').Alpha(time < 0.5 ? 80 : 45) : Rgba.Clear);
        return rays.Stamp(Glints.Wave(EffectSide, FaceRadius - 8, Radius + 20, time, 'n', 4), 0, 0)
            .WithStars(Steps, FaceRadius, Radius + 18, time, 'n', 5);
    }
}
