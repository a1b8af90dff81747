using System.Runtime.CompilerServices;

namespace Mivondra.Game;

// The life being played and its four counters. None of it is saved.
public sealed partial class GameManager
{
    private const float CELL_PITCH = 105;
    private static readonly Vec2 FIRST_CELL = new(-265, -210);

    public eParentGradeType m_parentGradeType;

    /// <summary>A loan has been repaid in this life, so no other is offered.</summary>
    public bool m_repaymentLoan;

    public bool m_isPlayGame;

    /// <summary>A press on a block is in progress.</summary>
    public bool m_isStartOnClickBlock;

    /// <summary>The item armed for use on the board.</summary>
    public eItemType m_selectedItem;

    private readonly Dictionary<eBlockOrderType, BlockData> m_blockDataList = [];

    /// <summary>Each counter as it was before its last upgrade, downgrade or loan.</summary>
    private readonly Dictionary<eBlockOrderType, BlockData> m_prevBlockDataList = [];

    /// <summary>The counts that the status display has still to show, oldest first.</summary>
    private readonly Dictionary<eBlockOrderType, Queue<int>> m_blockStackList = [];

    public eParentGradeType parentGradeType => m_parentGradeType;

    public bool repaymentLoan => m_repaymentLoan;

    public bool isPlayGame => m_isPlayGame;

    public bool isStartOnClickBlock => m_isStartOnClickBlock;

    public eItemType selectedItem => m_selectedItem;

    public void SetPlayGame(bool isPlaying) => m_isPlayGame = isPlaying;

    public void SetIsStartOnClickBlock(bool isPressed) => m_isStartOnClickBlock = isPressed;

    public void SetSelectedItem(eItemType type) => m_selectedItem = type;

    public void ResetSelectedItem() => m_selectedItem = eItemType.None;

    public BlockData? GetBlockData(eBlockOrderType order)
    {
        if (!m_blockDataList.TryGetValue(order, out var counter))
        {
            Log.Warning($"GameManager_Logic:: GetBlockData - key is NOT Contains. key: {order}");
        }

        return counter;
    }

    public BlockData? GetPrevBlockData(eBlockOrderType order) =>
        Find(m_prevBlockDataList, order, "GameManager_Logic:: GetPrevBlockData - key is NOT Contains.");

    public void ChangePrevBlockData(eBlockType type, eBlockOrderType order, int count, bool disable) =>
        Find(m_prevBlockDataList, order, "GameManager_Logic:: ChangePrevBlockData - key is NOT Contains.")
            ?.ChangeData(type, order, count, disable);

    public int GetBlockCount(eBlockOrderType order) => Counter(order)?.blockCount ?? 0;

    public int GetBlockUpgradeCount(eBlockOrderType order) => Counter(order)?.blockUpgradeCount ?? 0;

    public eBlockType GetBlockType(eBlockOrderType order) => Counter(order)?.blockType ?? eBlockType.None;

    public eBlockType GetPrevBlockType(eBlockOrderType order) =>
        OrWarn(GetPrevBlockData(order), "GameManager_Logic:: GetPrevBlockType - data is null.")?.blockType ?? eBlockType.None;

    public int GetBlockCountMax(eBlockOrderType order) => m_blockDataList.GetValueOrDefault(order)?.blockCountMax ?? 0;

    /// <summary>False, and no warning, for the order <c>None</c> of an event-card block.</summary>
    public bool CheckBlockDisable(eBlockOrderType order) => m_blockDataList.GetValueOrDefault(order) is { blockDisable: true };

    public void SetBlockDisable(eBlockOrderType order) => Counter(order)?.SetBlockDisable();

