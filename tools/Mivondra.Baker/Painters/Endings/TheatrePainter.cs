/*
 * Registers the stage of the result screen with its hall, curtain, spotlights and dust, and the
 * flash that bursts from the watch. Stage and Curtain are painted at the same size and share the
 * constants for pillars, floor and apron, so that the curtain fits when laid over the stage.
 * Curtain paints the left half and mirrors it. Beam is the common cone of the two spotlights. Hall
 * and Flash take their sizes from Screen instead.
 */
namespace Mivondra.Baker;

/// <summary>The little theatre of the result screen, and the light that bursts from the watch when a life is over.</summary>
internal sealed class TheatrePainter : IPainter
{
    private const int Width = 136;
    private const int Height = 86;
    private const int Pillar = 5;
    private const int FloorY = 55;
    private const int ApronY = 64;
    private const int TieY = 42;
    private const int CurtainFrames = 10;
    private const int FlashFrames = 11;

    /// <summary>
    /// The middles of the three places. They are 40 apart and a plate is 38 wide, which leaves two
    /// pixels between plates.
    /// </summary>
    private static readonly int[] s_slots = [28, 68, 108];

    public void Paint(Gallery gallery)
    {
        gallery.Add("ResultPopup/Hall", Hall);
        gallery.Add("ResultPopup/Stage", () => Stage(gallery));
        gallery.AddFrames("ResultPopup/Curtain", CurtainFrames, Curtain);
        gallery.Add("ResultPopup/LightBack", () =>
            Beam(spread: 17, alpha: 16).Ellipse(4, 57, 36, 7, Palette.ColorOf('o').Alpha(50)));
        gallery.Add("ResultPopup/LightFront", () => Beam(spread: 12, alpha: 9).Stamp(gallery.Get("Common/Sparkle_03"), 27, 18));
        gallery.Add("ResultPopup/Dust", Dust);
        gallery.AddFrames("ResultPopup/EndingEffect", FlashFrames, Flash);
    }

    /// <summary>
    /// The measure is 0 on an ellipse of 80 by 96 around (71.5, 88) and 16 at its centre, so the
    /// light fades outwards to the plain '0'.
    /// </summary>
    private static Canvas Hall() => new Canvas(Screen.Width, Screen.Height).Fill('0').Shape(
        (x, y) => Brush.Fringes(x, y, 16 * (1 - double.Hypot((x - 71.5) / 80, (y - 88) / 96.0))), '1');

    private static Canvas Stage(Gallery gallery)
    {
        Canvas stage = new Canvas(Width, Height)
            .Bands(Pillar, 2, Width - 2 * Pillar, FloorY - 2, "0112", blend: 6)
            .Shape((x, y) => x >= Pillar && x < Width - Pillar && y < FloorY
                && y > 46 + 3 * Math.Sin(x / 7.0) + 2 * Math.Sin(x / 17.0), '3')
            .Rect(Pillar, FloorY, Width - 2 * Pillar, ApronY - FloorY, 'v')
            .Rect(Pillar, FloorY, Width - 2 * Pillar, 1, 'u');
        for (int x = 12; x < Width - Pillar; x += 8)
        {
            // The joints lean away from the middle to give depth: the one at 12 ends 4 pixels
            // further left, the one at 124 ends 4 further right.
            stage.Line(x, FloorY, x + (x - Width / 2) / 12, ApronY, 'u');
        }

        foreach ((int x, int y) in new[] { (44, 26), (52, 35), (84, 20), (91, 33), (21, 19), (117, 18) })
        {
            // StampCentered wants an offset from the middle, so half the size is taken off; the
            // added 1 and 2 set the star at the end of its thread.
            stage.Line(x, 4, x, y, '2').StampCentered(gallery.Get("theatre.star"), x - Width / 2 + 1, y - Height / 2 + 2);
        }

        stage.Rect(0, ApronY, Width, Height - ApronY, 'u', round: 1).Rect(1, ApronY + 1, Width - 2, Height - ApronY - 3, 'v')
            .Rect(1, ApronY, Width - 2, 1, 'w');
        // This must follow the apron, since the plates lie on it and would be painted over.
        foreach (int x in s_slots)
        {
            stage.Stamp(gallery.Get("theatre.pedestal"), x - 12, 47)
                .Rect(x - 19, ApronY + 1, 38, 20, 'u', round: 1).Rect(x - 19, ApronY + 2, 38, 18, '7', round: 1)
                .Rect(x - 19, ApronY + 2, 38, 17, '8', round: 1);
        }

        return stage;
    }

