/*
 * Checks the rules of the counters: filling, overflow, upgrade, downgrade, loans, growing up and
 * the start of a new life. Most tests use StateWorld.Hold to put a counter at a chosen stage and
 * count, call the game's operations, and compare the counter they hold with the expected values.
 * Upgrades and growth are not carried out by adding; they are queued in the tutorial object, which
 * the tests ask or empty themselves. The random choices are tested by drawing many times.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;
using Order = Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

public sealed class CounterTests
{
    [Theory]
    [InlineData(First, Red, 25, true)]
    [InlineData(Third, Yellow, 25, true)]
    [InlineData(First, Study, 25, true)]
    [InlineData(Second, Cooking, 20, true)]
    [InlineData(First, SeniorOfficial, 20, false)]
    [InlineData(Second, SmallRestaurantManager, 10, false)]
    [InlineData(Third, SNS, 30, false)]
    [InlineData(Second, Loan, 30, false)]
    public void AFullBoxKeepsItsOverflowAndUpgradesUnlessItsStageIsTheLast(Order order, eBlockType type, int max, bool upgrades)
    {
        using var world = StateWorld.Started();
        // Starting three below the limit puts the additions on either side of it. Study goes from
        // 22 to 24 with nothing queued, then to 25 with an upgrade queued, and the last 2 wait as
        // overflow.
        var counter = world.Hold(order, type, max - 3);
        Assert.Equal(max, world.Game.GetBlockCountMax(order));

        world.Game.AddBlockCount(order, 2);
        Assert.False(world.Tutorial.CheckBlockUpgradeList());
        world.Game.AddBlockCount(order, 1);
        Assert.Equal(upgrades, world.Tutorial.CheckBlockUpgradeList());
        world.Game.AddBlockCount(order, 2);

        Assert.Equal((max, 2), (counter.blockCount, counter.m_nextExtraCount));
        // A last stage has no upgrade to wait for and counts the 5 added here (2 + 1 + 2)
        // separately; the amount it was set up with is not included. A loan counts nothing there.
        Assert.Equal(upgrades || type == Loan ? 0 : 5, counter.blockUpgradeCount);
        Assert.Empty(world.Complaints);
    }

    [Fact]
    public void AnOverflowLargerThanTheNextStageIsCarriedOnByTheNextAddition()
    {
        using var world = StateWorld.Started();
        var counter = world.Hold(First, Study, 25);
        // The counter is already full at 25, so all 24 become overflow.
        world.Game.AddBlockCount(First, 24);
        world.Game.UpgradeBlock(First);
        world.Game.SetExtraBlockCount(First);
        // The upgraded stage takes the whole overflow even though its limit is 20. Only the next
        // addition sorts it out: 24 + 1 = 25, of which 20 stay and 5 are carried on.
        Assert.Equal((24, 0), (counter.blockCount, counter.m_nextExtraCount));

        world.Game.AddBlockCount(First, 1);
        Assert.Equal((20, 5), (counter.blockCount, counter.m_nextExtraCount));
    }

    [Theory]
    [InlineData(0, 9, 0, 1)]
    [InlineData(8, 1, 0, 1)]
    [InlineData(9, 3, 1, 2)]
    [InlineData(5, 30, 3, 4)]
    [InlineData(49, 1, 1, 6)]
    [InlineData(55, 9, 0, 7)]
    public void TimeQueuesEachGradeThatItEnters(int time, int added, int growths, int grade)
    {
        // A new grade is entered at each multiple of ten. From 5, adding 30 gives 35 and passes
        // 10, 20 and 30: three growths and grade 4. Reaching 60 gives grade 7 but queues no
        // growth.
        using var world = StateWorld.Started();
        var clock = world.Hold(Order.Time, eBlockType.Time, time);
        world.Game.AddBlockCount(Order.Time, added);

        int queued = 0;
        // The check only looks at the queue, so each entry has to be removed for the loop to end.
        for (; world.Tutorial.CheckCharacterUpgradeList(); queued++)
        {
            world.Tutorial.RemoveCheckCharacterUpgradeList();
        }

        Assert.Equal((growths, grade), (queued, (int)world.Game.GetCharacterGradeType()));
        // Time stops at 60 and drops the rest: 55 + 9 leaves 60 and no overflow, unlike the other
        // counters.
        Assert.Equal((Math.Min(time + added, 60), 0), (clock.blockCount, clock.m_nextExtraCount));
        Assert.False(world.Tutorial.CheckBlockUpgradeList() || world.Tutorial.CheckCreateStatuxBoxList());
    }

    [Theory]
    [InlineData(1, Second, Blue, Music, new[] { 101, 102, 104, 105, 106 })]
    [InlineData(2, Second, Blue, Music, new[] { 101, 102, 103, 104, 105, 106 })]
    [InlineData(2, Second, Study, SeniorOfficial, new[] { 202 })]
    [InlineData(2, Second, Study, LargeCompanyWorker, new[] { 201 })]
    [InlineData(2, Second, Cooking, Idol, new[] { 211, 212 })]
    [InlineData(1, Third, Yellow, Red, new[] { 501, 502, 503, 504, 505 })]
    [InlineData(1, Third, Pet, Red, new[] { 503 })]
    [InlineData(1, Second, Idol, Red, new[] { 206 })]
    public void TheNextStageDependsOnTheOtherCareer(int life, Order order, eBlockType from, eBlockType first, int[] possible)
    {
        using var world = StateWorld.Started(life);
        // The career on First is what the draw must take into account: the same step from Study
        // leads to 202 beside SeniorOfficial but to 201 beside LargeCompanyWorker. The life counts
        // too, as 103 is drawn only in the second.
        world.Hold(First, first);
        // The 200 draws must bring up each possible stage at least once and no other, so a stage
        // that became very rare would fail here as well.
        var drawn = Enumerable.Range(0, 200).Select(_ => (int)world.Game.GetRandomUpgradeBlockType(order, from));
        Assert.Equal(possible, drawn.Distinct().Order());
    }

    [Theory]
    [InlineData(SeniorOfficial, JuniorOfficial)]
    [InlineData(SmallRestaurantOwner, SmallRestaurantManager)]
    [InlineData(GameStreamer, GameStreamer)]
    public void ADowngradeEmptiesTheCounterAndRemembersItsStage(eBlockType from, eBlockType to)
    {
        using var world = StateWorld.Started();
        var counter = world.Hold(First, from, 10);
        world.Game.DowngradeBlock(First);
        // GameStreamer has nothing below it and keeps its stage, but its count is emptied all the
        // same.
        Assert.Equal((to, 0, from), (counter.blockType, counter.blockCount, world.Game.GetPrevBlockType(First)));
    }

    [Fact]
    public void ARepaidLoanGivesTheStageBackEmpty()
    {
        using var world = StateWorld.Started();
        var counter = world.Hold(Second, Idol);
        world.Game.AddBlockCount(Second, 12);
        world.Game.ChangeLoanBlock(Second);
        Assert.Equal((Loan, 14), (counter.blockType, counter.blockCount));

        // Paying 20 off a loan of 14 stops at 0 and does not go to -6.
        world.Game.AddBlockCount(Second, -20);
        Assert.Equal(0, counter.blockCount);
        world.Game.SetBlockDisable(Second);
        world.Game.ChangeRepaymentLoanBlock(Second);

        // Idol comes back with an empty box, but the 12 collected before the loan are still in its
        // separate count. Repayment also lifts the disabling.
        Assert.Equal((Idol, 0, 12), (counter.blockType, counter.blockCount, counter.blockUpgradeCount));
        Assert.False(world.Game.CheckBlockDisable(Second));
    }

    [Theory]
    [InlineData(2, 100, 0, 0)]
    [InlineData(3, 55, 40, 5)]
    public void ParentsArePoorUntilThreeLivesHaveBeenStarted(int life, double poor, double normal, double rich)
    {
        using var world = StateWorld.Started(life);
        var drawn = Enumerable.Range(0, 100_000).Select(_ => world.Game.GetRandomParentGradeType()).ToLookup(grade => grade);
        // Out of 100,000 draws, dividing by 1000 gives percent: 55,000 poor ones make 55.0, and
        // 54.5 to 55.5 passes. A lookup yields an empty group for a grade that was not drawn, so
        // the zeros of the second life need no special case.
        Assert.Equal(poor, drawn[eParentGradeType.Poor].Count() / 1000.0, tolerance: 0.5);
        Assert.Equal(normal, drawn[eParentGradeType.Normal].Count() / 1000.0, tolerance: 0.5);
        Assert.Equal(rich, drawn[eParentGradeType.Rich].Count() / 1000.0, tolerance: 0.5);
    }

    [Fact]
    public void TheDisplayIsGivenQueuedCountsAndThenTheCurrentOne()
    {
        using var world = StateWorld.Started();
        world.Hold(First, Red, 9);
        world.Game.AddBlockStackList(First, 3);
        world.Game.AddBlockStackList(Second, 4);
        world.Game.AddBlockStackList(First, 6);
        // First's queued 3 and 6 come out in order, then its real count of 9 as often as it is
        // asked for. The 4 queued for Second must not appear.
        Assert.Equal([3, 6, 9, 9], Enumerable.Range(0, 4).Select(_ => world.Game.GetBlockStackList(First)));
        Assert.Empty(world.Complaints);
    }

    [Fact]
    public void ANewLifeForgetsTheLastButNotThePlayer()
    {
        using var world = StateWorld.Started();
        var game = world.Game;
        game.AddClover(5);
        game.AddBlockCount(First, 30);
        game.AddBlockStackList(First, 25);
        game.AddRandomEventCard();
        game.SetRepaymentLoan();
        game.SetSelectedItem(eItemType.Hammer);
        game.SetCheckShowAD(eItemType.Hammer);
        int firstPrice = game.GetItemUseData(eItemType.Hammer)!.price;
        game.GetItemUseData(eItemType.Hammer)!.UpdatePrice();
        game.GetItemUseData(eItemType.Hammer)!.UpdatePrice();
        // Two price updates make four times the first price, which gives the reset something to
        // undo.
        Assert.Equal(4 * firstPrice, game.GetItemUseData(eItemType.Hammer)!.price);
        // Taken after the clovers were added, so the comparison at the end shows that the reset
        // leaves the player's record as it was.
        string record = world.RecordText;

        game.ResetGameData();

        Assert.Equal((0, 0, eItemType.None), (game.GetBlockStackList(First), game.GetEventCardListCount(), game.selectedItem));
        Assert.False(game.repaymentLoan || game.GetCheckShowAD(eItemType.Hammer));
        Assert.Equal(firstPrice, game.GetItemUseData(eItemType.Hammer)!.price);
        Assert.Equal(record, world.RecordText);
    }

    [Fact]
    public void AskingForNoCounterWarnsInTheNameOfTheOperation()
    {
        using var world = StateWorld.Started();
        Assert.False(world.Game.CheckBlockDisable(Order.None));
        Assert.Equal(0, world.Game.GetBlockCount(Order.None));
        // The missing counter is answered with false and 0 and no exception. The list is compared
        // whole, so further or reordered warnings fail too.
        Assert.Equal(
            [
                "GameManager_Logic:: GetBlockData - key is NOT Contains. key: None",
                "GameManager_Logic:: GetBlockCount - data is null.",
            ],
            world.Complaints);
    }
}
