/*
 * Whole lives are played by a Robot on a GameDriver, and what they leave behind is read back from
 * game.State. PlayLife plays one life and returns its ending, while checks that must look in
 * during a life are hooked to robot.AtRest. Robots get fixed seeds, so a failure can be replayed.
 * Where a test waits for something that luck decides, it plays on until that has happened or
 * MostLives is reached, and the closing assertions judge the outcome.
 */
namespace Mivondra.Tests;

/// <summary>The robot plays the whole game, from its first notice, through input alone.</summary>
public sealed class WholeLifeTests
{
    /// <summary>
    /// An upper bound, not a target: the loops that wait on chance stop as soon as they have seen
    /// what they need.
    /// </summary>
    private const int MostLives = 150;

    [Fact]
    public void FourLivesWithARestartLeaveExactlyWhatTheyEarned()
    {
        List<eBlockType> endings = [];
        int poorLives = 0;
        int luckyCards = 0;
        void PlayTwoLives(GameDriver game)
        {
            // The seed is the number of lives already finished, 0 for the first pair and 2 for the
            // second, so the pairs differ but repeat from run to run.
            var robot = new Robot(game, new Random(endings.Count));
            for (int life = 0; life < 2; life++)
            {
                // Grade and cards belong to the life in progress, so they are read while the
                // result popup is up, before PlayLife finishes that life.
                robot.PlayUntil(() => game.Find<ResultPopup>() is not null);
                poorLives += game.State.parentGradeType == eParentGradeType.Poor ? 1 : 0;
                luckyCards += CardsOf(game).Count(card => card == eEventCardType.Luck);
                endings.Add(robot.PlayLife());
            }
        }

        using var first = GameDriver.Launch();
        PlayTwoLives(first);
        using var second = first.Restart();
        PlayTwoLives(second);
        using var third = second.Restart();

        var record = third.State;
        Assert.Equal(4, record.lifeCount);
        // Distinct keeps the order of first appearance, so a repeated ending is listed once, at
        // the place where it was first reached. The score below still counts the repeats.
        Assert.Equal(endings.Distinct(), record.endingList.Select(ending => ending.blockType));
        Assert.Equal(endings.Sum(record.GetEndingScore_Multiply), record.GetTotalEndingScore());
        Assert.Equal(3 + 3 * luckyCards, record.clover);
        Assert.Equal(poorLives, record.hardshipPoint);
    }

    [Theory]
    [InlineData("exam", eBlockOrderType.First)]
    [InlineData("roulette", eBlockOrderType.Third)]
    [InlineData("time", eBlockOrderType.Time)]
    [InlineData("bad credit", eBlockOrderType.None)]
    public void ALifeCanEndInEachOfTheFourWays(string way, eBlockOrderType ambition)
    {
        using var game = GameDriver.Launch();
        double wins = way is "exam" or "roulette" ? 1 : 0;
        var robot = new Robot(game, new Random(1))
        {
            Temperament = new()
            {
                Ambition = ambition,
                RepaysLoans = way != "bad credit",
                PassesJob = wins,
                PassesLesserJob = wins,
                WinsRoulette = wins,
            },
        };

        // Select is lazy, so a life is played when the assertion asks for the next element, up to
        // 150 of them.
        Assert.Contains(way, Enumerable.Range(0, MostLives).Select(_ => WayOf(robot.PlayLife())));
    }

    [Fact]
    public void EachOfTheEightCardsIsDrawnAndApplied()
    {
        using var game = GameDriver.Launch();
        var robot = new Robot(game, new Random(1));
        // GetValues sorts by value, and the range drops the first and the last entry, which leaves
        // the eight cards that can be drawn.
        var unplayed = Enum.GetValues<eEventCardType>()[1..^1].ToHashSet();
        robot.AtRest += () => unplayed.ExceptWith(CardsOf(game));

        for (int life = 0; life < MostLives && unplayed.Count > 0; life++)
        {
            robot.PlayLife();
        }

        Assert.Empty(unplayed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void WhateverIsBoughtTheBalanceIsWhatWasEarnedLessWhatWasSpent(bool noAds, bool online)
    {
        var setup = new GameSetup { Device = new() { IsOnline = online }, Player = player => player.SetNoAds(noAds) };
        using var game = GameDriver.Launch(setup.Veteran(lives: 3, clovers: 500));
        var robot = new Robot(game, new Random(1))
        {
            Temperament = new() { Spends = 0.6, PassesJob = 0, PassesLesserJob = 0, WinsRoulette = 0 },
        };
        var ledger = new CloverLedger(game);
        var unbought = CloverLedger.Priced.ToHashSet();
        var firstGiftTime = game.State.freeCloverTime;
        robot.AtRest += ledger.Audit;
        // An item with no use data yet compares as false here and so stays in the set.
        robot.AtRest += () => unbought.RemoveWhere(item => game.State.GetItemUseData(item)?.useCount > 0);

        bool giftIsOnOffer = noAds || online;
        bool GiftWasTaken() => game.State.freeCloverTime != firstGiftTime;
        // With ads and no connection the gift must stay untaken, so the loop ends once everything
        // is bought. In the other three cases it also waits for the gift.
        for (int life = 0; life < MostLives && (unbought.Count > 0 || GiftWasTaken() != giftIsOnOffer); life++)
        {
            robot.PlayLife();
        }

        Assert.Empty(unbought);
        Assert.Equal(giftIsOnOffer, GiftWasTaken());
    }

    [Fact]
    public void TheSameSeedAndTheSameInputGiveTheSameRun()
    {
        Assert.Equal(Play(), Play());

        static (long, eBlockType, string) Play()
        {
            // Both the game and the robot are seeded, and the first game is disposed before the
            // second starts, so frame count, ending and sounds have to match exactly.
            using var game = GameDriver.Launch(new GameSetup { Seed = 7 });
            var ending = new Robot(game, new Random(7)).PlayLife();
            return (game.Run.Frame, ending, string.Concat(game.Sounds));
        }
    }

    private static IEnumerable<eEventCardType> CardsOf(GameDriver game) =>
        Enumerable.Range(0, game.State.GetEventCardListCount()).Select(seq => game.State.GetEventCardData(seq)!.eventCardType);

    /// <summary>
    /// BadCredit is picked out first, and an ending that fits none of the groups counts as having
    /// run out of time.
    /// </summary>
    private static string WayOf(eBlockType ending) => ending switch
    {
        eBlockType.BadCredit => "bad credit",
        _ when ending.IsJob() || ending.IsLesserJob() => "exam",
        _ when ending.IsBetterOutcome() || ending.IsWorseOutcome() => "roulette",
        _ => "time",
    };
}