    /// <summary>The two drapes, drawn up and aside to their ties, under the valance and between the pillars.</summary>
    private static Canvas Curtain(int frame)
    {
        const string Folds = "abbcccdcbb";
        // The cosine eases the movement at both ends: 0 at frame 0, 0.25 at frame 3 and 1 at frame
        // 9.
        double open = 0.5 - 0.5 * Math.Cos(Math.PI * frame / (CurtainFrames - 1));
        var half = new Canvas(Width / 2, Height);
        for (int y = 2; y < ApronY; y++)
        {
            // This is the width of the open drape: 33 at row 4, 9 at the tie and about 14 at the
            // hem, which gives the pinched shape.
            double gathered = y < TieY ? 9 + 24 * Math.Pow((TieY - y) / 38.0, 2) : 9 + Math.Sqrt(y - TieY) * 1.1;

            // The hem trails behind while the drape moves.
            double edge = double.Lerp(Width / 2, gathered, open)
                + 10 * Math.Sin(Math.PI * open) * Math.Pow((double)y / ApronY, 3);
            // The loop below writes up to the edge, so an edge beyond the middle would index past
            // the half canvas.
            edge = Math.Min(edge, Width / 2);
            // The cloth starts one column behind the pillar, which is painted later and hides its
            // raw side.
            for (int x = Pillar - 1; x < (int)edge; x++)
            {
                // The folds are counted from the free edge, about 7 when closed and 2.4 when
                // gathered. The fraction of the count picks the shade, so the index stays within
                // Folds.
                double fold = (edge - x) / (edge - Pillar + 1) * double.Lerp(7, 2.4, open);
                Rgba cloth = x == (int)edge - 1 ? 'a' : Folds[(int)(fold % 1 * Folds.Length)];
                // The last three rows are a trim and its fringe, and the rows above 15 are shifted
                // a shade to lie under the valance.
                half[x, y] = y >= ApronY - 3 ? (y == ApronY - 3 ? 'n' : x % 2 == 0 ? 'm' : 'k')
                    : y < 15 ? Palette.Shift(cloth, -1) : cloth;
            }
        }

        // The ties appear only in the last two frames, when the drape has almost reached its
        // gathered width.
        if (frame >= CurtainFrames - 2)
        {
            half.Rect(Pillar, TieY - 1, 5, 1, 'n').Rect(Pillar, TieY, 5, 1, 'l')
                .Rect(9, TieY, 1, 4, 'm').Rect(8, TieY + 4, 3, 3, 'n');
        }

        // Four scallops of 17 fill the half width of 68 exactly. Each ellipse sits a row higher
        // than the one before, so the earlier colours remain as a trim below.
        for (int x = 0; x < Width / 2; x += 17)
        {
            half.Ellipse(x, -2, 17, 15, 'k').Ellipse(x, -3, 17, 15, 'n').Ellipse(x, -4, 17, 15, 'b')
                .Ellipse(x + 2, -4, 13, 13, 'c').Ellipse(x + 3, -4, 11, 11, 'b').Ellipse(x + 4, -4, 9, 10, 'c');
        }

        // Pillars and rail come last to cover the ends of the cloth and the tops of the scallops.
        half.Rect(0, 0, Pillar, ApronY, 'k').Rect(1, 0, 3, ApronY, 'm').Rect(1, 0, 1, ApronY, 'n').Rect(3, 0, 1, ApronY, 'l')
            .Rect(0, ApronY - 5, Pillar + 1, 5, 'k').Rect(1, ApronY - 4, Pillar - 1, 3, 'm')
            .Rect(1, ApronY - 4, Pillar - 1, 1, 'o')
            .Rect(0, 0, Width / 2, 5, 'k').Rect(1, 1, Width / 2, 3, 'm').Rect(1, 1, Width / 2, 1, 'o')
            .Shape((x, y) => y == 3 && x % 3 == 1, 'l');
        return half.Mirrored();
    }

    private static Canvas Beam(int spread, int alpha)
    {
        const int Middle = 22, Top = 8, Bottom = 60;
        var beam = new Canvas(2 * Middle, Height);
        // The cones are nested from wide to narrow, so the middle is covered three times and the
        // border once.
        foreach (double share in new[] { 1, 0.8, 0.55 })
        {
            // The half width grows from 6 at the top to spread + 1 at the foot. The 52 is Bottom -
            // Top and must change with them.
            beam.Shape(
                (x, y) => y is >= Top and < Bottom
                    && Math.Abs(x + 0.5 - Middle) < share * double.Lerp(6, spread + 1, (y - Top) / 52.0),
                Palette.ColorOf('o').Alpha(alpha));
        }

        return beam;
    }

    private static Canvas Dust()
    {
        Noise noise = new(21);
        return Canvas.From(120, 110, (x, y) =>
            noise.At(x, y) < 0.005 ? Palette.ColorOf('o').Alpha(x % 2 == 0 ? 80 : 45) : Rgba.Clear);
    }

    /// <summary>Rays break from the shut watch, lengthen and widen until they fill the stage.</summary>
    private static Canvas Flash(int frame) => Canvas.From(Screen.CoarseWidth, Screen.CoarseHeight, (x, y) =>
    {
        const int Rays = 14;
        double t = (frame + 1.0) / FlashFrames, dx = x - 35.5, dy = y - 27.5, distance = double.Hypot(dx, dy);
        // The fifth power holds the core back until late: its radius is about 3 at frame 0, 16 at
        // frame 5 and 128 at frame 10.
        double core = 2 + 16 * t + 110 * Math.Pow(t, 5);
        // The amount taken from the cosine falls from about 0.91 at frame 0 to -0.45 at the end,
        // so the rays widen, while the term with t turns them slightly.
        double ray = Math.Cos((Math.Atan2(dy, dx) + 0.25 * t) * Rays) - (1.05 - 1.5 * t);
        // The order matters: the core and its rim win over the rays. The cubed distance raises the
        // bar further out, so rays taper, and a larger t lets them reach further.
        return distance < core ? '9'
            : distance < core + 2 ? 'o'
            : ray < Math.Pow(distance / (170 * t), 3) ? Palette.ColorOf('m').Alpha(distance < core * 1.3 ? 100 : 0)
            : Palette.ColorOf(ray < 0.5 ? 'n' : distance < 90 * t ? '9' : 'o');
    });
}
