namespace Mivondra.Game;

/// <summary>One of the three plain colours, or time.</summary>
public sealed class NormalBlock() : StageBlock;
