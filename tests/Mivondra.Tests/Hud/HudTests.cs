namespace Mivondra.Tests;

/// <summary>The whole in-game screen in a late life. A test that leaves a warning behind fails.</summary>
public abstract class HudTests : IDisposable
{
    private protected GameDriver Game { get; } = StatusHand.NewLife(new GameSetup().Veteran(lives: 4));

    private protected UIGameClock Watch => Game.Status.m_clock;

    private protected int RingSteps => (int)MathF.Round(Watch.m_timeBarAni.m_bar.FillAmount * BlockData.TIME_PER_GRADE);

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Complaints);
        GC.SuppressFinalize(this);
    }

    private protected UIGameStatusBox Box(eBlockOrderType order) => Game.Status.Box(order)!;

    private protected string Reading(eBlockOrderType order) =>
        $"{Box(order).m_countAni.ShownNumber}/{Box(order).m_countMaxAni.ShownNumber}";

    private protected bool Shows(string picture) => Game.Pictures.Any(name => name.StartsWith(picture, StringComparison.Ordinal));

    /// <summary>Gives a counter points and lets everything that follows play out.</summary>
    private protected void ScoreAndWait(eBlockOrderType order, int points)
    {
        Game.Score(order, points);
        Game.Wait(3);
    }
}
