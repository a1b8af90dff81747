/*
 * Covers what falls due when a turn ends: upgrades, exams, roulette, loans, disabled blocks and
 * the end of a life. A test sets counters at or just below a limit, ends the turn with a clear or
 * a vain swap, and answers the popups that follow. Answer waits for one type of popup and checks
 * that no other is open, so the order of the calls is itself the expected order of events.
 * FailExam, TakeLoan and ConfirmEnding each answer a fixed run of popups.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

public sealed class EndOfTurnTests : IDisposable
{
    private readonly BoardBench _bench = new(clovers: 50);

    private GameDriver Game => _bench.Game;

    private GameManager State => _bench.State;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void AnUpgradeHoldsTheFallChangesEveryBlockAndCarriesTheOverflowOver()
    {
        // The limit here is 25: 24 and three reds make 27, and the 2 left over go to the next
        // stage.
        Game.SetCounter(First, eBlockType.Red, 24);
        _bench.Clear("Rbytrb ytrbyt tbytrb ytrbyt rrytrb", (1, 2), (0, 2));
        string held = Game.Layout;
        // The check runs while the popup is open. Even an extra end-of-action call and a second of
        // waiting must not let the blocks fall.
        _bench.Answer<BlockUpgradePopup>(_ => BoardAfterAStrayPassIs(held));

        // Which hobby comes up is not fixed, so the test reads it and then looks for that type in
        // the blocks and pictures.
        var hobby = State.GetBlockType(First);
        Assert.True(hobby.IsHobby());
        Game.WaitUntil(() => Game.Layout != held);
        Assert.Equal(2, State.GetBlockCount(First));
        Assert.Equal(
            [UIGameStatus_PlayBarWhiteAnimation, UIGameStatus_PlayUpgradeBlock, UIGameStatus_RefreshBlockCount], ToStatus());
        Assert.All(_bench.Blocks.Where(block => block.blockOrderType == First), block => Assert.Equal(hobby, block.blockType));
        // The capital R in the top corner must keep its reinforcement under the new icon.
        Assert.Contains($"Icon{hobby}01Reinforced", Game.Pictures);
        _bench.Settle();

        void BoardAfterAStrayPassIs(string layout)
        {
            _bench.Board.OnFinishedAllAction();
            Game.Wait(1);
            Assert.Equal(layout, Game.Layout);
            Assert.False(_bench.TakesTouch);
        }
    }

    [Fact]
    public void AWaveWithNoBlockToChangeStillEnds()
    {
        // 22 and three reds reach 25 exactly. Those three are the only reds on the board, so after
        // the clear no block is left for the upgrade to change.
        Game.SetCounter(First, eBlockType.Red, 22);
        _bench.Clear("tbytyb ytbyty tbytyb ytryty rrbtyb", (1, 2), (0, 2));
        _bench.Answer<BlockUpgradePopup>();
        _bench.Settle();
        Assert.False(TutorialManager.Instance.CheckBlockUpgradeList());
    }

    [Fact]
    public void MattersThatFallDueTogetherAreTakenInTheirOrder()
    {
        State.SetParentGrade(eParentGradeType.Poor);
        // Everything is brought to its limit for one and the same turn: three reds fill the first
        // counter, the exam and the roulette are due at 10 and 30, and time reaches 40, when poor
        // parents lead to a loan offer.
        Game.SetCounter(First, eBlockType.Red, 24);
        Game.SetCounter(Second, eBlockType.GameStreamer, 10);
        Game.SetCounter(Third, eBlockType.Pet, 30);
        Game.SetCounter(Time, eBlockType.Time, 39);
        State.AddBlockCount(Time, 1);
        _bench.ClearThreeRed();

        // Expected order: the exam, the roulette, the character's upgrade, the red upgrade and
        // last the loan offer.
        FailExam();
        _bench.Answer<BlockUpgradePopup>();
        _bench.Answer<RoulettePopup>(roulette => roulette.m_onFinishedRouletteCallback!(false, eBlockType.None));
        _bench.Answer<BlockUpgradePopup>();
        Assert.Empty(_bench.ValuesOf(UIGame_UpgradeCharacter));
        Game.WaitUntil(() => _bench.ValuesOf(UIGame_UpgradeCharacter).Length == 1);
        // Still red at this point, which proves that the character goes before the hobby.
        Assert.Equal(eBlockType.Red, State.GetBlockType(First));
        _bench.Answer<BlockUpgradePopup>();
        Game.WaitFor<LoanPopup>();

        Assert.True(State.GetBlockType(First).IsHobby());
        // After these failures both blocks keep their type and only their counters are reset,
        // unlike the idol in the next test.
        Assert.Equal((eBlockType.GameStreamer, eBlockType.Pet), (State.GetBlockType(Second), State.GetBlockType(Third)));
        Assert.Equal(["2", "3"], _bench.ValuesOf(UIGameStatus_ResetBlockCount));
    }

    [Fact]
    public void AFailedExamSinksAJobToItsLesserJob()
    {
        // 18 and three reds make 21 against a limit of 20, and the extra point is carried into the
        // lesser job.
        Game.SetCounter(First, eBlockType.Idol, 18);
        _bench.ClearThreeRed();
        FailExam();
        Game.WaitUntil(() => _bench.ValuesOf(UIGameStatus_RefreshBlockCount).Length > 0);

        Assert.Equal(1, State.GetBlockCount(First));
        Assert.Equal([UIGameStatus_ResetBlockCount, UIGameStatus_PlayDowngradeBlock, UIGameStatus_RefreshBlockCount], ToStatus());
        Assert.Contains("IconAgencyTrainer", Game.Pictures);
        Assert.DoesNotContain("IconIdol", Game.Pictures);
        _bench.Settle();
    }

    [Fact]
    public void EachReplayCostsDoubleAndAWonExamEndsTheLife()
    {
        int price = State.GetItemUseData(eItemType.ExamReplay)!.price;
        Game.SetCounter(First, eBlockType.Idol, 17);
        _bench.ClearThreeRed();
        _bench.Answer<BlockUpgradePopup>();
        _bench.Answer<ExamPopup>(exam => exam.m_onClickReplayCallback!());
        _bench.Answer<ExamPopup>(exam => exam.m_onClickReplayCallback!());
        Assert.Equal([$"{price}", $"{2 * price}"], _bench.ValuesOf(UIGameItem_MinusClover));
        // The replays cost one price and then two, three in all. The stored amount is read, so the
        // payment must have been saved and not just shown.
        Assert.Equal(50 - 3 * price, StoredClovers());

        _bench.Answer<ExamPopup>(exam => exam.m_onFinishedExamCallback!(true));
        ConfirmEnding(eBlockType.Idol, First);
        // The ending brings one clover, hence 51 in place of 50.
        Assert.Equal(51 - 3 * price, StoredClovers());

        // The review prompt comes once, and its close leaves the scene.
        var scene = Game.Run.Scene;
        _bench.Answer<EndingPopup>();
        Assert.True(State.checkGameReview);
        _bench.Answer<SelectPopup>();
        Game.Step();
        Assert.NotSame(scene, Game.Run.Scene);
        Assert.Equal(eBlockType.Red, State.GetBlockType(First));
    }

    [Fact]
    public void AWonRouletteEndsTheLifeWithWhatTheWheelShowed()
    {
        Game.SetCounter(Third, eBlockType.Love, 30);
        // The counter is already full, and a turn that does not count is enough to have it
        // noticed.
        _bench.SwapInVain();
        _bench.Answer<BlockUpgradePopup>();
        _bench.Answer<RoulettePopup>(roulette => roulette.m_onClickReplayCallback!());
        // The second wheel decides: the ending is the type it reported, not the Love block that
        // led to it, while the order stays that of the third counter.
        _bench.Answer<RoulettePopup>(roulette => roulette.m_onFinishedRouletteCallback!(true, eBlockType.YoungDad));
        ConfirmEnding(eBlockType.YoungDad, Third);
    }

    [Fact]
    public void TimeCanBeWoundBackFromTheResultScreenAndRunsOutAgain()
    {
        // Time runs out at 60. Rewinding leaves 53, and the life can then be played on until the
        // limit is reached a second time.
        Game.SetCounter(Time, eBlockType.Time, 60);
        _bench.SwapInVain();
        _bench.Answer<ResultPopup>(result => result.m_onClickRewindTimeCallback!());
        _bench.Answer<ItemUsePopup>(rewind => OneShot.Take(ref rewind.m_playTimeBarAnimationCallback)!());
        _bench.Settle();
        Assert.Equal((53, eItemType.None), (State.GetBlockCount(Time), State.selectedItem));
        Assert.True(StoredClovers() < 50);

        Game.SetCounter(Time, eBlockType.Time, 60);
        _bench.SwapInVain();
        // No block counter brought this ending about, so its order is None.
        ConfirmEnding(eBlockType.MomBuildingManager, eBlockOrderType.None);
    }

    /// <summary>
    /// The offer starts at 40 for poor and at 50 for normal parents. Rich ones get none even at 59,
    /// and at 60 the life is over, so there is nothing left to offer.
    /// </summary>
    [Theory]
    [InlineData(eParentGradeType.Poor, 39, false)]
    [InlineData(eParentGradeType.Poor, 40, true)]
    [InlineData(eParentGradeType.Normal, 49, false)]
    [InlineData(eParentGradeType.Normal, 50, true)]
    [InlineData(eParentGradeType.Rich, 59, false)]
    [InlineData(eParentGradeType.Poor, 60, false)]
    public void ALoanIsOfferedByAgeAndParents(eParentGradeType parents, int time, bool offered)
    {
        State.SetParentGrade(parents);
        Game.SetCounter(Time, eBlockType.Time, time);
        Assert.Equal(offered, LifeRules.CheckStartLoan());
    }

    [Fact]
    public void ALoanIsTakenGrowsWithCountedTurnsAndIsRepaid()
    {
        State.SetParentGrade(eParentGradeType.Poor);
        Game.SetCounter(Time, eBlockType.Time, 40);
        Game.SetCounter(Second, eBlockType.Music, 7);
        Game.Arrange("rBytrb ytrbyt tbytrb ytrbyt rrytrb");
        // The same vain swap as SwapInVain, which would replace this layout and lose the
        // reinforced B.
        Game.Swap((4, 4), (4, 5));
        TakeLoan(Second);
        _bench.Settle();
        Assert.Equal(14, State.GetBlockCount(Second));
        Assert.All(_bench.Blocks.Where(block => block.blockOrderType == Second), block => Assert.IsType<LoanBlock>(block));
        Assert.Contains("BlockLoanBlueReinforced", Game.Pictures);

        _bench.SwapInVain();
        _bench.Settle();
        Assert.Equal(14, State.GetBlockCount(Second));
        _bench.PlayCard("?bytrb ytrbyt tbytrb ytrbyt rrytrb", (4, 0), eEventCardType.Slump, Second);
        _bench.Settle();
        Assert.Equal(17, State.GetBlockCount(Second));

        // Slump is ended by hand so that it has no part in the repayment. A loan counts down: the
        // swap lines up four blues, which pay off the 4 that are left.
        State.GetLastEventCardData()!.FinishTurn();
        State.SetBlockCount(Second, 4);
        _bench.Clear("rtytry ytryrt tryrty ybrtyt brbbry", (1, 1), (0, 1));
        // Four in a row leave a reinforced block, still a loan at this moment. It must keep its
        // reinforcement when the type goes back to music.
        Assert.True(Game.BlockAt(0, 3) is LoanBlock { reinforcedBlock: true });
        _bench.Answer<BlockUpgradePopup>();
        _bench.Settle();
        Assert.Equal((eBlockType.Music, 0), (State.GetBlockType(Second), State.GetBlockCount(Second)));
        Assert.Contains("IconMusic02Reinforced", Game.Pictures);
        Assert.DoesNotContain(_bench.Blocks, block => block.blockType == eBlockType.Loan);
    }

    [Fact]
    public void TwoLoansAtTheirLimitAreDisabledAndEndInBadCredit()
    {
        State.SetParentGrade(eParentGradeType.Poor);
        Game.SetCounter(Time, eBlockType.Time, 40);
        // 30 is the limit of a loan, so the third counter is disabled first and the offer for
        // another follows in the same turn.
        Game.SetCounter(Third, eBlockType.Loan, 30);
        _bench.SwapInVain();
        _bench.Answer<BlockDisablePopup>();
        TakeLoan(Second);
        _bench.Settle();
        Assert.All(_bench.Blocks.Where(block => block.blockOrderType == Third), block => Assert.IsType<DisableBlock>(block));
        Assert.Contains("BlockDisable03", Game.Pictures);

        // Slump adds enough to carry 28 to the limit. With the second loan disabled as well, the
        // life ends.
        State.SetBlockCount(Second, 28);
        _bench.PlayCard("?bytrb ytrbyt tbytrb ytrbyt rrytrb", (4, 0), eEventCardType.Slump, Second);
        _bench.Answer<BlockDisablePopup>();
        ConfirmEnding(eBlockType.BadCredit, eBlockOrderType.None);
        Assert.Equal(1, State.hardshipPoint);
    }

    [Fact]
    public void DisabledBlocksClearForNothingAndTheirCascadeIsNotCutShort()
    {
        Game.SetCounter(First, eBlockType.Loan, 30);
        State.SetBlockDisable(First);
        // The swap clears three disabled reds. What lies above them drops by one row and puts
        // blues in columns 1 to 3 of the bottom row, a cascade that follows from the layout alone.
        _bench.Clear("tbytyb ytbyty ytytyb tbryty rrbbty", (1, 2), (0, 2));
        Game.WaitUntil(() => State.GetBlockCount(Second) > 0);
        Assert.Empty(_bench.ValuesOf(UIGameEffect_PlayBlockEffect));
        // Touch must not come back between the worthless clear and the cascade.
        Assert.Empty(_bench.ValuesOf(UIGame_EnableTouch));

        _bench.Settle();
        Assert.Equal(30, State.GetBlockCount(First));
        // Compared with the effects and not with a fixed 3, since blocks that fall in may make
        // further runs.
        Assert.Equal(
            State.GetBlockCount(Second),
            _bench.ValuesOf(UIGameEffect_PlayBlockEffect).Count(marker => new MessageValue(marker).Order(3) == Second));
    }

    /// <summary>
    /// Picks the status messages by their place in the enum, so moving or inserting members there
    /// changes what these tests see.
    /// </summary>
    private IEnumerable<eMessageType> ToStatus() => _bench.Heard
        .Select(message => message.Type)
        .Where(type => type is >= UIGameStatus_RefreshBlockCount and < UIGameItem_AddClover);

    /// <summary>
    /// Starts a second game from the same setup to read what was saved, not what this game holds in
    /// memory. Enter then makes the test's own run the current one again; the second game is
    /// disposed after that, on return.
    /// </summary>
    private int StoredClovers()
    {
        using var restarted = GameDriver.Bare(Game.Setup);
        int clovers = restarted.State.clover;
        Game.Run.Enter();
        return clovers;
    }

    /// <summary>
    /// An exam sits between two upgrade popups: one that leads to it and one that shows the
    /// outcome.
    /// </summary>
    private void FailExam()
    {
        _bench.Answer<BlockUpgradePopup>();
        _bench.Answer<ExamPopup>(exam => exam.m_onFinishedExamCallback!(false));
        _bench.Answer<BlockUpgradePopup>();
    }

    private void TakeLoan(eBlockOrderType order)
    {
        // Despite its name, this callback is the one that accepts: the order passed is the counter
        // that becomes the loan.
        _bench.Answer<LoanPopup>(offer => offer.m_onClickGiveUpCallback!(order));
        _bench.Answer<BlockDescPopup>();
    }

    /// <summary>
    /// Leaves the ending popup open for the caller. Call it once per bench, because Single looks
    /// through all the messages heard since the start.
    /// </summary>
    private void ConfirmEnding(eBlockType ending, eBlockOrderType order)
    {
        _bench.Answer<ResultPopup>(result => result.m_onClickConfirmCallback!());
        Game.WaitFor<EndingPopup>();
        Assert.Equal((ending, order), (State.endingList[^1].blockType, State.endingList[^1].blockOrderType));
        Assert.Single(_bench.ValuesOf(GameMain_DisableUI));
    }
}
