/*
 * Draws each box as a plate with a block on it and a chain above, and builds the stills, flips,
 * bursts and the entrance from those parts. Paint adds the shared bars and the alert, then takes
 * each Box through AddStills, AddEffects and AddLoanEffects. The effects fetch the blocks through
 * Whole under the names that AddStills gives them. Box.Along ties the chain's picture to the
 * sparks, the glow and the falling links, so a change to the chain's place has to be made in both.
 */
namespace Mivondra.Baker;

/// <summary>
/// The three boxes, their chains, and all that plays on them. Most pictures are drawn on one sheet whose middle is the box's
/// place in the panel, so they need no positions of their own.
/// </summary>
internal sealed class StatusBoxPainter : IPainter
{
    /// <summary>
    /// The sheet's middle is (32, 48), and the box's own middle is Offset higher, at 45. Both sizes
    /// are even, so mirroring and squashing keep the middle.
    /// </summary>
    private const int Width = 64;
    private const int Height = 96;
    private const int PlateX = 10;
    private const int PlateY = 31;
    private const int BlockX = 12;
    private const int BlockY = 33;
    /// <summary>
    /// An even count keeps the flip from ever being exactly edge-on. With 11 frames the middle one
    /// would be squashed to a height of 0.
    /// </summary>
    private const int FlipFrames = 10;

    // The metals of a frame, from its outline to its highlight.
    private const string Brass = "klmno";
    /// <summary>
    /// Metals are swapped letter by letter by position, so each needs five letters in the order of
    /// Brass.
    /// </summary>
    private const string Tarnished = "ukvll";
    private const string Iron = "03455";

    /// <summary>The middle box's frame and the flipping pictures are placed this far below and above the box.</summary>
    private const int Offset = 3;

    /// <summary>
    /// Lean is the way that the chain goes up to the watch. Break and Mend are where the panel puts those pictures.
    /// </summary>
    private static readonly Box[] s_boxes =
    [
        new("01", "Red", Ramp.Red, Lean: 1, Break: (4, -32), Mend: (5, -27)),
        new("02", "Blue", Ramp.Blue, Lean: 0, Break: (0, -32), Mend: (0, -23)),
        new("03", "Yellow", Ramp.Gold, Lean: -1, Break: (-3, -32), Mend: (-5, -27)),
    ];

    public void Paint(Gallery gallery)
    {
        gallery.Add("UIGameStatus/StatusBoxBarWhite", () => gallery.Get("box.bar").Silhouette('9'));
        gallery.Add("UIGameStatus/StatusBoxBarLoan", () => gallery.Get("box.bar-striped"));
        gallery.Add("UIGameStatus/StatusBoxBarDisable", () => gallery.Get("box.bar").Recolored("bcde", "2334"));
        gallery.Add("UIGameStatus/StatusBoxAlert", () => Alert(gallery));
        foreach (Box box in s_boxes)
        {
            AddStills(gallery, box);
            AddEffects(gallery, box);
            AddLoanEffects(gallery, box);
        }
    }

    private static void AddStills(Gallery gallery, Box box)
    {
        // The middle box's frame is placed lower by the panel, so its drawing is raised by as
        // much.
        Canvas Framed(Canvas sheet) => box.Lean == 0 ? Moved(sheet, (0, Offset)) : sheet;

        gallery.Add(box.Name("Image"), () => gallery.Get($"UIGame/Block{box.Color}"));
        gallery.Add(box.Name("LoanImage"), () => gallery.Get($"UIGame/BlockLoan{box.Color}"));
        gallery.Add(box.Name("DisableImage"), () => gallery.Get($"UIGame/BlockDisable{box.Number}"));
        gallery.Add(box.Name("Bar"), () => gallery.Get("box.bar").Recolored(Ramp.Red, box.Ramp));
        // The plate goes over the chain and covers whatever they share.
        gallery.Add(box.Name(""), () => Framed(Chain(gallery, box).Stamp(Plate(gallery, box, Brass), 0, 0)));
        gallery.Add(box.Name("RemoveLine"), () => Framed(Plate(gallery, box, Tarnished)));
        gallery.Add(box.Name("Loan"), () => Framed(Plate(gallery, box, Iron)));
        gallery.Add(box.Name("White"), () => Whole(gallery, box, Brass, "Image").Silhouette('9'));
    }

