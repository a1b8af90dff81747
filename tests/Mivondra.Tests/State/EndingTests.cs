/*
 * Pins down which ending a life closes with and what reaching it is worth. Each case starts its
 * own StateWorld, sets up the GameManager and reads the answer back from it. GetEndingBlockType
 * picks the ending from the three boxes and the parents' grade. Reaching an ending is then
 * recorded twice: as a score on every reach, and as an album entry once per type.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;
using Order = Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// Upgrade counts alone do not settle it: GameStreamer at 0 beats Idol at 1, and Loan at 19
    /// loses to SNS at 1. Between equals the earlier box wins, so 12, 12, 12 gives First and 11,
    /// 12, 12 gives Second. With Study, Blue and Yellow no box decides.
    /// </summary>
    [Theory]
    [InlineData(Idol, 12, HotelChef, 12, Pet, 30, Third, TroubleMaker)]
    [InlineData(Idol, 12, HotelChef, 12, Pet, 12, First, OldIdolTrainee)]
    [InlineData(Idol, 11, HotelChef, 12, Pet, 12, Second, FoodTruckChef)]
    [InlineData(Study, 0, ProfessionalGamer, 0, Yellow, 0, Second, GamerInTheHouse)]
    [InlineData(GameStreamer, 0, Idol, 1, Yellow, 0, First, GamerInTheHouse)]
    [InlineData(Loan, 19, Blue, 0, SNS, 1, Third, FakeLife)]
    [InlineData(Study, 0, Blue, 0, Yellow, 0, Order.None, VoluntaryJobRenunciation)]
    public void TheBoxThatWentFurthestDecidesUnlessTheParentsAreRich(
        eBlockType first, int firstCount, eBlockType second, int secondCount, eBlockType third, int thirdCount,
        Order deciding, eBlockType ending)
    {
        using var world = StateWorld.Started();
        world.Hold(First, first).m_blockUpgradeCount = firstCount;
        world.Hold(Second, second).m_blockUpgradeCount = secondCount;
        world.Hold(Third, third).m_blockUpgradeCount = thirdCount;
        // The tuple is evaluated left to right, so the call fills order before it is read.
        Assert.Equal((ending, deciding), (world.Game.GetEndingBlockType(out var order), order));

        world.Game.SetParentGrade(eParentGradeType.Rich);
        Assert.Equal(deciding == Order.None ? MomBuildingManager : DadCompanyEmployee, world.Game.GetEndingBlockType(out _));
    }

    [Theory]
    [InlineData(eEndingGradeType.Gold, 13, GoldYoutuber, 50)]
    [InlineData(eEndingGradeType.Silver, 17, SilverYoutuber, 20)]
    [InlineData(eEndingGradeType.Bronze, 23, YoungDad, 1)]
    [InlineData(eEndingGradeType.Hidden, 2, DadCompanyEmployee, 10)]
    public void TheEndingsAreSharedOutAmongTheGrades(eEndingGradeType grade, int endings, eBlockType member, int points)
    {
        using var world = StateWorld.Started();
        var all = Enum.GetValues<eBlockType>().Where(type => type.IsEnding());
        Assert.Equal(endings, all.Count(type => world.Game.GetEndingGrade(type) == grade));
        Assert.Equal(points, world.Game.GetEndingScore_Multiply(member));
    }

    [Fact]
    public void EveryReachScoresButTheAlbumKeepsOnlyTheFirst()
    {
        using var world = StateWorld.Started();
        var game = world.Game;
        Assert.Equal((0, -1), (game.GetTotalEndingScore(), game.GetNewEndingDataIndex()));
        Assert.True(Reach(HotelChef, First) && Reach(GamerInTheHouse, First) && Reach(MomBuildingManager, Order.None));
        Assert.False(Reach(HotelChef, Second));

        // HotelChef counts twice although the album refused its second reach: 2 * 50, plus 11 for
        // the other two, makes 111.
        Assert.Equal((111, 2), (game.GetTotalEndingScore(), game.GetEndingScoreCount(eEndingGradeType.Gold)));
        Assert.Equal((First, 11), (game.GetEndingData(HotelChef)!.blockOrderType, game.GetNewEndingDataIndex()));
        game.SetEndingDataGetRewardFinish(HotelChef);
        Assert.Equal(33, game.GetNewEndingDataIndex());
        // The refresh counts each album entry once, so HotelChef falls back to 50 and the total to
        // 50 + 11 = 61.
        game.RefreshEndingScore();
        Assert.Equal(61, game.GetTotalEndingScore());

        bool Reach(eBlockType type, Order order)
        {
            game.AddEndingScore(type);
            return game.AddEndingData(type, order, getReward: false);
        }
    }
}
