namespace Mivondra.Baker;

/// <summary>The light of the block notices and the loan offer: a status box flashes, and its block comes out of it.</summary>
internal sealed class BlockNoticePainter : IPainter
{
    private const int FlashWidth = 52;
    private const int FlashHeight = 36;
    private const int FlashFrames = 5;
    private const int SlotFrames = 7;
    private const int FrontFrames = 7;
    private const int RaysSize = 124;

    /// <summary>The x of each box's middle and of its block, in pixels from the middle of the stage.</summary>
    private static readonly (string Color, Ramp Ramp, int BoxX, int BlockX)[] s_boxes =
        [("Red", Ramp.Red, -44, -56), ("Blue", Ramp.Blue, 0, -12), ("Yellow", Ramp.Gold, 43, 32)];

    public void Paint(Gallery gallery)
    {
        foreach ((int index, (string color, Ramp ramp, int boxX, int blockX)) in s_boxes.Index())
        {
            string order = $"{index + 1:00}";
            Canvas Flash(string block, int frame) => BoxFlash(gallery.Get($"UIGame/{block}{color}"), ramp, blockX - boxX, frame);

            gallery.AddFrames($"Popup/BoxFlash{order}", FlashFrames, frame => Flash("Block", frame));
            gallery.AddFrames($"Popup/BoxFlashLoan{order}", FlashFrames, frame => Flash("BlockLoan", frame));
            gallery.AddFrames($"Popup/BlockUpgradePopup_Slot{order}", SlotFrames, frame => frame < 3
                ? SlotCanvas().StampCentered(Flash("Block", frame), boxX, 18)
                : Leap(gallery.Get($"UIGame/Block{color}Bright"), ramp, blockX, (frame - 2) / 3.0));
        }

        gallery.AddFrames("Popup/BlockUpgradePopup_Front", FrontFrames, Reveal);
        gallery.Add("Popup/BlockNotice_Rays", () => Rays('n'));
        gallery.Add("Popup/BlockNotice_Gloom", () => Rays('b'));
    }

    /// <summary>As wide as the stage, and centred 44 pixels above its middle.</summary>
    private static Canvas SlotCanvas() => new(Screen.Width, 72);

    /// <summary>The whole box lights up, and the light draws in to its block.</summary>
    private static Canvas BoxFlash(Canvas block, Ramp ramp, int blockX, int frame)
    {
        const int BlockY = -4;
        var canvas = new Canvas(FlashWidth, FlashHeight);
        if (frame < 3)
        {
            double time = new[] { 0, 0, 0.6 }[frame];
            int width = (int)double.Lerp(42, 22, time), height = (int)double.Lerp(26, 22, time);
            Canvas light = new Canvas(width, height).Rect(0, 0, width, height, '9', round: 2).Outlined(ramp[4]);
            canvas.StampCentered(light.Faded(frame == 0 ? 45 : 90), (int)(blockX * time), BlockY);
        }

        Canvas shown = frame < FlashFrames - 1 ? block.Silhouette('9').Outlined(ramp[4]) : block.Outlined('9');
        return canvas.StampCentered(shown, blockX, BlockY);
    }

    /// <summary>The block's light arcs from its box to the notice's place, doubling in size and shedding sparks.</summary>
    private static Canvas Leap(Canvas light, Ramp ramp, int blockX, double time)
    {
        const int Sparks = 5;
        static double Height(double t) => double.Lerp(14, -6, t) - 10 * Math.Sin(t * Math.PI);

        Canvas canvas = SlotCanvas();
        for (int spark = 1; spark <= Sparks && time <= 1; spark++)
        {
            double then = Math.Max(0, time - 0.12 * spark);
            canvas.Disc(72 + blockX * (1 - then), 36 + Height(then), 7 - spark, Palette.ColorOf(ramp[4]).Alpha(90 - 12 * spark));
        }

        time = Math.Min(time, 1);
        int side = 2 * (int)(light.Width * (1 + time) / 2);
        return canvas.StampCentered(light.Resized(side, side), (int)(blockX * (1 - time)), (int)Height(time));
    }

    /// <summary>A ball of light that opens into a ring of sparks, and leaves nothing.</summary>
    private static Canvas Reveal(int frame)
    {
        const int Size = 104, Middle = Size / 2, Sparks = 12;
        var canvas = new Canvas(Size, Size);
        if (frame == FrontFrames - 1)
        {
            return canvas;
        }

        double radius = 27 + 9 * Math.Sqrt(frame), hole = frame == 0 ? 0 : radius - 9.0 / frame;
        canvas.Disc(Middle, Middle, radius + 1, 'n').Disc(Middle, Middle, radius, '9').Disc(Middle, Middle, hole, Brush.Erase);
        canvas = canvas.Faded(frame < 3 ? 100 : 100 - 20 * frame);
        for (int spark = 0; spark < Sparks && frame > 0; spark++)
        {
            (double sin, double cos) = Math.SinCos((spark + 0.5) * Math.Tau / Sparks);
            double reach = radius + (spark % 2 == 0 ? 4 : -4);
            canvas.Disc(Middle + cos * reach, Middle + sin * reach, 3 - 0.4 * frame, spark % 2 == 0 ? 'o' : 'n');
        }

        return canvas;
    }

    private static Canvas Rays(char color) => Polar.Paint(RaysSize, at =>
    {
        const int Count = 14;
        bool onRay = Math.Cos(Math.Atan2(at.X, at.Y) * Count) > 0.1;
        int alpha = at.Radius switch
        {
            < 39 => onRay ? 60 : 30,
            < 46 => onRay ? 45 : 10,
            < 54 => onRay ? 26 : 0,
            < 62 => onRay ? 11 : 0,
            _ => 0,
        };
        return alpha == 0 ? Rgba.Clear : Palette.ColorOf(color).Alpha(alpha);
    });
}
