/*
 * Checks the small rules on the player's own numbers: hardship points, clovers, the free-clover
 * wait and the update notice. Each case starts a fresh StateWorld, sets a value through a
 * GameManager method or straight into its field, and reads the result after one rule has run.
 */
namespace Mivondra.Tests;

public sealed class PlayerRecordTests
{
    /// <summary>
    /// The cap of 10 holds even where no point is earned: a Rich life that starts at 25 comes out
    /// at 10. From int.MaxValue the result is also 10, so the addition must not wrap.
    /// </summary>
    [Theory]
    [InlineData(eParentGradeType.Poor, 4, 5)]
    [InlineData(eParentGradeType.Poor, 10, 10)]
    [InlineData(eParentGradeType.Poor, int.MaxValue, 10)]
    [InlineData(eParentGradeType.Normal, 4, 4)]
    [InlineData(eParentGradeType.Rich, 25, 10)]
    public void OnlyAPoorLifeEarnsAHardshipPoint(eParentGradeType parents, int before, int after)
    {
        using var world = StateWorld.Started();
        world.Game.SetParentGrade(parents);
        world.Game.m_hardshipPoint = before;
        world.Game.AddHardshipPoint();
        Assert.Equal(after, world.Game.hardshipPoint);
    }

    [Fact]
    public void TheBalanceNeitherGoesIntoDebtNorWrapsRound()
    {
        using var world = StateWorld.Started();
        world.Game.AddClover(3);
        world.Game.MinusClover(5);
        Assert.Equal(0, world.Game.clover);
        world.Game.AddClover(int.MaxValue);
        world.Game.AddClover(1);
        Assert.Equal(int.MaxValue, world.Game.clover);
    }

    [Fact]
    public void TheFreeCloversComeAtOnceAndThenAfterExactlyFifteenMinutes()
    {
        using var world = StateWorld.Started();
        Assert.False(world.Game.CheckRemainTime_FreeCloverTime());
        world.Game.SetFreeCloverTime();
        // After 899 seconds the wait still runs; the 900th ends it, so the limit itself counts as
        // over.
        world.Host.Time.Advance(TimeSpan.FromSeconds(899));
        Assert.True(world.Game.CheckRemainTime_FreeCloverTime());
        world.Host.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.False(world.Game.CheckRemainTime_FreeCloverTime());
    }

    [Theory]
    [InlineData("v.1.0.1", true)]
    [InlineData("v.1.0.10", false)]
    [InlineData("v.2.0.0", false)]
    public void TheUpdateNoticeIsDueAfterAChangeOfVersion(string stored, bool due)
    {
        using var world = StateWorld.Started();
        world.Host.Device.Version = "2.0.0";
        world.Game.m_prevGameVersion = stored;
        Assert.Equal(due, world.Game.CheckNotiPopop());
    }
}
