namespace Mivondra.Game;

/// <summary>Chooses the counters of new blocks, steering clear of ready-made runs.</summary>
public static class BlockDealer
{
    /// <summary>On a whole new board one block in four is time.</summary>
    private const int TIME_ODDS_CREATE_BOARD = 4;

    /// <summary>In a refill one block in three is.</summary>
    private const int TIME_ODDS_REFILL = 3;

    /// <summary>
    /// The counter for a cell of a whole new board, which is filled in the order of <see cref="BoardCell.All"/>.
    /// </summary>
    public static eBlockOrderType GetRandomBlockOrderType_CreateBoard(BlockGrid grid, BoardCell cell)
    {
        // Two pairs bar two types: at most three counters, when two of them share a hobby or are both loans.
        var order = GetRandomBlockOrderType(TIME_ODDS_CREATE_BOARD);
        while (CompletesPair(cell.Up) || CompletesPair(cell.Right))
        {
            order = Next(order);
        }

        return order;

        bool CompletesPair(Func<int, BoardCell> line) => HasType(line(-1)) && HasType(line(-2));

        bool HasType(BoardCell other) => grid.Find(other)?.blockType == GameManager.Instance.GetBlockType(order);
    }

    /// <summary>
    /// The counters for the cells of a refill. Each cell is checked against two pairs of neighbours only, so a refill can bring
    /// a run, which then cascades.
    /// </summary>
    public static List<eBlockOrderType> CheckRebornBlockDuplicate(BlockGrid grid, IReadOnlyList<BoardCell> cells)
    {
        var orders = grid.Blocks.ToDictionary(block => block.cell, block => block.blockOrderType);
        foreach (var cell in cells)
        {
            orders[cell] = GetRandomBlockOrderType(TIME_ODDS_REFILL);
        }

        foreach (var cell in cells)
        {
            orders[cell] = CheckDuplicationBlockType(orders, cell);
        }

        return [.. cells.Select(cell => orders[cell])];
    }

    /// <summary>
    /// Moves a cell's counter off the pair before it and then off the pair after it: in its column where they fit.
    /// </summary>
    internal static eBlockOrderType CheckDuplicationBlockType(Dictionary<BoardCell, eBlockOrderType> orders, BoardCell cell)
    {
        var order = orders[cell];
        foreach (int side in (int[])[-1, 1])
        {
            Func<int, BoardCell> line = cell.Up(2 * side).IsOnBoard ? cell.Up : cell.Right;
            if (orders.GetValueOrDefault(line(side)) == order && orders.GetValueOrDefault(line(2 * side)) == order)
            {
                order = Next(order);
            }
        }

        return order;
    }

    private static eBlockOrderType GetRandomBlockOrderType(int timeOdds) =>
        Dice.Range(0, timeOdds) == 0 ? eBlockOrderType.Time : BlockOrders.Boxes[Dice.Range(0, BlockOrders.Boxes.Count)];

    private static eBlockOrderType Next(eBlockOrderType order) =>
        order == eBlockOrderType.Time ? eBlockOrderType.First : order + 1;
}
