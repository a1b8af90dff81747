/*
 * Checks which picture names the game asks for when it shows an effect or a block. Each case lays
 * out a content folder with chosen pictures, so a sprite is found only if the game builds exactly
 * the expected name. The cases compare names, so one tiny picture serves for all of them.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;

namespace Mivondra.Tests;

public sealed class SpriteCacheTests
{
    private static readonly byte[] s_onePixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    [Theory]
    [InlineData(13, 12)]
    [InlineData(1, 0)]
    [InlineData(102, 100)]
    public void ASequenceEndsAtItsFirstGapOrItsHundredthFrame(int gap, int frames)
    {
        // Numbers have at least two digits, so Glow_99 is followed by Glow_100. With 102 missing,
        // frame 101 exists, yet the sequence still stops at 100.
        var names = Enumerable.Range(1, 103).Where(number => number != gap).Select(number => $"Glow_{number:00}").ToList();
        var pictures = names.ToDictionary(name => $"Images/EventCardPopupEffect/{name}.png", _ => s_onePixel);
        using var world = new StateWorld(content: pictures);
        Assert.Equal(names.Take(frames), world.Game.GetSpriteArr_EndingPopupEffect("Glow").Select(sprite => sprite.Name));
    }

    [Theory]
    [InlineData(Study, First, true, "BlockRedReinforced")]
    [InlineData(Idol, Second, false, "BlockBlue")]
    [InlineData(Loan, Second, false, "BlockLoanBlue")]
    [InlineData(eBlockType.Time, eBlockOrderType.Time, true, "BlockTimeReinforced")]
    [InlineData(EventCard, eBlockOrderType.None, false, "BlockEventCard")]
    [InlineData(Loan, Third, true, "BlockDisable03")]
    public void ABlockTakesItsCountersColour(eBlockType type, eBlockOrderType order, bool reinforced, string name)
    {
        using var world = new StateWorld(content: new() { [$"Images/UIGame/{name}.png"] = s_onePixel }).Start();
        // Third is disabled for every row but matters only in the last, where it overrides both
        // the Loan type and the reinforced look.
        world.Game.SetBlockDisable(Third);
        Assert.Equal(name, world.Game.GetSprite_Block(type, order, reinforced)?.Name);
        Assert.Empty(world.Complaints);
    }
}
