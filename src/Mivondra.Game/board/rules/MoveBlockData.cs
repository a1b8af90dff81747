namespace Mivondra.Game;

/// <summary>
/// One drop of a fall. A dead block's drop starts above the board, and is made by the fresh block that replaces it.
/// </summary>
public readonly record struct MoveBlockData(BoardCell cell, BoardCell from, BoardCell to);
