namespace Mivondra.Game;

/// <summary>
/// How the board closes up over some dead blocks. They lie hidden in their cells until the plan is carried out.
/// </summary>
public sealed class FallPlan
{
    private readonly List<MoveBlockData> m_moveBlockList = [];

    public FallPlan(IEnumerable<Block> deleteBlockList)
    {
        rebornBlockList = [.. deleteBlockList];
        foreach (var block in rebornBlockList)
        {
            PlanRefill(block.cell);
            PlanFallsAbove(block.cell);
        }
    }

    /// <summary>The dead blocks, each of which a fresh block replaces.</summary>
    public IReadOnlyList<Block> rebornBlockList { get; }

    /// <summary>The first drop sets the others' delays, and the last one reports the end of the fall.</summary>
    public IReadOnlyList<MoveBlockData> moveBlockList => m_moveBlockList;

    private void PlanRefill(BoardCell dead)
    {
        var deadInColumn = GetDeadCells(dead.Column);
        var from = dead with { Row = BoardCell.BLOCK_ROW_COUNT + deadInColumn.IndexOf(dead) };
        m_moveBlockList.Add(new(dead, from, from.Up(-deadInColumn.Count)));
    }

    private void PlanFallsAbove(BoardCell dead)
    {
        var deadInColumn = GetDeadCells(dead.Column);
        for (var cell = dead.Up(1); cell.IsOnBoard; cell = cell.Up(1))
        {
            if (!deadInColumn.Contains(cell) && !m_moveBlockList.Exists(move => move.cell == cell))
            {
                m_moveBlockList.Add(new(cell, cell, cell.Up(-deadInColumn.Count(gap => gap.Row < cell.Row))));
            }
        }
    }

    private List<BoardCell> GetDeadCells(int column) =>
        [.. rebornBlockList.Select(block => block.cell).Where(cell => cell.Column == column)];
}
