/*
 * Sends effect messages straight to UIGameEffect, without a match on the board, and watches the
 * markers fly to their counters. ObserverManager counts the actions in progress, so IsIdle tells
 * when the markers let the turn go on.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

public sealed class FlyingEffectTests : HudTests
{
    /// <summary>
    /// The flight time depends on the starting cell: the Time counter is reached in 0.95 seconds
    /// from (0, 5) but in 0.75 from (4, 0).
    /// </summary>
    [Theory]
    [InlineData(eBlockType.Red, First, 0, 2, 0.75f, "BlockAddEffectSamll01", -280, 150)]
    [InlineData(eBlockType.Time, Time, 0, 5, 0.95f, "BlockAddEffect04_02", 0, 460)]
    [InlineData(eBlockType.Time, Time, 4, 0, 0.75f, "BlockAddEffect04_02", 0, 460)]
    public void AMarkerLandsOnItsCounterAfterItsFlightTime(
        eBlockType type, eBlockOrderType order, int row, int column, float seconds, string landing, float x, float y)
    {
        Tell(UIGameEffect_PlayBlockEffect, row, column, type, order, false);
        var flier = Game.Get<UIGameEffectItem>().Node.Children[0];
        var cell = flier.Position;
        // Waiting for the marker to leave its cell first keeps any pause before take-off out of
        // the measured frames.
        Game.WaitUntil(() => flier.Position != cell);
        int frames = Game.WaitUntil(() => flier.WorldPosition == (x, y));
        Assert.InRange(frames, seconds * Clock.FrameRate - 2, seconds * Clock.FrameRate + 1);

        Game.WaitUntil(() => Shows(landing), seconds: 0.2f);
        Assert.False(ObserverManager.Instance.IsIdle);
        Game.WaitUntil(() => ObserverManager.Instance.IsIdle, seconds: 1);
    }

    [Fact]
    public void CardMarkersHoldTheTurnAndAreReused()
    {
        for (int volley = 0; volley < 2; volley++)
        {
            Tell(UIGameEffect_EventCardEffectToStatusBox, Second, 5);
            Tell(UIGameEffect_EventCardEffectToBlock, 270, -355, Time);
            Tell(UIGameEffect_ChangeEventBlockEffect, 0, 0, 1, 1, eBlockType.Red, First);
            Tell(UIGameEffect_EventCardEffectToStatusBox, Second);
            Assert.Equal(7, ObserverManager.Instance.GetObserverCount_Action());
            Game.WaitUntil(() => ObserverManager.Instance.IsIdle, seconds: 0.7f);
            Assert.Empty(Game.All<UIGameEffectItem>());
        }

        // Two volleys of seven have flown, yet there are seven children, so the second volley used
        // the nodes of the first.
        Assert.Equal(7, Game.Get<UIGameEffect>().Node.Children.Count);
    }

    /// <summary>
    /// The parts are plain objects, so the compiler does not check their number, order or types
    /// against the message.
    /// </summary>
    private static void Tell(eMessageType type, params object[] parts) =>
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameEffect, type, MessageValue.Of(parts));
}
