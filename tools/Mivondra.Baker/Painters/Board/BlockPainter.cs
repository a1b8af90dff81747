/*
 * Registers the plain, reinforced, bright, shining, disabled and hint pictures of the blocks.
 * Shading is not drawn by hand but worked out from a shape: Reach counts painted pixels in one
 * direction, Reaches gathers four such counts, and Depth takes the smallest. Gem, Rimmed, Bright
 * and Shine choose each pixel's colour from these numbers. Several pictures fetch others from the
 * gallery by name and build on them, so a renamed entry has to be changed wherever it is fetched.
 */
namespace Mivondra.Baker;

/// <summary>Every state of the blocks, from the silhouettes and emblems in board/blocks.px.</summary>
internal sealed class BlockPainter : IPainter
{
    public const int Size = 20;

    private const int ShineFrames = 6;

    /// <summary>The three boxes in order. Shades run: outline, shadow, face, light, highlight.</summary>
    private static readonly (string Color, string Shape, string Shades, Ramp Ramp)[] s_boxes =
    [
        ("Red", "square", "abcde", Ramp.Red),
        ("Blue", "shield", "fghij", Ramp.Blue),
        ("Yellow", "star", "kmno9", Ramp.Gold),
    ];

    public void Paint(Gallery gallery)
    {
        foreach ((int index, (string color, string shape, string shades, Ramp ramp)) in s_boxes.Index())
        {
            string order = $"{index + 1:00}", plain = $"UIGame/Block{color}", loan = $"UIGame/BlockLoan{color}";
            Canvas Silhouette() => gallery.Get($"block.{shape}");
            Canvas Marked(Canvas sack) => sack.Stamp(gallery.Get($"block.{shape}.mark"), 4, 8);
            Canvas Sack() => gallery.Get("block.sack").Recolored(Ramp.Red, ramp);

            gallery.Add(plain, () => Gem(Silhouette(), shades));
            gallery.Add($"{plain}Reinforced", () => Reinforced(Silhouette(), ramp));
            AddLights(gallery, plain, ramp, $"{plain}ReinforcedEffect");

            gallery.Add(loan, () => Marked(Sack()));
            // The rim goes on before the mark, which would otherwise be repainted wherever it came
            // near the edge.
            gallery.Add($"{loan}Reinforced", () => Marked(Rimmed(Sack())).Stamp(gallery.Get("block.twinkle"), 14, 3));
            AddLights(gallery, loan, ramp, $"UIGame/BlockLoanReinforcedEffect{order}");

            // Without gloss the inside stays one flat shade. The cracks are limited to shades 4
            // and 5, and the padlock comes last, in the box's own colours.
            gallery.Add($"UIGame/BlockDisable{order}", () => Gem(Silhouette(), "23455", gloss: false)
                .Stamp(gallery.Get("block.cracks"), 0, 0, Brush.Darker.On("45"))
                .Stamp(gallery.Get("block.padlock").Recolored("abcde", shades), 5, 4));
            gallery.Add($"UIGame/BlockDisableBright{order}", () =>
                Bright(gallery.Get($"UIGame/BlockDisable{order}"), Ramp.Night));
        }

        gallery.Add("UIGame/BlockTimeReinforced", () =>
            Rimmed(gallery.Get("UIGame/BlockTime").Recolored("678rs", "mnost")).Stamp(gallery.Get("block.twinkle"), 14, 1));
        AddLights(gallery, "UIGame/BlockTime", Ramp.Green, "UIGame/BlockTimeReinforcedEffect");

        const string Card = "UIGame/BlockEventCard";
        gallery.Add($"{Card}Bright", () => Bright(gallery.Get(Card), Ramp.Violet));
        // Frames 0 and 7 show the card at rest. Frames 1 to 6 lay shine steps 0 to 5 over it.
        gallery.AddFrames(Card, ShineFrames + 2, frame =>
            frame is 0 or > ShineFrames ? gallery.Get(Card) : gallery.Get(Card).Stamp(Shine(gallery.Get(Card), frame - 1), 0, 0));

        gallery.Add("UIGame/BlockHintTime", () => Halo(gallery.Get("UIGame/BlockTime")));
        gallery.Add("UIGame/BlockHintLoan", () => Halo(gallery.Get("block.sack")));
        gallery.Add("UIGame/BlockHintEventCard", () => Halo(gallery.Get(Card)));
    }

    private static void AddLights(Gallery gallery, string block, Ramp ramp, string shine)
    {
        gallery.Add($"{block}Bright", () => Bright(gallery.Get(block), ramp));
        // These frames hold only the light, not the block. The band covers four diagonals, with a
        // thin line two diagonals ahead of its upper left side, and moves five diagonals a frame:
        // x + y from 5 to 8 in frame 0, and from 30 to 33 in frame 5.
        gallery.AddFrames(shine, ShineFrames, frame => Shine(gallery.Get(block), frame));
    }