    private static void AddEffects(Gallery gallery, Box box)
    {
        // The count is that of Appear's steps: 3 for the spark, 3 for the line, 4 for the opening,
        // 5 for the cooling and 4 for the chain.
        gallery.AddFrames(box.Name("Appear"), 19, frame => Appear(gallery, box, frame));
        gallery.AddBurst(box.Name("Hook"), 6, time =>
            Centred(Glints.Wave(24, 3, 10, time, box.Ramp[4]).WithStars(6, 3, 10, time, 'o', 2)
                .StampCentered(Glints.Star((int)(8 * (1 - time)), 'o')), box.Along(1)));
        gallery.AddBurst(box.Name("Upgrade"), 12, time =>
            Glints.Wave(Width, 10, 28, time, box.Ramp[4], 5).WithStars(10, 10, 28, time, box.Ramp[3], 5));
        // The factors above 1 bring the glow and the spark to the top before the burst is over;
        // Along holds the spark there.
        gallery.AddBurst(box.Name("UpgradeLine"), 6, time =>
            Lit(Chain(gallery, box), box, 1.3 * time).Stamp(Centred(Glints.Star(4, 'o'), box.Along(1.25 * time)), 0, 0));
    }

    private static void AddLoanEffects(Gallery gallery, Box box)
    {
        void AddFlip(string name, (string Metal, string Block) from, (string Metal, string Block) to) =>
            gallery.AddFrames(box.Name(name), FlipFrames, frame =>
            {
                // The angle goes from 0 to 180 degrees. Frames 0 to 4 show the first side and 5 to
                // 9 the second, which is again at full height at the end.
                double cos = Math.Cos(Math.PI * frame / (FlipFrames - 1));
                (string metal, string block) = cos > 0 ? from : to;
                // Moving the sheet down by Offset brings the box's middle to the sheet's middle,
                // so it turns about its own axis.
                return Squashed(Moved(Whole(gallery, box, metal, block), (0, -Offset)), Math.Abs(cos));
            });

        AddFlip("ChangeLoan", (Tarnished, "Image"), (Iron, "LoanImage"));
        AddFlip("DisableLoan", (Iron, "LoanImage"), (Tarnished, "DisableImage"));
        AddFlip("RepaymentLoan", (Iron, "LoanImage"), (Brass, "Image"));
        gallery.AddBurst(box.Name("DisappearLine"), 12, time => Moved(Breaking(gallery, box, time), box.Break));
        // The glow reaches the top at time 0.625, and only then do the steps of fading begin.
        gallery.AddBurst($"UIGameEffect/StatusBoxRepayment{box.Number}", 9, time => Moved(
            Rising(gallery, box, 1.6 * time).Faded(time < 0.7 ? 100 : time < 0.8 ? 60 : 30), box.Mend));
    }

    /// <summary>The sheet as it must be drawn to look the same from a place so many pixels away.</summary>
    private static Canvas Moved(Canvas sheet, (int X, int Y) place) => sheet.Cropped(place.X, place.Y, Width, Height);

    private static Canvas Centred(Canvas piece, (int X, int Y) at) =>
        new Canvas(Width, Height).Stamp(piece, at.X - piece.Width / 2, at.Y - piece.Height / 2);

    /// <summary>
    /// Rounding half the height and doubling it keeps the result even and centred: a factor of 0.17
    /// gives 2 * 8 = 16 rows. The thinnest views, under 0.3, are shaded.
    /// </summary>
    private static Canvas Squashed(Canvas sheet, double factor) => new Canvas(Width, Height)
        .StampCentered(sheet.Resized(Width, 2 * (int)Math.Round(Height / 2.0 * factor)).Shaded(factor < 0.3 ? 1 : 0));

