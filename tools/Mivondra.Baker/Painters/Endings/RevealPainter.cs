/*
 * Registers the wall for an ending in each grade, its buttons, and the glints, sparkles and
 * confetti that play over it. Wall paints from back to front in the gold and crimson colours, and
 * the caller then dresses the result for the grade. Glint and Twinkle are shared by several
 * animations and depend on GlintFrames for their timing. Confetti starts from MedalY, the height
 * at which Wall puts the medal, so the two must move together.
 */
namespace Mivondra.Baker;

/// <summary>The wall on which an ending hangs, in each grade, with its buttons and what glitters on it.</summary>
internal sealed class RevealPainter : IPainter
{
    private const int Width = Screen.Width;
    private const int Height = Screen.Height;
    private const int MedalY = 19;
    private const int GlintFrames = 7;
    private const int ConfettiFrames = 18;

    public void Paint(Gallery gallery)
    {
        foreach (Grade grade in Grade.All)
        {
            gallery.Add($"EndingPopup/Background{grade.Number}", () => grade.Dress(Wall(gallery, grade)));
            gallery.Add($"EndingPopup/BtnBack{grade.Number}", () => grade.Dress(gallery.Get("Common/ButtonGold")));
            // The patch is laid before dressing, but '1' is not a colour that Dress replaces, so
            // it is the same in every grade.
            gallery.Add($"EndingPopup/BtnShare{grade.Number}", () =>
                grade.Dress(gallery.Get("Common/ButtonGold").Rect(3, 3, 10, 9, '1')));
        }

        gallery.Add("EndingPopup/IconOutline", () => new Canvas(26, 26).Glow(0, 0, 26, 26, '9', steps: 2, alpha: 25));
        gallery.AddFrames("EndingPopup/IconEffect", GlintFrames, frame => Glint(gallery.Get("EndingPopup/Icon01"), frame));
        gallery.AddFrames("EndingPopup/IconSparkle", GlintFrames, frame =>
            Twinkle(gallery, new Canvas(32, 32), frame, (8, -6), (-9, 7)));
        // Two more frames than Twinkle's own run are asked for, and the shift by one delays the
        // sparkles. Passed frames of 6 and 7 draw nothing, so the play ends empty.
        gallery.AddFrames("CollectionPopup/BoxEffect", GlintFrames + 2, frame =>
            Twinkle(gallery, new Canvas(44, 50), frame - 1, (13, -16), (-13, 8)));
        gallery.AddFrames("EndingPopup/Confetti", ConfettiFrames, Confetti);
        gallery.AddFrames("EndingPopup/Clover", GlintFrames, frame =>
        {
            Canvas clover = gallery.Get("Common/IconClover").Outlined('9');
            return clover.StampCentered(Glint(clover, frame));
        });
    }

    private static Canvas Wall(Gallery gallery, Grade grade)
    {
        const int Rays = 18;
        // The cosine passes 0.2 over a little less than half of each turn, so the 18 rays are
        // slightly narrower than the gaps. Integer division fades the foot in bands of 8 rows: the
        // dither for 'a' is 0 until row 194, then 25, and reaches 100 at row 218.
        Canvas wall = new Canvas(Width, Height).Fill('a')
            .Shape((x, y) => Math.Cos(Math.Atan2(y - MedalY + 0.5, x - 71.5) * Rays) > 0.2, 'b')
            .Shape((x, y) => Brush.Dithers(x, y, 25 * ((y - 186) / 8)), 'a')
            .Shape((x, y) => Brush.Dithers(x, y, 25 * ((y - 252) / 8)), '0');

        // The cords come before the plates, which cover most of them. They show in rows 115 to
        // 120, between picture and title, and in row 147 above the story.
        foreach (int x in new[] { 30, 112 })
        {
            wall.Rect(x - 1, 112, 4, 40, 'k').Rect(x, 112, 2, 40, ((Brush)'n').Where((_, y) => y % 3 != 0));
        }

        // The picture's frame, the title's plate and the story's sheet.
        Mould(wall, 13, 29, 118, 86).Rect(17, 33, 110, 78, 'k')
            .Shape((x, y) => (y is 31 or 112 && x is > 14 and < 129 && x % 3 == 0)
                || (x is 15 or 128 && y is > 30 and < 113 && y % 3 == 0), 'o');
        Mould(wall, 14, 121, 116, 26).Rect(16, 123, 112, 22, '0', round: 1).Rect(17, 124, 110, 20, '1', round: 1);
        // The lighter sheet starts one pixel further right and down, so '7' stays as a shadow
        // along the top and left.
        Mould(wall, 14, 148, 116, 75).Rect(16, 150, 112, 71, '7').Rect(17, 151, 111, 70, '8');

        wall.StampCorners(gallery.Get("reveal.corner"), 12, 27, 120, 90);

        Canvas laurel = gallery.Get("reveal.laurel");
        // The sprays are placed by their inner lower corners, 6 pixels to either side of column
        // 72, so they stay symmetrical whatever their size. The medal follows, to cover their
        // ends; its 'n' disc is moved half a pixel up and left to catch the light.
        wall.Stamp(laurel, 66 - laurel.Width, 33 - laurel.Height).Stamp(laurel.Flipped(), 78, 33 - laurel.Height)
            .Disc(72, MedalY, 14, 'k').Disc(72, MedalY, 13, 'l').Disc(71.5, MedalY - 0.5, 12.4, 'n').Disc(72, MedalY, 11.6, 'm')
            .Disc(72, MedalY, 10.8, '0').Disc(72, MedalY, 9.8, '1');

        // A flourish for the place of the score, which the album's view does not show.
        Canvas sprig = gallery.Get("reveal.sprig");
        wall.Stamp(sprig, 68 - sprig.Width, 230).Stamp(sprig.Flipped(), 76, 230).Stamp(gallery.Get("reveal.gem"), 67, 232);

        Canvas star = gallery.Get("reveal.star");
        for (int index = 0; index < grade.Stars; index++)
        {
            // Integer division puts an even row slightly off centre: two stars stand at -5 and 6,
            // three at -11, 0 and 11.
            wall.StampCentered(star, 11 * index - 11 * (grade.Stars - 1) / 2, 115 - Height / 2);
        }

        // A grade without stars skips the loop above and gets the gem in the same row.
        return grade.Stars > 0 ? wall : wall.StampCentered(gallery.Get("reveal.gem"), 0, 115 - Height / 2);
    }

