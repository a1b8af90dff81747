namespace Mivondra.Game;

/// <summary>One of a life's four counters.</summary>
public sealed class BlockData(eBlockType type, eBlockOrderType order, int count, int totalCount, int upgradeCount, bool disable)
{
    public const int LOAN_START_COUNT = 14;
    public const int LOAN_COUNT_MAX = 30;
    public const int TIME_COUNT_MAX = 60;

    /// <summary>The time that the character spends in each grade.</summary>
    public const int TIME_PER_GRADE = 10;

    private const int BASE_COUNT_MAX = 25;
    private const int FIRST_HOBBY_COUNT_MAX = 25;
    private const int SECOND_HOBBY_COUNT_MAX = 20;
    private const int JOB_COUNT_MAX = 20;
    private const int LESSER_JOB_COUNT_MAX = 10;
    private const int WISH_COUNT_MAX = 30;

    public eBlockType m_blockType = type;
    public eBlockOrderType m_blockOrderType = order;
    public int m_blockCount = count;
    public int m_blockTotalCount = totalCount;

    /// <summary>What was added during a job, a lesser job or a wish. It decides the ending when time runs out.</summary>
    public int m_blockUpgradeCount = upgradeCount;

    public bool m_blockDisable = disable;

    /// <summary>What additions brought above the maximum, kept for the next stage.</summary>
    public int m_nextExtraCount;

    public eBlockType blockType => m_blockType;

    public eBlockOrderType blockOrderType => m_blockOrderType;

    public int blockCount => m_blockCount;

    public int blockUpgradeCount => m_blockUpgradeCount;

    public bool blockDisable => m_blockDisable;

    /// <summary>The count at which the current stage is full; 0 for a stage that this counter cannot hold.</summary>
    public int blockCountMax => m_blockOrderType switch
    {
        eBlockOrderType.Time => TIME_COUNT_MAX,
        _ when m_blockType.IsBase() => BASE_COUNT_MAX,
        _ when m_blockType == eBlockType.Loan => LOAN_COUNT_MAX,
        eBlockOrderType.First when m_blockType.IsHobby() => FIRST_HOBBY_COUNT_MAX,
        eBlockOrderType.Second when m_blockType.IsHobby() => SECOND_HOBBY_COUNT_MAX,
        eBlockOrderType.First or eBlockOrderType.Second when m_blockType.IsJob() => JOB_COUNT_MAX,
        eBlockOrderType.First or eBlockOrderType.Second when m_blockType.IsLesserJob() => LESSER_JOB_COUNT_MAX,
        eBlockOrderType.Third when m_blockType.IsWish() => WISH_COUNT_MAX,
        _ => 0,
    };

    /// <summary>Adds an amount of either sign, keeping the count between 0 and the maximum.</summary>
    public void AddBlockCount(int count)
    {
        m_blockCount += count;
        m_blockTotalCount += count;
        if (m_blockType.IsFinalStage())
        {
            m_blockUpgradeCount += count;
        }

        if (m_blockCount > blockCountMax && m_blockOrderType != eBlockOrderType.Time)
        {
            m_nextExtraCount += m_blockCount - blockCountMax;
        }

        m_blockCount = Math.Clamp(m_blockCount, 0, blockCountMax);
    }

    public void MinusBlockCount(int count) => SetBlockCount(m_blockCount - count);

    /// <summary>For the test panel, which cannot shrink the character: time never drops into the grade before.</summary>
    public void MinusBlockCount_Test(int count) =>
        MinusBlockCount(m_blockOrderType == eBlockOrderType.Time ? Math.Min(count, m_blockCount % TIME_PER_GRADE) : count);

    public void ResetBlockCount() => m_blockCount = 0;

    public void SetBlockCount(int count) => m_blockCount = Math.Max(count, 0);

    public void SetBlockDisable() => m_blockDisable = true;

    public void ChangeData(eBlockType type, eBlockOrderType order, int count, bool disable) =>
        (m_blockType, m_blockOrderType, m_blockCount, m_blockDisable) = (type, order, count, disable);

    public void UpgradeBlock(eBlockType type) => EnterStage(type);

    public void DowngradeBlock(eBlockType type) => EnterStage(type);

    /// <summary>Starts the new stage with the overflow, even when that is more than the stage holds.</summary>
    public void SetExtraBlockCount() => (m_blockCount, m_nextExtraCount) = (m_nextExtraCount, 0);

    public void ChangeLoanBlock() => EnterStage(eBlockType.Loan, LOAN_START_COUNT);

    public void ChangePaymentLoanBlock(eBlockType type)
    {
        EnterStage(type);
        m_blockDisable = false;
    }

    private void EnterStage(eBlockType type, int count = 0) => (m_blockType, m_blockCount) = (type, count);
}
