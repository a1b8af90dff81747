namespace Mivondra.Game;

/// <summary>
/// Finds the groups in a clear: blocks of one type that touch across sides. Four leave a reinforced block; five or more leave
/// an event card, except six without a right angle, which leave nothing.
/// </summary>
public static class BlockGroups
{
    private const int SHORTEST_ARM = 3;

    /// <summary>The members that turn special: the last that the walk through each group reaches. The cards come first.</summary>
    public static List<EventBlockData> CheckEventBlockList(IEnumerable<Block> deleteBlockList)
    {
        List<Block> remaining = [.. deleteBlockList];
        List<EventBlockData> cards = [];
        List<EventBlockData> reinforced = [];
        while (remaining is [var start, ..])
        {
            remaining.RemoveAt(0);
            List<Block> members = [];
            CheckEventBlock(start, remaining, members);
            var last = members[^1];
            switch (members.Count)
            {
                case 4 when !last.isDisabled:
                    reinforced.Add(new(last, isEventCard: false));
                    break;
                case 5 or > 6:
                case 6 when CheckRightAngle(members):
                    cards.Add(new(last, isEventCard: true));
                    break;
            }
        }

        return [.. cards, .. reinforced];
    }

    // Depth first. A dead end stays in the remaining list, where it later makes a group of one.
    private static void CheckEventBlock(Block block, List<Block> remaining, List<Block> members)
    {
        if (!members.Contains(block))
        {
            members.Add(block);
        }

        var neighbours = CheckContinueBlockList(block, remaining);
        if (neighbours.Count > 0)
        {
            remaining.Remove(block);
            neighbours.ForEach(neighbour => CheckEventBlock(neighbour, remaining, members));
        }
    }

    private static List<Block> CheckContinueBlockList(Block block, List<Block> remaining) =>
        remaining.FindAll(other => other.blockType == block.blockType && other.cell.IsNextTo(block.cell));

    private static bool CheckRightAngle(List<Block> members) => members.Exists(corner =>
        members.Count(member => member.posX == corner.posX) >= SHORTEST_ARM
        && members.Count(member => member.posY == corner.posY) >= SHORTEST_ARM);
}