    /// <summary>A slab of metal, lit from the upper left.</summary>
    private static Canvas Mould(Canvas wall, int x, int y, int width, int height) => wall
        .Rect(x, y, width, height, 'k', round: 1).Rect(x + 1, y + 1, width - 2, height - 2, 'l')
        .Rect(x + 1, y + 1, width - 3, height - 3, 'n').Rect(x + 2, y + 2, width - 4, height - 4, 'm');

    /// <summary>A streak that crosses a shape. It is absent from the first and the last frame, on which a play rests.</summary>
    private static Canvas Glint(Canvas shape, int frame)
    {
        // The streak follows the diagonals, where x + y is constant. On a shape of 32 by 32, frame
        // 3 gives 64 * 3 / 6 = 32, so sums from 30 to 34 are lit.
        int place = (shape.Width + shape.Height) * frame / (GlintFrames - 1);
        return new Canvas(shape.Width, shape.Height).Shape(
            (x, y) => frame is > 0 and < GlintFrames - 1 && shape.IsPainted(x, y) && Math.Abs(x + y - place) < 3,
            Palette.ColorOf('9').Alpha(70));
    }

    private static Canvas Twinkle(Gallery gallery, Canvas canvas, int frame, params (int X, int Y)[] points)
    {
        foreach ((int index, (int x, int y)) in points.Index())
        {
            // Each further point runs one frame behind the one before it: at frame 2 the first
            // shows sparkle 03 and the second 02. Numbers the gallery does not hold are passed
            // over.
            string sparkle = $"Common/Sparkle_{frame + 1 - index:00}";
            if (frame < GlintFrames - 1 && gallery.Has(sparkle))
            {
                canvas.StampCentered(gallery.Get(sparkle), x, y);
            }
        }

        return canvas;
    }

    /// <summary>Paper is shot up from behind the medal and flutters down, while a shine crosses the picture.</summary>
    private static Canvas Confetti(int frame)
    {
        const int Pieces = 56;
        const string Colors = "n9dsiEo";
        // The seed must not depend on the frame, since a piece has to keep its side, speed and
        // lifetime from one frame to the next.
        Noise noise = new(50);
        var canvas = new Canvas(Width, 120);
        if (frame is 0 or ConfettiFrames - 1)
        {
            return canvas;
        }

        int streak = 24 * frame + 30;
        // Two bars, 10 and 3 pixels wide with a gap of 4, cross the picture. Frame 1 starts at 54,
        // near the corner sum of 52, and by frame 9 the streak is at 246, past the far corner.
        canvas.Rect(18, 34, 108, 76, ((Brush)Palette.ColorOf('9').Alpha(22)).Where((x, y) =>
            x + y - streak is (>= 0 and < 10) or (>= 14 and < 17)));
        for (int piece = 0; piece < Pieces; piece++)
        {
            if (frame > noise.Between(9, ConfettiFrames - 1, piece, 3))
            {
                continue;
            }

            // Odd and even pieces fly to opposite sides. The spread is 0.32 at frame 1 and about
            // 0.85 at frame 5, so the burst is quick and then slows.
            double side = piece % 2 * 2 - 1, spread = 1 - Math.Pow(0.68, frame);
            int x = (int)(72 + side * (12 + 58 * noise.At(piece, 0) * spread) + 1.5 * Math.Sin(frame + piece));
            // The first term lifts a piece as it spreads and the squared frame pulls it down, so
            // the fall wins in the later frames.
            int y = (int)(MedalY - (34 * noise.At(piece, 1) - 6) * spread + frame * frame * (0.08 + 0.14 * noise.At(piece, 2)));
            // Changing between upright, flat and square makes a piece seem to tumble.
            int turn = (frame + piece) % 3;
            canvas.Rect(x, y, turn == 0 ? 1 : 2, turn == 1 ? 1 : 2, Colors[piece % Colors.Length]);
        }

        return canvas;
    }
}
