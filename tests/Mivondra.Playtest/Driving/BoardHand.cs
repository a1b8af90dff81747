namespace Mivondra.Playtest;

/// <summary>
/// Arranges, reads and plays the board of a game. A layout is five words, the top row first, with a letter to a block: r, b, y
/// and t for the four counters, in capitals when reinforced, and ? for an event card.
/// </summary>
internal static class BoardHand
{
    /// <summary>A board without a run or a move.</summary>
    public const string Stuck = "rbytrb ytrbyt rbytrb ytrbyt rbytrb";

    private const string Letters = "?rbyt";

    extension(GameDriver game)
    {
        public UIGameBoard Board => game.Get<UIGameBoard>();

        public string Layout => string.Join(' ', game.Board.m_blockList.Blocks
            .Chunk(BoardCell.BLOCK_COLUMN_COUNT)
            .Reverse()
            .Select(row => string.Concat(row.Select(LetterOf))));

        public Block BlockAt(int row, int column) => game.Board.m_blockList[new(row, column)];

        /// <summary>Replaces every block. Each shows the stage that its counter is in now.</summary>
        public void Arrange(string layout)
        {
            var state = game.State;
            var board = game.Board;
            foreach (var (cell, letter) in BoardCell.All.Zip(layout.Split(' ').Reverse().SelectMany(row => row)))
            {
                var order = (eBlockOrderType)Letters.IndexOf(char.ToLowerInvariant(letter));
                _ = letter switch
                {
                    '?' => board.PlaceEventCardBlock(cell),
                    >= 'a' => board.PlacePlainBlock(cell, order),
                    _ => board.PlaceBlock<ReinforcedBlock>(cell, state.GetBlockType(order), order),
                };
            }
        }

        public void Swap((int Row, int Column) from, (int Row, int Column) to) =>
            game.Drag(game.BlockAt(from.Row, from.Column).Node.WorldPosition, game.BlockAt(to.Row, to.Column).Node.WorldPosition);

        public void TapBlock(int row, int column) => game.Click(game.BlockAt(row, column));

        /// <summary>Puts a counter into a stage. Neither the blocks nor the status display are told.</summary>
        public void SetCounter(eBlockOrderType order, eBlockType stage, int count)
        {
            var counter = game.State.GetBlockData(order)!;
            if (stage == eBlockType.Loan)
            {
                game.State.ChangeLoanBlock(order);
            }

            counter.ChangeData(stage, order, count, disable: false);
        }

        /// <summary>Throws the card that has just been drawn away, again and again, until it is the one wanted.</summary>
        public void RigLastCard(eEventCardType type, eBlockOrderType order)
        {
            if (!game.State.GetLastEventCardData()!.Is(type, order))
            {
                game.State.RemoveLastEventCardData();
                game.State.AddRandomEventCard();
                game.RigLastCard(type, order);
            }
        }
    }

    private static char LetterOf(Block block)
    {
        char letter = Letters[(int)block.blockOrderType];
        return block.reinforcedBlock ? char.ToUpperInvariant(letter) : letter;
    }
}
