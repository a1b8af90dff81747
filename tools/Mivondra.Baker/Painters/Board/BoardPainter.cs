namespace Mivondra.Baker;

/// <summary>
/// The wooden case that the blocks lie in, the light that it arrives in, and the motes that drift past the watch.
/// </summary>
internal sealed class BoardPainter : IPainter
{
    private const int Columns = 6;
    private const int Rows = 5;
    private const int Pitch = 21;
    private const int Rim = 5;

    // The cells lie half a pixel left of the board's origin, so the case has a column of shadow on its right.
    private const int CaseWidth = Columns * Pitch + 1 + 2 * Rim;
    private const int CaseHeight = Rows * Pitch + 1 + 2 * Rim;

    private const int MoteFrames = 48;

    /// <summary>Where each mote starts to rise, in the sky beside the watch.</summary>
    private static readonly (int X, int Y)[] s_motes =
        [(5, 30), (66, 47), (11, 48), (61, 22), (3, 43), (68, 34), (13, 20), (59, 50), (8, 24), (64, 39)];

    public void Paint(Gallery gallery)
    {
        gallery.Add("UIGame/Board", Board);
        gallery.Add("UIGame/BoardEffect", Light);
        gallery.AddFrames("UIGame/BackgroundEffect", MoteFrames, Motes);
    }

    private static Canvas Board()
    {
        Canvas board = new Canvas(CaseWidth + 1, CaseHeight)
            .Rect(1, 1, CaseWidth, CaseHeight - 1, Palette.ColorOf('0').Alpha(60), round: 2)
            .Rect(0, 0, CaseWidth, CaseHeight, 'u', round: 2)
            .Rect(1, 1, CaseWidth - 2, CaseHeight - 2, 'v', round: 1)
            .Rect(1, 1, CaseWidth - 3, CaseHeight - 3, 'x', round: 1)
            .Rect(2, 2, CaseWidth - 4, CaseHeight - 4, 'w')
            .Rect(3, 3, CaseWidth - 6, CaseHeight - 6, 'v')
            .Rect(4, 4, CaseWidth - 7, CaseHeight - 7, 'w');
        Grain(board);
        board.Rect(Rim - 1, Rim - 1, CaseWidth - 2 * Rim + 2, CaseHeight - 2 * Rim + 2, 'u');
        Floor(board);
        return board.StampCorners(BrassCorner(), 0, 0, CaseWidth, CaseHeight);
    }

    /// <summary>Short dark streaks along each side of the rim.</summary>
    private static void Grain(Canvas board)
    {
        const int Streak = 4;
        Noise grain = new(7);
        board.Shape(
            (x, y) => (y is 2 or CaseHeight - 3 && grain.At(x / Streak, y) > 0.75)
                || (x is 2 or CaseWidth - 3 && grain.At(x, y / Streak) > 0.75),
            ((Brush)'v').On("w"));
    }

    /// <summary>A sunken tile for every cell, chequered so that rows and columns can be followed between the blocks.</summary>
    private static void Floor(Canvas board)
    {
        board.Rect(Rim, Rim, Columns * Pitch + 1, Rows * Pitch + 1, '0');
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int x = Rim + 1 + column * Pitch, y = Rim + 1 + row * Pitch;
                Rgba tile = Palette.ColorOf((row + column) % 2 == 0 ? '2' : '1').Alpha(70);
                board.Rect(x, y, Pitch - 1, Pitch - 1, tile, round: 1);
            }
        }
    }

    private static Canvas BrassCorner() => Canvas.FromRows(
        "..kkkkkkkkk",
        ".koonnnnnmk",
        "konmmmmkmlk",
        "komllllllk.",
        "knmlkkkkk..",
        "knmlk......",
        "knmlk......",
        "knklk......",
        "knmlk......",
        "kmlk.......",
        "kkk........");

    /// <summary>The case as a glare of gold round panes of moonlight, which clears as the first blocks drop.</summary>
    private static Canvas Light()
    {
        const int Halo = 3;
        Rgba haze = Palette.ColorOf('j').Alpha(20);
        Canvas light = new(CaseWidth + 1 + 2 * Halo, CaseHeight + 2 * Halo);
        for (int step = 0; step < Halo; step++)
        {
            int spread = 2 * (Halo - step);
            light.Rect(step, step, CaseWidth + spread, CaseHeight + spread, haze, round: 2 + spread / 2);
        }

        return light
            .Rect(Halo, Halo, CaseWidth, CaseHeight, 'o', round: 2)
            .Rect(Halo + Rim, Halo + Rim, CaseWidth - 2 * Rim, CaseHeight - 2 * Rim, '9')
            .Shape((x, y) => IsInsideCell(x - Halo - Rim, Columns) && IsInsideCell(y - Halo - Rim, Rows), 'j');

        static bool IsInsideCell(int offset, int cells) => offset > 0 && offset < cells * Pitch && offset % Pitch != 0;
    }

    /// <summary>Each mote lights up, rises with a sway and goes out, in its own part of the loop.</summary>
    private static Canvas Motes(int frame)
    {
        const int Rise = 8;
        Canvas sky = new(Screen.CoarseWidth, Screen.CoarseHeight);
        foreach ((int index, (int x, int y)) in s_motes.Index())
        {
            double age = ((double)frame / MoteFrames + (double)index / s_motes.Length) % 1;
            int steps = (int)Math.Round(3 * Math.Sin(Math.PI * age));
            int sway = (int)Math.Round(Math.Sin(Math.Tau * age + index));
            sky.Dot(x + sway, y - (int)(age * Rise), Palette.ColorOf(index % 3 == 0 ? 'j' : 'i').Alpha(steps * 20));
        }

        return sky;
    }
}