    private static Canvas Plate(Gallery gallery, Box box, string metal)
    {
        Canvas plate = gallery.Get("box.plate");
        // Only a brass box shows its own colour; the other metals get grey enamel.
        Canvas enamel = gallery.Get("box.enamel").Recolored("abc", metal == Brass ? box.Ramp.Letters[..3] : "234");
        Canvas frame = new Canvas(Width, Height)
            .Stamp(gallery.Get("box.eyelet"), Width / 2 - 3, PlateY - 3)
            .Stamp(plate, PlateX, PlateY);
        // The backing lies one pixel inside the plate's edge, the faint enamel over it and the
        // frame on top. Only the frame is recoloured to the metal, so the enamel keeps its
        // letters.
        return new Canvas(Width, Height)
            .Rect(PlateX + 1, PlateY + 1, plate.Width - 2, plate.Height - 2, '0')
            .Stamp(enamel.Faded(28), PlateX, PlateY)
            .Stamp(frame.Recolored(Brass, metal), 0, 0);
    }

    private static Canvas Whole(Gallery gallery, Box box, string metal, string block) =>
        Plate(gallery, box, metal).Stamp(gallery.Get(box.Name(block)), BlockX, BlockY);

    /// <summary>
    /// The slanted picture leans right as drawn, and the whole sheet is mirrored for a lean to the
    /// left. The chain's lowest row is 29, the same as Along(0).
    /// </summary>
    private static Canvas Chain(Gallery gallery, Box box)
    {
        Canvas chain = gallery.Get(box.Lean == 0 ? "box.chain-upright" : "box.chain-slanted");
        Canvas sheet = new Canvas(Width, Height).Stamp(chain, Width / 2 - 2, PlateY - 1 - chain.Height);
        return box.Lean < 0 ? sheet.Flipped() : sheet;
    }

    /// <summary>So much of the chain from the box up, white hot.</summary>
    private static Canvas Lit(Canvas chain, Box box, double reach) =>
        chain.Silhouette('9').Outline(Palette.ColorOf('n').Alpha(50))
            .Rect(0, 0, Width, box.Along(reach).Y - (reach < 1 ? 0 : 4), Brush.Erase);

    /// <summary>
    /// Lit erases all rows above the point reached, and the spark sits on that point. For an outer
    /// box, 0.5 gives a rise of 8 and row 21, so rows 0 to 20 are cleared. At 1 or more, Lit spares
    /// four further rows, which keeps the glow at the top.
    /// </summary>
    private static Canvas Rising(Gallery gallery, Box box, double reach) =>
        Lit(Chain(gallery, box), box, reach).Stamp(Centred(Glints.Star(4, 'o'), box.Along(reach)), 0, 0);

    /// <summary>A spark draws a line, the line opens into the box, and the box throws its chain up to the watch.</summary>
    private static Canvas Appear(Gallery gallery, Box box, int frame)
    {
        // Each number is the first frame after its step, so they must rise, and the last step runs
        // to the end of the 19 frames.
        const int Line = 3, Opening = 6, Cooling = 10, Throw = 15;
        Canvas whole = Whole(gallery, box, Brass, "Image"), glare = whole.Silhouette('9').Outline(box.Ramp[4]);
        (int X, int Y) middle = (Width / 2, Height / 2 - Offset);
        switch (frame)
        {
            case < Line:
                return Centred(Glints.Star(5 + 3 * frame, box.Ramp[4]), middle);
            case < Opening:
                // The line is 18, 30 and then 42 pixels wide, while the star on it shrinks.
                int reach = 9 + 6 * (frame - Line);
                return new Canvas(Width, Height).Rect(middle.X - reach, middle.Y - 1, 2 * reach, 3, box.Ramp[3], round: 1)
                    .Rect(middle.X - reach + 1, middle.Y, 2 * reach - 2, 1, '9')
                    .Stamp(Centred(Glints.Star(8 - 2 * (frame - Line), box.Ramp[4]), middle), 0, 0);
            case < Cooling:
                // There is one height for each frame from Opening to Cooling. The third overshoots
                // before the box settles at 1.
                double[] heights = [0.25, 0.7, 1.15, 1];
                // The box is moved to the sheet's middle, squashed there and moved back, or it
                // would slide as it opens.
                return Moved(Squashed(Moved(glare, (0, -Offset)), heights[frame - Opening]), (0, Offset));
            case < Throw:
                double time = (frame - Cooling) / (double)(Throw - Cooling);
                Canvas stars = new Canvas(Width, Width).WithStars(10, 18, 29, time, box.Ramp[4]);
                // The glare fades through 80, 60, 40, 20 and 0 per cent, so the box has its own
                // colours before the chain is thrown.
                return whole.Stamp(glare.Faded((int)(80 - 100 * time)), 0, 0).Stamp(Centred(stars, middle), 0, 0);
            default:
                // The reach goes through 0.25, 0.5, 0.75 and 1. The box is stamped last, so the
                // glow stays behind it.
                return Rising(gallery, box, (frame - Throw + 1) / 4.0).Stamp(whole, 0, 0);
        }
    }