    /// <summary>Adds to a counter and queues what that brings about: a first-block card, a box, growing up, an upgrade.</summary>
    public void AddBlockCount(eBlockOrderType order, int count)
    {
        if (Counter(order) is not { } counter)
        {
            return;
        }

        var tutorial = TutorialManager.Instance;
        int total = counter.blockCount + count;
        if (counter.blockCount == 0 && counter.blockType.IsBase())
        {
            tutorial.AddCheckFirstBlockList(order);
            if (order.IsBox())
            {
                tutorial.AddCheckCreateStatuxBoxList(order);
            }
        }
        else if (order == eBlockOrderType.Time)
        {
            var reached = GradeAt(Math.Min(total, BlockData.TIME_COUNT_MAX - 1));
            for (var grade = GradeAt(counter.blockCount) + 1; grade <= reached; grade++)
            {
                tutorial.AddCheckCharacterUpgradeList(grade);
            }
        }

        if (total >= counter.blockCountMax && HasNextStage(order, counter.blockType))
        {
            tutorial.AddCheckBlockUpgradeList(order);
        }

        counter.AddBlockCount(count);
    }

    /// <summary>Adds to a counter and queues nothing.</summary>
    public void AddBlockCount_Loan(eBlockOrderType order, int count) => Counter(order)?.AddBlockCount(count);

    public void MinusBlockCount(eBlockOrderType order, int count) => Counter(order)?.MinusBlockCount(count);

    public void MinusBlockCount_Test(eBlockOrderType order, int count) => Counter(order)?.MinusBlockCount_Test(count);

    public void ResetBlockCount(eBlockOrderType order) => Counter(order)?.ResetBlockCount();

    public void SetBlockCount(eBlockOrderType order, int count) => Counter(order)?.SetBlockCount(count);

    /// <summary>At the time limit this is one past <c>Adult</c>.</summary>
    public eCharacterGradeType GetCharacterGradeType() => GradeAt(GetBlockCount(eBlockOrderType.Time));

    /// <summary>The centre of a cell in the board's frame.</summary>
    /// <param name="posX">The row, from the bottom.</param>
    /// <param name="posY">The column, from the left.</param>
    public Vec2 GetBlockPosition(int posX, int posY) => FIRST_CELL + new Vec2(posY, posX) * CELL_PITCH;

    public void AddBlockStackList(eBlockOrderType order, int count)
    {
        if (!m_blockStackList.TryGetValue(order, out var waiting))
        {
            m_blockStackList.Add(order, waiting = []);
        }

        waiting.Enqueue(count);
    }

    /// <summary>Takes the next count to show: the oldest that waits, else the current one.</summary>
    public int GetBlockStackList(eBlockOrderType order) =>
        m_blockStackList.TryGetValue(order, out var waiting) && waiting.TryDequeue(out int count) ? count : GetBlockCount(order);

    private static eCharacterGradeType GradeAt(int time) =>
        eCharacterGradeType.NewbornBaby + Math.Max(time, 0) / BlockData.TIME_PER_GRADE;

    private void Init_Logic()
    {
        ClearSaveData_Logic();
        m_eventCardList.Clear();
        m_prevEventCard = m_prevPrevEventCard = m_prevPrevPrevEventCard = null;
        m_checkShowADList.Clear();
        m_itemUseDataList.Clear();
        m_checkExamReplayList.Clear();
        m_blockStackList.Clear();
        m_repaymentLoan = false;
        ResetSelectedItem();
    }

    /// <summary>Fresh counters and new parents: the part of a new life that the test panel's wipe needs too.</summary>
    private void ClearSaveData_Logic()
    {
        foreach (var order in BlockOrders.All)
        {
            m_blockDataList[order] = Fresh(order);
            m_prevBlockDataList[order] = Fresh(order);
        }

        GetRandomParentGradeType();
        m_isPlayGame = m_isStartOnClickBlock = false;

        static BlockData Fresh(eBlockOrderType order) =>
            new(order.BaseType(), order, count: 0, totalCount: 0, upgradeCount: 0, disable: false);
    }

    /// <summary>The current counter. When there is none, the warning names the operation that wanted it.</summary>
    private BlockData? Counter(eBlockOrderType order, bool nameKey = false, [CallerMemberName] string operation = "")
    {
        var counter = GetBlockData(order);
        if (counter is null)
        {
            Log.Warning($"GameManager_Logic:: {operation} - data is null.{(nameKey ? $" key: {order}" : "")}");
        }

        return counter;
    }
}
