namespace Mivondra.Baker;

/// <summary>
/// Gilds the letters of the game's name and moves them. All letters have equally long sequences, in which each takes its turn
/// one frame after the letter before it.
/// </summary>
internal sealed class LetteringPainter : IPainter
{
    private const string Word = "Mivondra";

    /// <summary>The room at each side of a letter. The game counts on it to space the word.</summary>
    private const int Margin = 6;

    private const int Height = 64;
    private const int Baseline = 44;
    private const int Depth = 3;

    /// <summary>How far above the line a letter is in each frame of its turn.</summary>
    private static readonly int[] s_landing = [14, 6, -2, 1, 0];
    private static readonly int[] s_hop = [0, 2, 3, 1, 0];

    public void Paint(Gallery gallery)
    {
        foreach ((int index, char letter) in Word.Index())
        {
            Canvas Shape() => gallery.Get($"lettering.{letter}");
            gallery.AddFrames($"Intro/LetterAppear{index + 1:00}", Word.Length + s_landing.Length, frame =>
                Landing(Shape(), frame - index));
            gallery.AddFrames($"UIStartMenu/Letter{index + 1:00}", Word.Length + s_hop.Length, frame =>
                Hopping(Shape(), frame - index));
        }
    }

    private static Canvas Landing(Canvas shape, int step)
    {
        Canvas letter = Gilded(shape, s_landing[Math.Clamp(step, 0, s_landing.Length - 1)]);
        return step switch
        {
            < 0 => letter.Faded(0),
            0 => letter.Faded(0).StampCentered(Glints.Star(5, 'o'), 0, -10),
            1 => letter.Silhouette('o'),
            2 => letter.Recolored("mno", "o99"),
            _ => letter,
        };
    }

    private static Canvas Hopping(Canvas shape, int step)
    {
        Canvas letter = Gilded(shape, s_hop[Math.Clamp(step, 0, s_hop.Length - 1)]);
        return step is < 1 or > 3 ? letter
            : letter.Shape((x, y) => Math.Abs(x + y / 2 - 18 - step * letter.Width / 4) < 3, ((Brush)'9').On("mno"));
    }

    private static Canvas Gilded(Canvas shape, int lift)
    {
        Canvas face = Canvas.From(shape.Width, shape.Height, (x, y) => !shape.IsPainted(x, y) ? '.'
            : !shape.IsPainted(x, y - 1) ? '9'
            : !shape.IsPainted(x - 1, y) ? 'o'
            : !shape.IsPainted(x + 1, y) || !shape.IsPainted(x, y + 1) ? 'm'
            : Sheen(x, aboveLine: shape.Height - y));

        Canvas letter = new(shape.Width + 2 * Margin, Height);
        int top = Baseline - shape.Height - lift;
        for (int depth = Depth; depth > 0; depth--)
        {
            letter.Stamp(shape, Margin, top + depth, depth == 1 ? 'b' : 'a');
        }

        return letter.Stamp(face, Margin, top).Outline('0', corners: true);
    }

    private static char Sheen(int x, int aboveLine) => aboveLine switch
    {
        > 13 => 'o',
        13 or 12 => (x + aboveLine) % 2 == 0 ? 'o' : 'n',
        > 5 => 'n',
        5 or 4 => (x + aboveLine) % 2 == 0 ? 'n' : 'm',
        _ => 'm',
    };
}
