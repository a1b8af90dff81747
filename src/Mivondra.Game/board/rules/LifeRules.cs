namespace Mivondra.Game;

/// <summary>What the counters call for: an exam, a roulette, a step of a loan, or the end of the life.</summary>
public static class LifeRules
{
    /// <summary>So many loans at their limit are bad credit, and no more than that are ever offered.</summary>
    private const int LOANS_OF_BAD_CREDIT = 2;

    private static GameManager game => GameManager.Instance;

    private static IEnumerable<eBlockOrderType> loans =>
        BlockOrders.All.Where(order => game.GetBlockType(order) == eBlockType.Loan);

    public static bool CheckExam() => CheckExam_GetBlockOrderType() != eBlockOrderType.None;

    /// <summary>The first career whose job or lesser job is full, or <c>None</c>.</summary>
    public static eBlockOrderType CheckExam_GetBlockOrderType() =>
        BlockOrders.Boxes.FirstOrDefault(order => order.IsCareer() && IsFinalStageFull(order));

    public static bool CheckRoulette() => IsFinalStageFull(eBlockOrderType.Third);

    /// <summary>
    /// The poor are offered a loan as youths and the middling as adults: one at a time, and none after a repaid one.
    /// </summary>
    public static bool CheckStartLoan() =>
        !CheckTimeEnding() && !game.repaymentLoan && !CheckExistLoan() && loans.Count() < LOANS_OF_BAD_CREDIT
        && game.parentGradeType switch
        {
            eParentGradeType.Poor => game.GetCharacterGradeType() >= eCharacterGradeType.Youth,
            eParentGradeType.Normal => game.GetCharacterGradeType() >= eCharacterGradeType.Adult,
            _ => false,
        };

    /// <summary>The one loan that is not disabled, or <c>None</c>.</summary>
    public static eBlockOrderType GetLoanBlockOrderType() => loans.FirstOrDefault(order => !game.CheckBlockDisable(order));

    public static bool CheckExistLoan() => GetLoanBlockOrderType() != eBlockOrderType.None;

    public static bool CheckRepaymentLoan() => CheckExistLoan() && game.GetBlockCount(GetLoanBlockOrderType()) <= 0;

    public static bool CheckDisableLoan() => CheckExistLoan() && IsFull(GetLoanBlockOrderType());

    public static bool CheckTimeEnding() => IsFull(eBlockOrderType.Time);

    public static bool CheckBadCreditEnding() =>
        loans.Count(order => game.CheckBlockDisable(order) || IsFull(order)) >= LOANS_OF_BAD_CREDIT;

    private static bool IsFull(eBlockOrderType order) => game.GetBlockCount(order) >= game.GetBlockCountMax(order);

    private static bool IsFinalStageFull(eBlockOrderType order) => game.GetBlockType(order).IsFinalStage() && IsFull(order);
}
