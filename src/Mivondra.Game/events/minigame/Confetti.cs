/*
 * Drops 90 fluttering pieces, each with a linear fall and a looping flipbook on the same node. The
 * pieces are made once, with the component, and Play draws new times and places for them at each
 * showing. Hiding completes the falls.
 */
namespace Mivondra.Game;

/// <summary>A shower of paper over the whole stage.</summary>
internal sealed class Confetti : Component
{
    private const int PIECE_COUNT = 90;
    private const int COLOUR_COUNT = 5;
    private const float FALL = 2700;
    private const float DRIFT = 200;

    private readonly (TweenComponent Fall, ZQSpriteAnimation Flutter)[] m_pieces =
        [.. Enumerable.Range(0, PIECE_COUNT).Select(MakePiece)];

    public Confetti() => Kit.Group(Vec2.Zero, m_pieces.Select(piece => piece.Fall.Node)).Hidden().With(this);

    public void Play()
    {
        Active = true;
        foreach (var (fall, flutter) in m_pieces)
        {
            fall.Duration = Dice.Range(3f, 4f);
            fall.Delay = Dice.Range(0f, 2f);
            fall.Node.Position = (Dice.Range(-380f, 380f), Dice.Range(500f, 1200f));
            // Reckoned from the position just drawn, so that must be set first. A start between
            // 500 and 1200 ends between -2200 and -1500.
            fall.EndPoint = fall.Node.Position + (DRIFT * Dice.Range(-1, 2), -FALL);
            fall.Play();

            // Some pieces wait for their turn in plain view, so each stays invisible until it falls.
            flutter.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, Kit.FrameTime, fall.Delay, startPauseEnable: false);
        }
    }

    protected override void OnHidden() => Array.ForEach(m_pieces, piece => piece.Fall.Complete());

    private static (TweenComponent, ZQSpriteAnimation) MakePiece(int index)
    {
        // Pieces 0 to 4 take Confetti01 to Confetti05 and piece 5 starts again at 01, which makes
        // 18 of each.
        var flutter = Kit.Flipbook($"ExamPopup/Confetti{index % COLOUR_COUNT + 1:00}");
        var fall = new TweenComponent(TweenKind.Move) { Ease = Ease.Linear };
        flutter.Node.Attach(fall);
        return (fall, flutter);
    }
}
