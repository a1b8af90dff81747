using System.Runtime.CompilerServices;

namespace Mivondra.Game;

/// <summary>
/// Remembers which tutorial steps the player has read, and holds the four queues of matters that counting blocks raises for
/// the end of the turn. Nothing here is saved: after a launch, the life count alone rules steps out.
/// </summary>
public sealed partial class TutorialManager
{
    private const int LAST_LIFE_OF_BOARD_STEPS = 1;

    /// <summary>The first life has no items, and so no steps about them.</summary>
    private const int FIRST_LIFE_OF_ITEM_STEPS = 2;

    private const int LAST_LIFE_OF_ITEM_STEPS = 2;
    private const int LAST_LIFE_OF_CLOVER_STEP = 3;
    private const int LIFE_OF_HARDSHIP_STEP = 3;

    private readonly HashSet<eType> m_checkFinishList = [];

    /// <summary>The counters whose box waits for its first appearance.</summary>
    private readonly List<eBlockOrderType> m_checkCreateStatusBoxList = [];

    /// <summary>The counters whose box has appeared in this life.</summary>
    private readonly HashSet<eBlockOrderType> m_finishCreateStatusBoxList = [];

    private readonly List<eType> m_checkFirstBlockList = [];
    private readonly Queue<eBlockOrderType> m_checkBlockUpgradeList = [];
    private readonly Queue<eCharacterGradeType> m_checkCharacterUpgradeList = [];

    /// <summary>The manager's number in the completion barrier, the same for the whole process.</summary>
    private int m_observerIndex;

    private TutorialManager()
    {
    }

    /// <summary>The tutorial's steps.</summary>
    public enum eType
    {
        None,
        FirstConnect,
        FirstBlockRed,
        FirstBlockBlue,
        FirstBlockYellow,
        FirstBlockTime,
        FirstBlockEventCard,
        FirstBlockReinforcedBlock,
        ShowItem,
        FirstItem,
        Ending,
        EndingClover,
        HardshipPoint,
        Count,
    }

    public static TutorialManager Instance => Run.Current.Singleton(static () => new TutorialManager());

    public void Init()
    {
        Clear();
        Reset();
        if (m_observerIndex == 0)
        {
            m_observerIndex = ObserverManager.Instance.GetObserverIndex();
        }
    }

    /// <summary>Forgets which steps have been read.</summary>
    public void Clear() => m_checkFinishList.Clear();

    /// <summary>Prepares a new life: every box appears anew, and what the last life left pending is dropped.</summary>
    public void Reset()
    {
        m_finishCreateStatusBoxList.Clear();
        m_checkCreateStatusBoxList.Clear();
        m_checkFirstBlockList.Clear();
        m_checkBlockUpgradeList.Clear();
        m_checkCharacterUpgradeList.Clear();
    }

    /// <summary>Whether a step has been read, or belongs to another life than this one.</summary>
    public bool CheckFinishTutorial(eType type) => (type, GameManager.Instance.lifeCount) switch
    {
        (eType.HardshipPoint, var life) => life != LIFE_OF_HARDSHIP_STEP,
        (eType.EndingClover, > LAST_LIFE_OF_CLOVER_STEP) => true,
        (eType.ShowItem or eType.FirstItem, < FIRST_LIFE_OF_ITEM_STEPS) => true,
        (eType.ShowItem or eType.FirstItem or eType.Ending, > LAST_LIFE_OF_ITEM_STEPS) => true,
        ( >= eType.FirstConnect and <= eType.FirstBlockReinforcedBlock, > LAST_LIFE_OF_BOARD_STEPS) => true,
        _ => m_checkFinishList.Contains(type),
    };

    public void SetFinishTutorial(eType type) => m_checkFinishList.Add(type);

    /// <summary>Queues the card for a counter's first block.</summary>
    public void AddCheckFirstBlockList(eBlockOrderType order)
    {
        if (BlockOrders.All.Contains(order))
        {
            AddCheckFirstBlockList(eType.FirstBlockRed + (order - eBlockOrderType.First));
        }
    }

    public void AddCheckFirstBlockList(eType type)
    {
        if (!CheckFinishTutorial(type) && IsNewTo(m_checkFirstBlockList, type))
        {
            m_checkFirstBlockList.Add(type);
        }
    }

    public eType GetCheckFirstBlockList() => HasHead(m_checkFirstBlockList) ? m_checkFirstBlockList[0] : eType.None;

    public void RemoveCheckFirstBlockList(eType type) => TakeOut(m_checkFirstBlockList, type);

    public bool CheckFirstBlockList() => m_checkFirstBlockList.Count > 0;

    public void AddCheckCreateStatuxBoxList(eBlockOrderType order)
    {
        if (!m_finishCreateStatusBoxList.Contains(order) && IsNewTo(m_checkCreateStatusBoxList, order))
        {
            m_checkCreateStatusBoxList.Add(order);
        }
    }

    /// <summary>The box has appeared, and will not wait again in this life.</summary>
    public void RemoveCheckCreateStatuxBoxList(eBlockOrderType order)
    {
        if (TakeOut(m_checkCreateStatusBoxList, order))
        {
            m_finishCreateStatusBoxList.Add(order);
        }
    }

    public bool CheckCreateStatuxBoxList(eBlockOrderType order) => m_checkCreateStatusBoxList.Contains(order);

    public bool CheckCreateStatuxBoxList() => m_checkCreateStatusBoxList.Count > 0;

    /// <summary>Every block cleared on a full counter asks again, so a repeat is no fault here.</summary>
    public void AddCheckBlockUpgradeList(eBlockOrderType order)
    {
        if (!m_checkBlockUpgradeList.Contains(order))
        {
            m_checkBlockUpgradeList.Enqueue(order);
        }
    }

    public eBlockOrderType GetCheckBlockUpgradeList() =>
        HasHead(m_checkBlockUpgradeList) ? m_checkBlockUpgradeList.Peek() : eBlockOrderType.None;

    public void RemoveCheckBlockUpgradeList()
    {
        if (HasHead(m_checkBlockUpgradeList))
        {
            m_checkBlockUpgradeList.Dequeue();
        }
    }

    public bool CheckBlockUpgradeList() => m_checkBlockUpgradeList.Count > 0;

    public void AddCheckCharacterUpgradeList(eCharacterGradeType grade)
    {
        if (IsNewTo(m_checkCharacterUpgradeList, grade))
        {
            m_checkCharacterUpgradeList.Enqueue(grade);
        }
    }

    public void RemoveCheckCharacterUpgradeList() => m_checkCharacterUpgradeList.TryDequeue(out _);

    public bool CheckCharacterUpgradeList() => m_checkCharacterUpgradeList.Count > 0;

    private static bool IsNewTo<T>(IEnumerable<T> queue, T entry, [CallerMemberName] string operation = "") =>
        Expect(!queue.Contains(entry), operation, "key is Already Contains.");

    private static bool HasHead<T>(IReadOnlyCollection<T> queue, [CallerMemberName] string operation = "") =>
        Expect(queue.Count > 0, operation, "list count is 0.");

    private static bool TakeOut<T>(List<T> queue, T entry, [CallerMemberName] string operation = "") =>
        Expect(queue.Remove(entry), operation, "key is NOT Contains.");

    private static bool Expect(bool holds, string operation, string otherwise)
    {
        if (!holds)
        {
            Log.Warning($"TutorialManager:: {operation} - {otherwise}");
        }

        return holds;
    }
}
