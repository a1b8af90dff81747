namespace Mivondra.Game;

/// <summary>Which block stands in which cell, and what follows from that alone: runs and possible moves.</summary>
public sealed class BlockGrid
{
    private const int SHORTEST_RUN = 3;

    private readonly Block?[,] m_cells = new Block?[BoardCell.BLOCK_ROW_COUNT, BoardCell.BLOCK_COLUMN_COUNT];

    /// <summary>Every block, in the order of <see cref="BoardCell.All"/>.</summary>
    public IEnumerable<Block> Blocks => BoardCell.All.Select(cell => this[cell]);

    public Block this[BoardCell cell]
    {
        get => Find(cell) ?? throw new InvalidOperationException($"There is no block at {cell}.");
        set => m_cells[cell.Row, cell.Column] = value;
    }

    /// <summary>None outside the board, and before the board has been filled.</summary>
    public Block? Find(BoardCell cell) => cell.IsOnBoard ? m_cells[cell.Row, cell.Column] : null;

    /// <summary>Gives a block another cell. It does not move on screen.</summary>
    public void Move(Block block, BoardCell cell)
    {
        this[cell] = block;
        block.ChangePosition(cell);
    }

    public void Exchange(Block first, Block second)
    {
        var firstCell = first.cell;
        Move(first, second.cell);
        Move(second, firstCell);
    }

    /// <summary>
    /// The blocks of the runs through some cells, each once. Their order decides which member of a group turns special: cell
    /// by cell, the row before the column, and within a run outwards from the cell, left before right and down before up.
    /// </summary>
    public List<Block> GetRunBlocks(params IEnumerable<BoardCell> cells) =>
        [.. cells.SelectMany(cell => GetRun(cell.Right).Concat(GetRun(cell.Up))).Distinct()];

    /// <summary>The lowest, leftmost move: one event-card block, or the two blocks of a swap. Empty when there is none.</summary>
    public Block[] GetPossibleDeleteBlock()
    {
        foreach (var cell in BoardCell.All)
        {
            if (this[cell] is EventCardBlock card)
            {
                return [card];
            }

            foreach (var neighbour in (BoardCell[])[cell.Right(1), cell.Up(1)])
            {
                if (neighbour.IsOnBoard && GetRunBlocksAfterSwap(cell, neighbour).Count > 0)
                {
                    return [this[cell], this[neighbour]];
                }
            }
        }

        return [];
    }

    public bool CheckPossibleDieBlock() => GetPossibleDeleteBlock().Length > 0;

    /// <summary>What a swap would clear. The grid is left as it was.</summary>
    public List<Block> GetRunBlocksAfterSwap(BoardCell from, BoardCell to)
    {
        (this[from], this[to]) = (this[to], this[from]);
        var cleared = GetRunBlocks(to, from);
        (this[from], this[to]) = (this[to], this[from]);
        return cleared;
    }

    /// <param name="line">The cells of a row or a column, by their distance from the one that the run must pass through.</param>
    private List<Block> GetRun(Func<int, BoardCell> line)
    {
        var centre = this[line(0)];
        List<Block> run = [centre];
        bool growsBack = true;
        bool growsOn = true;
        for (int distance = 1; growsBack || growsOn; distance++)
        {
            growsBack = growsBack && Join(line(-distance));
            growsOn = growsOn && Join(line(distance));
        }

        return run.Count >= SHORTEST_RUN ? run : [];

        bool Join(BoardCell cell)
        {
            if (Find(cell) is not { } block || !block.Matches(centre))
            {
                return false;
            }

            run.Add(block);
            return true;
        }
    }
}
