namespace Mivondra.Game;

// The parents of a life, and how a counter moves from one stage to another. The board decides when.
public sealed partial class GameManager
{
    private const int LIVES_BORN_POOR = 3;
    private const int POOR_PERCENT = 55;
    private const int NORMAL_PERCENT = 40;

    /// <summary>Draws the parents of the coming life, and keeps them.</summary>
    public eParentGradeType GetRandomParentGradeType() => m_parentGradeType = m_lifeCount < LIVES_BORN_POOR
        ? eParentGradeType.Poor
        : Dice.Range(1, 101) switch
        {
            <= POOR_PERCENT => eParentGradeType.Poor,
            <= POOR_PERCENT + NORMAL_PERCENT => eParentGradeType.Normal,
            _ => eParentGradeType.Rich,
        };

    public void SetParentGrade(eParentGradeType grade) => m_parentGradeType = grade;

    public void UpgradeBlock(eBlockOrderType order)
    {
        if (Counter(order, nameKey: true) is { } counter)
        {
            KeepAsPrevious(counter);
            counter.UpgradeBlock(GetRandomUpgradeBlockType(order, counter.blockType));
        }
    }

    /// <summary>The stage after <paramref name="type"/>, or that type itself when it is the last.</summary>
    public eBlockType GetRandomUpgradeBlockType(eBlockOrderType order, eBlockType type)
    {
        if (!HasNextStage(order, type))
        {
            return type;
        }

        if (order == eBlockOrderType.Third)
        {
            return PickOne([.. Enum.GetValues<eBlockType>().Where(BlockFamilies.IsWish)]);
        }

        return type.IsBase() ? PickHobby() : PickJob(type);
    }

    public void DowngradeBlock(eBlockOrderType order)
    {
        if (Counter(order) is { } counter)
        {
            KeepAsPrevious(counter);
            counter.DowngradeBlock(GetDowngradeBlockType(counter.blockType));
        }
    }

    /// <summary>A job's lesser job; any other type unchanged.</summary>
    public eBlockType GetDowngradeBlockType(eBlockType type) =>
        type.IsJob() ? type.CounterpartIn(eBlockType.Work_Downgrade) : type;

    public void SetExtraBlockCount(eBlockOrderType order) => Counter(order, nameKey: true)?.SetExtraBlockCount();

    public void ChangeLoanBlock(eBlockOrderType order)
    {
        if (Counter(order) is { } counter)
        {
            KeepAsPrevious(counter);
            counter.ChangeLoanBlock();
        }
    }

    /// <summary>Brings back, empty, the stage that was given up for the loan.</summary>
    public void ChangeRepaymentLoanBlock(eBlockOrderType order) =>
        Counter(order)?.ChangePaymentLoanBlock(GetPrevBlockType(order));

    public void SetRepaymentLoan() => m_repaymentLoan = true;

    private static bool HasNextStage(eBlockOrderType order, eBlockType type) =>
        (order.IsBox() && type.IsBase()) || (order.IsCareer() && type.IsHobby());

    private static T PickOne<T>(List<T> candidates) => candidates[Dice.Range(0, candidates.Count)];

    /// <summary>In the first life the two careers never share a hobby.</summary>
    private eBlockType PickHobby() =>
        PickOne([.. Enum.GetValues<eBlockType>().Where(type => type.IsHobby() && (m_lifeCount > 1 || !IsHeldByCareer(type)))]);

    /// <summary>The two careers never share a job.</summary>
    private eBlockType PickJob(eBlockType hobby)
    {
        var (first, second) = hobby.Jobs();
        if (IsHeldByCareer(first))
        {
            return second;
        }

        return IsHeldByCareer(second) ? first : PickOne([first, second]);
    }

    private bool IsHeldByCareer(eBlockType type) =>
        GetBlockType(eBlockOrderType.First) == type || GetBlockType(eBlockOrderType.Second) == type;

    private void KeepAsPrevious(BlockData counter) =>
        ChangePrevBlockData(counter.blockType, counter.blockOrderType, counter.blockCount, counter.blockDisable);
}