    /// <summary>How many pixels lie from here to the silhouette's edge in one direction, this one included.</summary>
    private static int Reach(Canvas silhouette, int x, int y, int stepX, int stepY) =>
        silhouette.IsPainted(x, y) ? 1 + Reach(silhouette, x + stepX, y + stepY, stepX, stepY) : 0;

    /// <summary>
    /// Each count includes the pixel itself, so an unpainted pixel gives four zeros. Only an
    /// unpainted pixel ends the recursion in Reach, so IsPainted has to be false beyond the canvas.
    /// </summary>
    private static (int Up, int Left, int Right, int Down) Reaches(Canvas shape, int x, int y) =>
        (Reach(shape, x, y, 0, -1), Reach(shape, x, y, -1, 0), Reach(shape, x, y, 1, 0), Reach(shape, x, y, 0, 1));

    /// <summary>0 outside the silhouette, 1 on its edge, and so on inwards.</summary>
    private static int Depth(Canvas silhouette, int x, int y)
    {
        (int up, int left, int right, int down) = Reaches(silhouette, x, y);
        // In a solid square of 20, the pixel (1, 5) has 6 up, 15 down, 2 left and 19 right, so its
        // depth is 2.
        return Math.Min(Math.Min(up, down), Math.Min(left, right));
    }

    /// <summary>
    /// The first matching case wins, so their order settles the corners: a pixel near both the
    /// bottom and the left is in shadow, and one near both the top and the right is highlighted.
    /// Past the edges, a 1 in the silhouette keeps the face shade and a 9 turns white, but only
    /// with gloss. The shades must hold five letters.
    /// </summary>
    private static Canvas Gem(Canvas silhouette, string shades, bool gloss = true) => Canvas.From(Size, Size, (x, y) =>
        Depth(silhouette, x, y) switch
        {
            0 => '.',
            1 => shades[0],
            _ => Reaches(silhouette, x, y) switch
            {
                { Down: <= 3 } => shades[1],
                { Up: 2 } => shades[4],
                { Right: 2 } => shades[1],
                { Left: 2 } or { Up: 3 } => shades[3],
                _ when !gloss || silhouette[x, y] == '1' => shades[2],
                _ => silhouette[x, y] == '9' ? '9' : shades[3],
            },
        });

    /// <summary>A sunburst in a bright rim.</summary>
    private static Canvas Reinforced(Canvas silhouette, Ramp ramp) => Rimmed(Canvas.From(Size, Size, (x, y) =>
    {
        // The cosine is positive on half of each of its eight periods, giving rays 22.5 degrees
        // wide with equal gaps. The middle of pixels 0 to 19 is 9.5.
        const int Rays = 8;
        bool onRay = Math.Cos(Math.Atan2(y - 9.5, x - 9.5) * Rays) > 0, isCore = double.Hypot(x - 9.5, y - 9.5) < 3;
        return !silhouette.IsPainted(x, y) ? '.' : ramp[isCore ? 4 : onRay ? 3 : 2];
    }));

    /// <summary>
    /// Works on a finished picture and reads its shape from the painted pixels. The second ring is
    /// darker where the edge lies just below or to the right, the third shifts the block's own
    /// colour by -1, and the rest is kept.
    /// </summary>
    private static Canvas Rimmed(Canvas block) => Canvas.From(Size, Size, (x, y) => Depth(block, x, y) switch
    {
        1 => '9',
        2 => Reach(block, x, y, 0, 1) == 2 || Reach(block, x, y, 1, 0) == 2 ? 'm' : 'o',
        3 => Palette.Shift(block[x, y], -1),
        _ => block[x, y],
    });

    /// <summary>
    /// A white shape whose one-pixel edge takes the ramp's last letter, except for violet, which
    /// uses D.
    /// </summary>
    private static Canvas Bright(Canvas block, Ramp ramp) =>
        block.Silhouette('9').Shape((x, y) => Depth(block, x, y) == 1, ramp == Ramp.Violet ? 'D' : ramp.Letters[^1]);

    /// <summary>A band of light that crosses the block from the upper left.</summary>
    private static Canvas Shine(Canvas block, int frame) => Canvas.From(Size, Size, (x, y) =>
        Depth(block, x, y) > 1 && 8 + 5 * frame - (x + y) is (>= 0 and < 4) or 6 ? Palette.ColorOf('9').Alpha(65) : Rgba.Clear);

    /// <summary>
    /// Each outline adds a pixel on every side, so the block lies at (2, 2) in the result. Its area
    /// is erased and then tinted faintly, which leaves the full white only in the ring around it.
    /// </summary>
    private static Canvas Halo(Canvas block) =>
        block.Silhouette('9').Outlined('9').Outlined(Palette.ColorOf('o').Alpha(45))
            .Stamp(block, 2, 2, Brush.Erase).Stamp(block, 2, 2, Palette.ColorOf('9').Alpha(25));
}
