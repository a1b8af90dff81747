/*
 * Checks how TutorialManager keeps finished steps and pending queues, using a StateWorld in place
 * of a played game. Block counts added to the game state fill the queues. A Check call tells
 * whether something is pending, a Get call returns the front entry without taking it, and a Remove
 * call takes it out.
 */
using static Mivondra.Game.eBlockOrderType;
using Step = Mivondra.Game.TutorialManager.eType;

namespace Mivondra.Tests;

public sealed class TutorialQueueTests
{
    [Theory]
    [InlineData(1, new[] { 1, 2, 3, 4, 5, 6, 7, 10, 11 })]
    [InlineData(2, new[] { 8, 9, 10, 11 })]
    [InlineData(3, new[] { 11, 12 })]
    [InlineData(4, new int[0])]
    public void TheLifeCountRulesStepsOutAndOnlyTheHardshipStepIsEverRepeated(int life, int[] open)
    {
        using var world = StateWorld.Started(life);
        var steps = Enumerable.Range(1, 12).ToList();
        // The query is left unevaluated on purpose: each assertion below runs it again against the
        // current state. A ToList here would freeze the first answer.
        var stillOpen = steps.Where(step => !world.Tutorial.CheckFinishTutorial((Step)step));
        Assert.Equal(open, stillOpen);

        steps.ForEach(step => world.Tutorial.SetFinishTutorial((Step)step));
        Assert.Equal(open.Where(step => step == (int)Step.HardshipPoint), stillOpen);
        world.Tutorial.Clear();
        // Clear forgets the finished steps but not the life count, so the same steps open again.
        Assert.Equal(open, stillOpen);
    }

    [Fact]
    public void FirstBlocksQueueTheirUnreadCardsInOrderAndEachBoxOnceALife()
    {
        using var world = StateWorld.Started();
        var tutorial = world.Tutorial;
        tutorial.SetFinishTutorial(Step.FirstBlockRed);
        // Red is already read and the second Third adds nothing, which leaves the Time and Yellow
        // cards. Time has no box to queue.
        foreach (var order in (eBlockOrderType[])[First, Time, Third, Third])
        {
            world.Game.AddBlockCount(order, 1);
        }

        foreach (var step in (Step[])[Step.FirstBlockTime, Step.FirstBlockYellow])
        {
            Assert.Equal(step, tutorial.GetCheckFirstBlockList());
            tutorial.RemoveCheckFirstBlockList(step);
        }

        Assert.False(tutorial.CheckFirstBlockList());
        Assert.Equal([First, Third], BlockOrders.All.Where(tutorial.CheckCreateStatuxBoxList));

        tutorial.RemoveCheckCreateStatuxBoxList(First);
        world.Game.ResetBlockCount(First);
        world.Game.AddBlockCount(First, 1);
        // Emptying the counter is not enough to queue the box again; only ResetGameData, the start
        // of a new life, allows it.
        Assert.False(tutorial.CheckCreateStatuxBoxList(First));
        world.Game.ResetGameData();
        world.Game.AddBlockCount(First, 1);
        Assert.True(tutorial.CheckCreateStatuxBoxList(First));
        Assert.Empty(world.Complaints);
    }

    [Fact]
    public void ANewLifeStartsWithEmptyQueues()
    {
        using var world = StateWorld.Started();
        var tutorial = world.Tutorial;
        Func<bool>[] queues =
        [
            tutorial.CheckFirstBlockList, tutorial.CheckCreateStatuxBoxList,
            tutorial.CheckBlockUpgradeList, tutorial.CheckCharacterUpgradeList,
        ];
        world.Game.AddBlockCount(First, 25);
        // Time gets 9 and then 1, reaching 10 in two steps. Together with the 25 for First this
        // fills all four queues.
        world.Game.AddBlockCount(Time, 9);
        world.Game.AddBlockCount(Time, 1);
        Assert.All(queues, isPending => Assert.True(isPending()));

        world.Game.ResetGameData();
        Assert.All(queues, isPending => Assert.False(isPending()));
        // Reading an empty queue returns None and logs a complaint, so callers should check first.
        Assert.Equal(None, tutorial.GetCheckBlockUpgradeList());
        Assert.Equal(["TutorialManager:: GetCheckBlockUpgradeList - list count is 0."], world.Complaints);
    }
}
