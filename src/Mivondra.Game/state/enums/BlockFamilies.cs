using static Mivondra.Game.eBlockType;

namespace Mivondra.Game;

/// <summary>The families of <see cref="eBlockType"/> and the arithmetic that links them.</summary>
public static class BlockFamilies
{
    private const int FAMILY_SPAN = 100;

    /// <summary>A counter's first stage: one of the three plain colours, or time.</summary>
    public static bool IsBase(this eBlockType type) => type < Work_Start;

    public static bool IsHobby(this eBlockType type) => type is > Work_Start and < Work_Start_Count;

    public static bool IsJob(this eBlockType type) => type is > Work_Upgrade and < Work_Upgrade_Count;

    public static bool IsLesserJob(this eBlockType type) => type is > Work_Downgrade and < Work_Downgrade_Count;

    public static bool IsJobEnding(this eBlockType type) => type is > Work_Ending and < Work_Ending_Count;

    public static bool IsWish(this eBlockType type) => type is > Event_Start and < Event_Start_Count;

    public static bool IsBetterOutcome(this eBlockType type) => type is > Event_Upgrade and < Event_Upgrade_Count;

    public static bool IsWorseOutcome(this eBlockType type) => type is > Event_Downgrade and < Event_Downgrade_Count;

    public static bool IsWishEnding(this eBlockType type) => type is > Event_Ending and < Event_Ending_Count;

    /// <summary>One of the three things that can come of a wish.</summary>
    public static bool IsOfWish(this eBlockType type) => type.IsBetterOutcome() || type.IsWorseOutcome() || type.IsWishEnding();

    /// <summary>A stage that leads to an exam or a roulette when it fills, and to an ending when time runs out.</summary>
    public static bool IsFinalStage(this eBlockType type) => type.IsJob() || type.IsLesserJob() || type.IsWish();

    /// <summary>One of the 55 ways in which a life can end.</summary>
    public static bool IsEnding(this eBlockType type) =>
        type.IsJob() || type.IsLesserJob() || type.IsJobEnding() || type.IsOfWish()
        || type is DadCompanyEmployee or MomBuildingManager or BadCredit or VoluntaryJobRenunciation;

    /// <summary>The two jobs that a hobby leads to.</summary>
    public static (eBlockType First, eBlockType Second) Jobs(this eBlockType hobby)
    {
        eBlockType second = Work_Upgrade + 2 * (hobby - Work_Start);
        return (second - 1, second);
    }

    /// <summary>
    /// The member that has the same place in the family opened by <paramref name="family"/>: a job's lesser job or ending,
    /// a wish's outcome or ending.
    /// </summary>
    public static eBlockType CounterpartIn(this eBlockType type, eBlockType family) => family + (int)type % FAMILY_SPAN;
}
