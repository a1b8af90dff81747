namespace Mivondra.Game;

/// <summary>
/// A cell of the board: row 0 is at the bottom, column 0 at the left. Falls start from the rows above the board.
/// </summary>
public readonly record struct BoardCell(int Row, int Column)
{
    public const int BLOCK_ROW_COUNT = 5;
    public const int BLOCK_COLUMN_COUNT = 6;

    /// <summary>Row by row from the bottom, each from the left: the order in which the board is filled and searched.</summary>
    public static IReadOnlyList<BoardCell> All { get; } =
    [
        .. from row in Enumerable.Range(0, BLOCK_ROW_COUNT)
           from column in Enumerable.Range(0, BLOCK_COLUMN_COUNT)
           select new BoardCell(row, column),
    ];

    public bool IsOnBoard => Row is >= 0 and < BLOCK_ROW_COUNT && Column is >= 0 and < BLOCK_COLUMN_COUNT;

    /// <summary>The cell's centre in the board's frame.</summary>
    public Vec2 Position => GameManager.Instance.GetBlockPosition(Row, Column);

    /// <summary>The cell so many rows higher; lower for a negative number.</summary>
    public BoardCell Up(int rows) => this with { Row = Row + rows };

    /// <summary>The cell so many columns to the right; to the left for a negative number.</summary>
    public BoardCell Right(int columns) => this with { Column = Column + columns };

    /// <summary>Whether the two cells share a side.</summary>
    public bool IsNextTo(BoardCell other) => Math.Abs(Row - other.Row) + Math.Abs(Column - other.Column) == 1;

    public override string ToString() => $"[{Row}, {Column}]";
}
