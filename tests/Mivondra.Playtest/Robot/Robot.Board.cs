/*
 * Plays the robot's turn at the board. CheckBoardWhenItOpens hangs on the driver's Stepped event
 * and so also runs during steps taken elsewhere, while TakeTurn is called from Act and does one
 * thing a turn. For a move, ListMoves finds the candidates, WorthOf scores the blocks they clear,
 * and Move taps or drags.
 */
namespace Mivondra.Playtest;

internal sealed partial class Robot
{
    /// <summary>That it sits back at a move, to see whether the display catches up with the counters.</summary>
    private const double ChecksDisplay = 0.1;

    /// <summary>What an event card is worth to it, in blocks.</summary>
    private const double CardWorth = 2;

    /// <summary>
    /// Remembers the previous step, so that the check runs once for each opening.
    /// </summary>
    private bool _boardWasOpen;

    private void CheckBoardWhenItOpens()
    {
        bool isOpen = Scene is { BoardIsOpen: true };
        if (isOpen && !_boardWasOpen && Scene is { } scene)
        {
            BoardCheck.AtRest(scene.Life.m_board);
        }

        _boardWasOpen = isOpen;
    }

    private void TakeTurn(UIGame life)
    {
        var anyBlock = life.m_board.m_blockList.Find(default);
        if (life.IsTouchBlocked || anyBlock is null || !_game.CanReach(anyBlock))
        {
            return;
        }

        AtRest?.Invoke();
        // Each roll is made when those before it have failed, which lowers its real rate: a
        // GivesUp of 0.1 acts in 0.9 × 0.1, or 9 percent, of turns.
        if (Chance(ChecksDisplay))
        {
            BoardCheck.DisplayCatchesUp(_game, isUndisturbed: () => Scene is { BoardIsOpen: true });
        }
        else if (Chance(Temperament.GivesUp))
        {
            _game.Back();
        }
        else if (Chance(Temperament.Spends / 4))
        {
            PressAny(_game.Get<UIGameItem>());
        }
        else if (Chance(Temperament.Curiosity / 3))
        {
            PressAny(life);
        }
        else
        {
            Move(life.m_board.m_blockList);
        }
    }

    private void Move(BlockGrid grid)
    {
        var moves = ListMoves(grid).ToList();
        // The random addition stays below 0.5, so it settles ties and near-ties but cannot
        // overturn a larger gap. Without skill, worth is ignored.
        var (from, to, _) = Chance(Temperament.Skill) ? moves.MaxBy(move => move.Worth + _random.NextDouble() / 2) : AnyOf(moves);
        if (from == to)
        {
            _game.Tap(from.Node.WorldPosition);
        }
        else
        {
            _game.Drag(from.Node.WorldPosition, to.Node.WorldPosition);
        }
    }

    /// <summary>
    /// Every swap that clears, and every card to tap as a move from a block to itself. The clumsy also try a vain swap.
    /// </summary>
    private IEnumerable<(Block From, Block To, double Worth)> ListMoves(BlockGrid grid)
    {
        foreach (var cell in BoardCell.All)
        {
            if (grid[cell] is EventCardBlock card)
            {
                yield return (card, card, CardWorth);
            }

            // Right and up are enough to meet each pair of neighbours once; the other two
            // directions would list it twice.
            foreach (var neighbour in new[] { cell.Right(1), cell.Up(1) }.Where(neighbour => neighbour.IsOnBoard))
            {
                var cleared = grid.GetRunBlocksAfterSwap(cell, neighbour);
                if (cleared.Count > 0 || Chance(0.01))
                {
                    yield return (grid[cell], grid[neighbour], cleared.Count > 0 ? cleared.Sum(WorthOf) : double.MinValue);
                }
            }
        }
    }

    /// <summary>
    /// Case order matters: a loan is judged as a loan whatever its order, and Time earns 3 when it
    /// is the ambition. Three plain blocks make 0.9, three of the ambition 9. Reinforcement triples
    /// penalties too, so an unwanted loan falls to -12.
    /// </summary>
    private double WorthOf(Block block) => (block.reinforcedBlock ? 3 : 1) * block switch
    {
        { blockType: eBlockType.Loan } => Temperament.RepaysLoans ? 2 : -4,
        _ when block.blockOrderType == Temperament.Ambition => 3,
        { blockOrderType: eBlockOrderType.Time } => -2,
        _ => 0.3,
    };
}
