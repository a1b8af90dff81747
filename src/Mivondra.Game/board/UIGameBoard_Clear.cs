namespace Mivondra.Game;

// Clearing runs: their points, the special blocks that groups leave, and the markers that carry the points to the counters.
public sealed partial class UIGameBoard
{
    private const int REINFORCED_FACTOR = 3;
    private const int BOOST_FACTOR = 2;
    private const int HAPPINESS_FACTOR = 3;
    private const float REINFORCED_VOLUME = 0.5f;

    /// <summary>The members that turned special send their markers together with those that die.</summary>
    private const float SPECIAL_MARKER_DELAY = 0.2f;

    /// <summary>A clear of disabled blocks alone falls after this long at the latest.</summary>
    private const float DISABLED_CLEAR_TIME = 1.3f;

    /// <summary>What clearing a block adds to its counter. A loan's block takes from the debt.</summary>
    internal static int GetAddBlockCount(eBlockOrderType order, eBlockType type, bool reinforced)
    {
        if (type == eBlockType.EventCard || game.CheckBlockDisable(order))
        {
            return 0;
        }

        // Time works against the player, so there the good card stops the count and the bad one doubles it.
        var (doubling, stopping) = type == eBlockType.Time
            ? (eEventCardType.Slump, eEventCardType.Concentration)
            : (eEventCardType.Concentration, eEventCardType.Slump);
        return (type == eBlockType.Loan ? -1 : 1)
            * (reinforced ? REINFORCED_FACTOR : 1)
            * (game.CheckEventCard(order, doubling) ? BOOST_FACTOR : 1)
            * (game.CheckEventCard(order, stopping) ? 0 : 1)
            * (game.CheckEventCard_Happiness() ? HAPPINESS_FACTOR : 1);
    }

    /// <summary>Counts the blocks at once, and queues each new count for the display to show when the markers arrive.</summary>
    private static void AddBlockCounts(IEnumerable<Block> blocks)
    {
        List<eBlockOrderType> changed = [];
        foreach (var block in blocks)
        {
            int count = GetAddBlockCount(block.blockOrderType, block.blockType, block.reinforcedBlock);
            if (count != 0)
            {
                game.AddBlockCount(block.blockOrderType, count);
                changed.Add(block.blockOrderType);
            }
        }

        foreach (var order in changed.Distinct())
        {
            game.AddBlockStackList(order, game.GetBlockCount(order));
        }
    }

    /// <summary>Starts the deaths of a clear. One of them, the last block's, leads to <see cref="OnFinishedDieBlock"/>.</summary>
    private static void PlayDieAnimations(List<Block> dying)
    {
        var lastBlock = dying.Find(block => block.isDisabled) ?? dying[^1];
        dying.ForEach(block => block.PlayDieAnimation(isLastBlock: block == lastBlock, isShowEffect: !block.isDisabled));
    }

    private static void PlayBlockEffect(List<Block> members) =>
        members.ForEach(member => member.SendBlockEffect(isLastBlock: false));

    private void DieBlock(List<Block> deleteBlockList)
    {
        AddBlockCounts(deleteBlockList);
        var specials = BlockGroups.CheckEventBlockList(deleteBlockList);
        List<Block> members = [.. specials.Select(special => special.block)];
        List<Block> dying = [.. deleteBlockList.Except(members)];
        m_fallPlan = new FallPlan(dying);

        // The deaths come first: replacing a member that has only just landed releases what may be the barrier's last entry.
        PlayDieAnimations(dying);
        specials.ForEach(ChangeEventBlock);
        foreach (bool isEventCard in specials.Select(special => special.isEventCard).Distinct())
        {
            tutorial.AddCheckFirstBlockList(
                isEventCard ? TutorialManager.eType.FirstBlockEventCard : TutorialManager.eType.FirstBlockReinforcedBlock);
        }

        if (dying.TrueForAll(block => block.isDisabled))
        {
            After(DISABLED_CLEAR_TIME, OnFinishedDieBlock);
        }

        if (members.FindAll(member => !member.isDisabled) is [_, ..] counted)
        {
            After(SPECIAL_MARKER_DELAY, () => PlayBlockEffect(counted));
        }
    }

    private void ChangeEventBlock(EventBlockData special)
    {
        var member = special.block;
        if (special.isEventCard)
        {
            PlaceEventCardBlock(member.cell).ChangeEventCard();
            SoundManager.Instance.PlayEffect(eSoundEffectType.BlockEventCard);
            return;
        }

        if (member.blockType == eBlockType.Loan)
        {
            ReplaceBlock<LoanBlock>(member).ChangeReinforcedBlock();
        }
        else
        {
            ReplaceBlock<ReinforcedBlock>(member).ChangeReinforcedBlock();
        }

        SoundManager.Instance.PlayEffect(eSoundEffectType.BlockReinforced, REINFORCED_VOLUME);
    }
}
