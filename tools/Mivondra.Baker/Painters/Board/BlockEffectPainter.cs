/*
 * Draws the frame-by-frame effects that lie over blocks. Paint registers each sequence with a
 * function from frame number to picture, and every picture is computed from that number alone,
 * with no state carried from one frame to the next. Most methods turn the frame into a time from 0
 * to just under 1 and derive sizes, positions and fading from it. Wave, Chip, Put, Puff and
 * Twinkles are the shared pieces that the sequences are put together from.
 */
namespace Mivondra.Baker;

/// <summary>What plays over a block as it is cleared, upgraded, walled in or freed.</summary>
internal sealed class BlockEffectPainter : IPainter
{
    private const int Size = 36;
    private const double Center = Size / 2.0;
    private const int BurstFrames = 7;
    private const int UpgradeFrames = 8;
    private const int PuffFrames = 6;
    private const int TwinkleFrames = 6;

    public void Paint(Gallery gallery)
    {
        foreach ((int index, Ramp ramp) in Glints.Counters.Index())
        {
            string order = $"{index + 1:00}";
            gallery.AddFrames($"UIGame/BlockEffect{order}", BurstFrames, frame => Burst(ramp, frame));
            gallery.AddFrames($"UIGame/BlockUpgradeEffect{order}", UpgradeFrames, frame => Upgrade(gallery, ramp, frame));
            // Green gets no crumbling frames, but the index still counts it, so the numbers match
            // those of the other two effects.
            if (ramp != Ramp.Green)
            {
                gallery.AddFrames($"UIGame/BlockDisableEffect{order}", BurstFrames, frame => Crumble(ramp, frame));
            }
        }

        // The second twinkle starts two frames late, so two more frames are needed for it to play
        // to its end.
        gallery.AddFrames("UIGame/BlockSparkle", TwinkleFrames + 2, frame =>
            Twinkles(gallery, new Canvas(28, 28), frame, (7, 7, 0), (21, 19, 2)));
        gallery.AddFrames("UIGame/BlockLoanBrickEffect", 7, frame => Wall("0345", 'C', frame, breaksAt: 4));
        gallery.AddFrames("UIGame/BlockLoanRepayment", 6, frame => Wall("kmno", '9', frame, breaksAt: 3));
        gallery.AddFrames("UIGame/BlockLoanChangeEffect", PuffFrames, frame => Puff(frame, "345"));
        // A delay of -1 starts a twinkle one frame in: frame 0 shows its second picture, and it is
        // over one frame early.
        gallery.AddFrames("UIGame/BlockLoanRepaymentEffect", TwinkleFrames, frame =>
            Twinkles(gallery, Wave(frame / (double)TwinkleFrames, 'n'), frame, (8, 9, -1), (27, 7, 0), (28, 26, -1), (9, 28, 0)));
    }

    /// <summary>
    /// An angle of 0 points right, and since y grows downwards, a quarter turn points down.
    /// </summary>
    private static (double X, double Y) Around(double turns, double radius) =>
        (Center + Math.Cos(turns * Math.Tau) * radius, Center + Math.Sin(turns * Math.Tau) * radius);

    /// <summary>A ring that thins as it spreads.</summary>
    private static Canvas Wave(double time, char color)
    {
        // Thickness falls from 3 but is held at 1 below, which also covers times past 1. The ring
        // is a full disc with a smaller one erased from it, and fading comes last so that it takes
        // in the whole ring. What callers draw afterwards is not faded.
        double radius = 10 + 7.5 * Glints.EaseOut(time), thickness = 3 * (1 - time);
        return new Canvas(Size, Size)
            .Disc(Center, Center, radius, time < 0.2 ? '9' : color)
            .Disc(Center, Center, radius - Math.Max(1, thickness), Brush.Erase)
            .Faded(time < 0.45 ? 100 : time < 0.7 ? 45 : 0);
    }

    /// <summary>
    /// The face is one pixel smaller than the shadow, which leaves a dark edge on the right and
    /// bottom. A side of 6 gives a 5-pixel face, a rounding of 1 and a light dot at (1, 1). Sides
    /// of 1 or less, even negative ones, become a single light pixel.
    /// </summary>
    private static Canvas Chip(int side, char shadow, char face, char light) =>
        side <= 1 ? new Canvas(1, 1).Fill(light)
        : new Canvas(side, side).Rect(0, 0, side, side, shadow, side / 4).Rect(0, 0, side - 1, side - 1, face, side / 4)
            .Dot(side / 4, side / 4, light);

