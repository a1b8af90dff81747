using static Mivondra.Game.eBlockType;

namespace Mivondra.Game;

// How a life that runs out of time ends, and what endings are worth.
public sealed partial class GameManager
{
    /// <summary>How often each ending has been reached, in the order in which they were first counted.</summary>
    private readonly OrderedDictionary<eBlockType, int> m_endingScoreList = [];

    /// <summary>How often each ending has been reached.</summary>
    internal IReadOnlyDictionary<eBlockType, int> EndingReaches => m_endingScoreList;

    private IEnumerable<eBlockType> m_endingScoreKeyList => m_endingScoreList.Keys;

    /// <summary>The ending that the counters and the parents lead to.</summary>
    /// <param name="order">The counter that decided it, or <c>None</c>.</param>
    public eBlockType GetEndingBlockType(out eBlockOrderType order)
    {
        order = SelectEndingBlockType();
        bool isRich = m_parentGradeType == eParentGradeType.Rich;
        if (order == eBlockOrderType.None)
        {
            return isRich ? MomBuildingManager : VoluntaryJobRenunciation;
        }

        var stage = GetBlockType(order);
        return isRich ? DadCompanyEmployee : stage.CounterpartIn(stage.IsWish() ? Event_Ending : Work_Ending);
    }

    /// <summary>The box that went furthest in a job or a wish, the leftmost of equals; <c>None</c> when none got there.</summary>
    public eBlockOrderType SelectEndingBlockType() => BlockOrders.Boxes
        .Where(order => GetBlockType(order).IsFinalStage() && !CheckBlockDisable(order))
        .DefaultIfEmpty(eBlockOrderType.None)
        .MaxBy(order => Math.Max(m_blockDataList.GetValueOrDefault(order)?.blockUpgradeCount ?? 0, 1));

    public eEndingGradeType GetEndingGrade(eBlockType type) => type switch
    {
        DadCompanyEmployee or MomBuildingManager => eEndingGradeType.Hidden,
        _ when type.IsJob() || type == GoldYoutuber => eEndingGradeType.Gold,
        _ when type.IsLesserJob() || type.IsBetterOutcome() || type == SilverYoutuber => eEndingGradeType.Silver,
        _ => eEndingGradeType.Bronze,
    };

    /// <summary>The points for reaching an ending of this grade once.</summary>
    public int GetEndingScore_Multiply(eEndingGradeType grade) => grade switch
    {
        eEndingGradeType.Gold => 50,
        eEndingGradeType.Silver => 20,
        eEndingGradeType.Bronze => 1,
        eEndingGradeType.Hidden => 10,
        _ => 0,
    };

    public int GetEndingScore_Multiply(eBlockType type) => GetEndingScore_Multiply(GetEndingGrade(type));

    public int GetTotalEndingScore() => SumOfReaches(GetEndingScore_Multiply);

    /// <summary>How many lives have ended in this grade.</summary>
    public int GetEndingScoreCount(eEndingGradeType grade) => SumOfReaches(type => GetEndingGrade(type) == grade ? 1 : 0);

    /// <summary>Counts one more reach of an ending.</summary>
    public void AddEndingScore(eBlockType type) => SetEndingScore(type, m_endingScoreList.GetValueOrDefault(type) + 1);

    public void SetEndingScore(eBlockType type, int count) => m_endingScoreList[type] = count;

    /// <summary>Starts the scores again from the album, at one reach for each ending.</summary>
    public void RefreshEndingScore()
    {
        m_endingScoreList.Clear();
        m_endingList.ForEach(ending => AddEndingScore(ending.blockType));
    }

    // The counts come from a stored record, which may hold any number.
    private int SumOfReaches(Func<eBlockType, int> weight) =>
        int.CreateSaturating(m_endingScoreKeyList.Sum(type => (long)m_endingScoreList[type] * weight(type)));
}
