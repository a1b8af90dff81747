/*
 * Follows event cards from the deck to the turn they run out. GetEventCardCandidates builds the
 * deck from the life, the box counts and the disabled boxes, and AddRandomEventCard draws from it.
 * A drawn card runs until its turns are used up or a conflicting card ends it. Since a draw is
 * random, Draw repeats it until the card that a case needs comes up.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eEventCardType;
using Order = Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

public sealed class EventCardDeckTests
{
    /// <summary>
    /// Luck needs a second life, which takes the deck from 11 to 12. Filled boxes bring it to 24,
    /// and disabling Third takes 5 of those away.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 11)]
    [InlineData(2, 0, false, 12)]
    [InlineData(2, 1, false, 24)]
    [InlineData(2, 1, true, 19)]
    public void TheDeckLeavesOutCardsThatCouldDoNothing(int life, int boxCount, bool disableThird, int size)
    {
        using var world = StateWorld.Started(life);
        FillBoxes(world, boxCount);
        if (disableThird)
        {
            world.Game.SetBlockDisable(Third);
        }

        var deck = world.Game.GetEventCardCandidates();
        Assert.Equal(size, deck.Count);
        Assert.Equal(life > 1, deck.Contains((Luck, Order.None)));
        Assert.Equal(!disableThird, deck.Contains((Addiction, Third)));
        Assert.Equal(2, deck.Count(card => card == (Concentration, Time)));
    }

    [Fact]
    public void OnlyTheLastTwoDrawsAreBarredEvenWhenTheyWereThrownAway()
    {
        using var world = StateWorld.Started(life: 2);
        FillBoxes(world, 1);
        var whole = world.Game.GetEventCardCandidates();
        List<(eEventCardType, Order)> drawn = [];
        for (int draw = 0; draw < 400; draw++)
        {
            // The deck must equal the whole one, in the same order, less every copy of the last
            // two cards drawn. The drawn list also keeps the cards that were thrown away, so
            // removing a card does not bring it back early.
            Assert.Equal(whole.Where(card => !drawn.TakeLast(2).Contains(card)), world.Game.GetEventCardCandidates());
            world.Game.AddRandomEventCard();
            var card = world.Game.GetLastEventCardData()!;
            Assert.Same(card, world.Game.GetEventCardData(card.eventCardSeq));
            drawn.Add((card.eventCardType, card.blockOrderType));
            if (draw % 3 == 0)
            {
                world.Game.RemoveLastEventCardData();
            }
        }

        // The whole deck has 24 entries but 20 different cards, because some, such as
        // Concentration on Time, are listed more than once.
        Assert.Equal(20, drawn.Distinct().Count());
    }

    /// <summary>
    /// Concentration and Slump conflict only in the same box, and Slump and Sadness do not
    /// conflict. Happiness has no box of its own and covers all four, so when it ends a Slump on
    /// Time, First, Second and Third are reported as cleared too.
    /// </summary>
    [Theory]
    [InlineData(Concentration, First, Slump, First, new[] { First })]
    [InlineData(Concentration, Second, Slump, First, new Order[0])]
    [InlineData(Slump, First, Sadness, First, new Order[0])]
    [InlineData(Happiness, Order.None, Challenge, Order.None, new[] { First, Second, Third, Time })]
    [InlineData(Slump, Time, Happiness, Order.None, new[] { First, Second, Third, Time })]
    public void ANewCardEndsTheRunningCardThatItConflictsWith(
        eEventCardType oldType, Order oldOrder, eEventCardType newType, Order newOrder, Order[] cleared)
    {
        using var world = StateWorld.Started();
        FillBoxes(world, 1);
        var old = Draw(world.Game, oldType, oldOrder);
        var card = Draw(world.Game, newType, newOrder);
        int turns = card.turn;

        // The check has to come before the finish, which ends the old card and leaves nothing to
        // overwrite.
        Assert.Equal(cleared.Length > 0, world.Game.CheckEventCardData_Overwrite(card.eventCardSeq, newType, newOrder));
        Assert.Equal(cleared, world.Game.FinishEventCardData_AtDuplicate(card.eventCardSeq, newType, newOrder));
        Assert.Equal((cleared.Length == 0, turns), (old.isRunning, card.turn));
        Assert.False(world.Game.CheckEventCardData_Overwrite(card.eventCardSeq, newType, newOrder));
    }

    [Theory]
    [InlineData(Slump, Time, eEventCardType.None)]
    [InlineData(Happiness, Order.None, Happiness)]
    public void ALastingCardRunsForThreeCountdowns(eEventCardType type, Order order, eEventCardType onFirst)
    {
        using var world = StateWorld.Started();
        var card = Draw(world.Game, type, order);
        for (int turn = 0; turn < 3; turn++)
        {
            // Slump on Time leaves First without a card, while Happiness reaches both. The card
            // still counts after two countdowns and is gone after the third.
            Assert.Equal((type, onFirst), (world.Game.GetEventCardType(Time), world.Game.GetEventCardType(First)));
            card.MinusTurn();
        }

        Assert.Equal(eEventCardType.None, world.Game.GetEventCardType(Time));
        Assert.False(world.Game.CheckEventCard(order, type));
    }

    private static void FillBoxes(StateWorld world, int count)
    {
        foreach (var order in BlockOrders.Boxes)
        {
            world.Game.SetBlockCount(order, count);
        }
    }

    /// <summary>Redraws until the wanted card comes up.</summary>
    private static EventCardData Draw(GameManager game, eEventCardType type, Order order)
    {
        // A wrong card is removed at once, so only the wanted one stays in the game. A card that
        // the deck cannot hold ends in the exception instead of an endless loop.
        for (int attempt = 0; attempt < 1000; attempt++)
        {
            game.AddRandomEventCard();
            if (game.GetLastEventCardData() is { } card && card.Is(type, order))
            {
                return card;
            }

            game.RemoveLastEventCardData();
        }

        throw new InvalidOperationException($"{type} on {order} never comes up.");
    }
}