    /// <summary>The chain glows red and snaps, and its links fall.</summary>
    private static Canvas Breaking(Gallery gallery, Box box, double time)
    {
        const double Snap = 0.45;
        const int Links = 5;
        if (time < Snap)
        {
            // Time is below Snap here, so the added step is 0, 1 or 2 and the index stays within 2
            // to 4.
            return Chain(gallery, box).Silhouette(Ramp.Red[2 + (int)(3 * time / Snap)])
                .Outline(Palette.ColorOf('c').Alpha((int)(150 * time)));
        }

        // The time since the snap is stretched to run from 0 to 1 again.
        double since = (time - Snap) / (1 - Snap);
        Canvas sheet = Centred(Glints.Wave(24, 3, 11, since, 'e').WithStars(6, 2, 10, since, 'd'), box.Along(0.5));
        Noise scatter = new(11);
        for (int link = 0; link < Links; link++)
        {
            (int x, int y) = box.Along(link / (Links - 1.0));
            int across = (int)((scatter.At(link) - 0.5) * 30 * since);
            // The square term wins over the noise term later, so a link can hop up first. With a
            // noise of 1 it is 1 pixel up at 0.2 and 18 down at 1.
            int down = (int)(since * (30 * since - 12 * scatter.At(link, 1)));
            sheet.Stamp(gallery.Get("box.link").Faded(since < 0.6 ? 100 : 50), x - 2 + across, y - 2 + down);
        }

        return sheet;
    }

    private static Canvas Alert(Gallery gallery)
    {
        Canvas plate = new Canvas(Width, Height).Stamp(gallery.Get("box.plate"), PlateX, PlateY);
        // The inside is erased after the two glows, or they would also line the inner edge. The
        // warning comes last, so it is neither glowing nor cut.
        return plate.Recolored(Brass, "bcdde")
            .Outline(Palette.ColorOf('c').Alpha(60))
            .Outline(Palette.ColorOf('c').Alpha(30))
            .Rect(PlateX + 2, PlateY + 2, 38, 24, Brush.Erase, round: 1)
            .Stamp(gallery.Get("box.warning"), PlateX + 1, PlateY - 9);
    }

    private sealed record Box(string Number, string Color, Ramp Ramp, int Lean, (int X, int Y) Break, (int X, int Y) Mend)
    {
        public string Name(string kind) => $"UIGameStatus/StatusBox{kind}{Number}";

        /// <summary>A point of the chain: 0 is the box's eyelet and 1 the lug on the watch.</summary>
        public (int X, int Y) Along(double part)
        {
            // A part above 1 stays at the lug, which lets callers overshoot; values below 0 are
            // not held. The upright chain rises 4 pixels and the slanted ones 15, moving one
            // column sideways for each row.
            int rise = (int)Math.Round(Math.Min(part, 1) * (Lean == 0 ? 4 : 15));
            return (Width / 2 + Lean * rise, PlateY - 2 - rise);
        }
    }
}
