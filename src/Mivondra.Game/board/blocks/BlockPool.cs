namespace Mivondra.Game;

/// <summary>
/// Keeps the blocks that have left the board for reuse. A block stands by until the turn is over, so that nothing left of its
/// last animation can meet its next.
/// </summary>
public sealed class BlockPool
{
    private readonly List<Block> m_blockStandByList = [];
    private readonly List<Block> m_blockPoolList = [];

    /// <summary>A block of a kind, not yet in the scene.</summary>
    public T GetBlock<T>()
        where T : Block, new()
    {
        var block = m_blockPoolList.OfType<T>().FirstOrDefault() ?? new T();
        m_blockPoolList.Remove(block);
        return block;
    }

    /// <summary>Takes a block out of the scene, which releases the entry of a fall or a death that this cuts short.</summary>
    public void AddBlockStandByList(Block block)
    {
        block.Node.Remove();
        m_blockStandByList.Add(block);
    }

    public void MoveBlock_StandByList_To_PoolList()
    {
        m_blockPoolList.AddRange(m_blockStandByList);
        m_blockStandByList.Clear();
    }
}