    /// <summary>
    /// Takes the middle of the piece, not its corner. A piece 7 wide put at 7.5 starts at column 4,
    /// so its middle column is 7.
    /// </summary>
    private static void Put(Canvas canvas, Canvas piece, double x, double y) =>
        canvas.Stamp(piece, (int)Math.Round(x - piece.Width / 2.0), (int)Math.Round(y - piece.Height / 2.0));

    private static Canvas Burst(Ramp ramp, int frame)
    {
        const int Shards = 10, ShardRoom = 14;
        double time = frame / (double)BurstFrames;
        // The first frame is a solid flash with no shards, yet it needs the same padding, or the
        // frames would differ in size: 36 + 2 * 14 = 64 pixels a side.
        if (frame == 0)
        {
            return new Canvas(Size, Size).Disc(Center, Center, 10, ramp[4]).Disc(Center, Center, 8.5, '9').Padded(ShardRoom);
        }

        // Time runs faster here, so the ring has faded to 0 by frame 5 (5 / 7 * 1.2 = 0.86) while
        // the shards still fly.
        Canvas burst = Wave(time * 1.2, ramp[4]);
        if (frame <= 2)
        {
            // A four-pointed flash that collapses inside the ring.
            double reach = frame == 1 ? 4.2 : 3.1;
            // The square roots pull the shape in between its points. With a reach of 4.2 it
            // extends about 12 pixels along the rows beside the axes, but only 4.4 each way on the
            // diagonal.
            burst.Shape((x, y) => Math.Sqrt(Math.Abs(x + 0.5 - Center)) + Math.Sqrt(Math.Abs(y + 0.5 - Center)) < reach, '9');
        }

        // The shards are thrown well past the neighbours, each with a streak behind it, and fall as they shrink.
        burst = burst.Padded(ShardRoom);
        // Looked up by shard and never by frame, so that a shard's direction does not depend on
        // the frame being drawn.
        var noise = new Noise(3);
        for (int shard = 0; shard < Shards; shard++)
        {
            double turn = (shard + 0.7 * noise.At(shard)) / Shards, speed = shard % 2 == 0 ? 21 : 13;
            (double X, double Y) Flown(double when)
            {
                (double x, double y) = Around(turn, 5 + speed * Glints.EaseOut(when));
                // The last term is negative until half time, so a shard first rises a little:
                // -0.56 at 0.25, but +2.8 at 6 / 7.
                return (x + ShardRoom, y + ShardRoom + 9 * when * (when - 0.5));
            }

            var (from, to) = (Flown(time - 0.15), Flown(time));
            int side = (int)Math.Round((shard % 2 == 0 ? 6.5 : 5) * (1.2 - time));
            // The streak goes down before the chip, which then covers its leading end.
            burst.Line((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, ramp[4]);
            Put(burst, Chip(side, ramp[1], ramp[3], side > 2 ? '9' : ramp[4]), to.X, to.Y);
        }

        return burst;
    }

    private static Canvas Upgrade(Gallery gallery, Ramp ramp, int frame)
    {
        double time = frame / (double)UpgradeFrames;
        Canvas effect = Wave(time, ramp[4]);
        foreach ((int x, int start) in new[] { (6, 27), (12, 33), (23, 30), (29, 25) })
        {
            // The length shrinks from 8 in frame 0 to 1 in frame 7, while the top moves up from
            // its start. White covers the upper half of the coloured line.
            int top = start - (int)(24 * Glints.EaseOut(time)), length = (int)(8 * (1 - time));
            effect.Line(x, top, x, top + length, ramp[4]).Line(x, top, x, top + length / 2, '9');
        }

        return Twinkles(gallery, effect, frame, (9, 9, 0), (26, 7, 2), (27, 25, 1));
    }

    private static Canvas Twinkles(Gallery gallery, Canvas canvas, int frame, params (int X, int Y, int Delay)[] twinkles)
    {
        // The filter keeps the picture number between 01 and 06. With a delay of 2, frame 2 asks
        // for 01 and frame 7 for 06.
        foreach ((int x, int y, int delay) in twinkles.Where(twinkle => frame - twinkle.Delay is >= 0 and < TwinkleFrames))
        {
            Put(canvas, gallery.Get($"Common/Sparkle_{frame - delay + 1:00}"), x + 0.5, y + 0.5);
        }

        return canvas;
    }

    /// <summary>Balls of dust that roll outwards and shrink.</summary>
    private static Canvas Puff(int frame, string shades)
    {
        const int Balls = 9;
        double time = frame / (double)PuffFrames;
        var puff = new Canvas(Size, Size);
        for (int ball = 0; ball < Balls; ball++)
        {
            (double x, double y) = Around((ball + 0.3) / Balls, 9 + 6 * Glints.EaseOut(time));
            // Even and odd balls differ in size. By frame 5 a large one is down to 4.4 * 0.25 =
            // 1.1, which makes the innermost radius -1.1, so Disc has to accept negative radii.
            double radius = (ball % 2 == 0 ? 4.4 : 3.4) * (1 - 0.9 * time);
            puff.Disc(x, y, radius, shades[0]).Disc(x - 0.6, y - 0.6, radius - 0.7, shades[1])
                .Disc(x - 1, y - 1, radius - 2.2, shades[2]);
        }

        return puff;
    }

    private static Canvas Crumble(Ramp ramp, int frame)
    {
        const int Stones = 9;
        double time = frame / (double)BurstFrames;
        // This effect has one frame more than the dust, so the last one shows stones alone.
        Canvas rubble = frame < PuffFrames ? Puff(frame, "345").Faded(45) : new Canvas(Size, Size);
        var noise = new Noise(7);
        for (int stone = 0; stone < Stones; stone++)
        {
            // Stones 0 to 8 fill a three by three grid, with stone 4 in the middle in the block's
            // own colours. At time 0 each is 6 wide and 6 apart, so together they make a solid
            // square of 18.
            int column = stone % 3 - 1, row = stone / 3 - 1, side = (int)Math.Round(6.4 - (4 + 2 * noise.At(stone)) * time);
            // The stones hop before they fall: the vertical shift is negative until time 5 / 16
            // and reaches about 7.5 pixels in the last frame.
            double x = Center + column * (6 + 8 * time * noise.At(stone, 1)), y = Center + row * 6 + (16 * time - 5) * time;
            Put(rubble, column == 0 && row == 0 ? Chip(side, ramp[1], ramp[2], ramp[3]) : Chip(side, '3', '4', '5'), x, y);
        }

        return rubble;
    }

    /// <summary>A wall that lights up along its joints and falls apart. Shades: mortar, shadow, face, light.</summary>
    private static Canvas Wall(string shades, char light, int frame, int breaksAt)
    {
        const int Side = BlockPainter.Size, BrickWidth = 10, BrickHeight = 5;
        // Counts the frames since the break. With breaksAt at 4, frames 0 to 3 give 0 and frames 4
        // to 6 give 1 to 3.
        int broken = Math.Max(0, frame - breaksAt + 1);
        var wall = new Canvas(Side, Side);
        if (broken == 0)
        {
            // The light is drawn before the bricks, so it shows only in the joints. Its radius
            // grows from 0 to 11 in the last whole frame; breaksAt must be at least 2, since the
            // radius is divided by one less.
            wall.Rect(0, 0, Side, Side, shades[0], round: 1).Disc(Side / 2, Side / 2, 11.0 * frame / (breaksAt - 1), light);
        }

        var noise = new Noise(11);
        for (int row = 0; row < Side / BrickHeight; row++)
        {
            // Odd rows start at -5, which shifts their joints by half a brick.
            for (int left = -(row % 2) * BrickWidth / 2; left < Side; left += BrickWidth)
            {
                // Bricks are cut off at the wall's sides and lose a pixel for the joint, then two
                // for each broken step. A full brick goes 9, 7, 5, 3; a half one goes 4, 2, 0 and
                // is then skipped.
                int x = Math.Max(left, 0), width = Math.Min(left + BrickWidth, Side) - x - 1 - 2 * broken;
                int y = row * BrickHeight + broken * noise.Between(0, 3, left, row), height = BrickHeight - 1 - broken;
                // Moving x by the same step makes a brick shrink from both sides. It must follow
                // the width, which is worked out from the unmoved x.
                x += broken;
                if (width > 0)
                {
                    wall.Rect(x, y, width, height, shades[1])
                        .Rect(x, y, width - 1, height - 1, shades[2])
                        .Rect(x, y, width / 2, 1, shades[3]);
                }
            }
        }

        return wall;
    }
}
