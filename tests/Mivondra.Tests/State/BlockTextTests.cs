/*
 * Checks the texts and icons that describe the counters: colour markers, stage descriptions, loans
 * and event cards. Apart from the marker test, each test starts a world, puts a counter into a
 * given stage or loan, and compares the game's description with the one built from the same text
 * table. Those tests end by requiring an empty complaint list, so a lookup that only warns also
 * fails.
 */
using System.Text.RegularExpressions;
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;
using Order = Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

public sealed class BlockTextTests
{
    [Fact]
    public void MarkersBecomeColourTagsWithEachTermASpanInsideThePlainOne()
    {
        using var world = new StateWorld();
        var game = world.Game;
        Expect("[000000|Buy [D53A10|3] clovers]", game.ConvertTextToColor("Buy ((3)) clovers"));
        // With three brackets the inner two are the marker and the outer one stays as text, so
        // (((all))) becomes a coloured word inside plain brackets.
        Expect("[ffffff|Lose ([D53A10|all]) points]", game.ConvertTextToColor_White("Lose (((all))) points"));
        Expect("[DCDCC8|([D53A10|a]) [FF6432|b]]", game.ConvertTextToColor_Ivory("(((a))) ((b))"));
        Expect("[ffffff|([FF9664|a]) [FF9664|b]]", game.ConvertTextToColor_White_Orange("(((a))) ((b))"));
        // The converters differ on a closing marker without an opening one. This one leaves the
        // brackets as they stand, while the ivory one below turns them into a second closing tag.
        Expect("[000000|a))]", game.ConvertTextToColor("a))"));
        Expect("[DCDCC8|a]]", game.ConvertTextToColor_Ivory("a))"));
        // The red converter colours the whole text and leaves markers inside it untouched.
        Expect("[D53A10|((a))]", game.ConvertTextToColor_Red("((a))"));

        // Expands a shorthand: [D53A10|3] stands for <color=#D53A10>3</color>. Each closing square
        // bracket becomes a closing tag, so an expected text cannot contain one of its own.
        static void Expect(string spans, string tagged) =>
            Assert.Equal(Regex.Replace(spans, @"\[(\w{6})\|", "<color=#$1>").Replace("]", "</color>"), tagged);
    }

    [Theory]
    [InlineData(First, Red, "Tutorial_Favorite_Desc", "Transparency")]
    [InlineData(Third, Yellow, "Tutorial_WantToDo_Desc", "Transparency")]
    [InlineData(First, Study, "Block_Favorite_Study_Desc", "IconStudy01")]
    [InlineData(Second, Cooking, "Block_Talent_Cooking_Desc", "IconCooking02")]
    [InlineData(Second, Idol, "Block_Upgrade_Talent_Idol", "IconIdol")]
    [InlineData(First, GameStreamer, "Exam_Fail_Desc_GameStreamer", "IconGameStreamer")]
    [InlineData(Third, Pet, "Block_WantToDo_Pet_Desc", "IconPet")]
    public void AStageHasItsDescriptionAndItsIcon(Order order, eBlockType type, string key, string icon)
    {
        using var world = StateWorld.Started();
        world.Hold(order, type);
        Assert.Equal((world.Texts.Get(key), icon), (world.Game.GetBlockDesc(order), world.Game.GetIconSpriteName(order, type)));
        Assert.Empty(world.Complaints);
    }

    [Fact]
    public void ALoanNamesWhatWasGivenUpForIt()
    {
        using var world = StateWorld.Started();
        var texts = world.Texts;
        // Pet has to be held before the loan is taken, since the disabled loan's text must name
        // the stage given up. Second keeps what it had at the start and is named by the general
        // talent title.
        world.Hold(Third, Pet);
        world.Game.ChangeLoanBlock(Second);
        world.Game.ChangeLoanBlock(Third);
        world.Game.SetBlockDisable(Third);
        Assert.Equal(texts.Format("Block_Loan_Desc", texts.Get("Block_Talent")), world.Game.GetBlockDesc(Second));
        Assert.Equal(texts.Format("Block_Loan_Disable_Desc", texts.Get("BlockType_Pet")), world.Game.GetBlockDesc(Third));
        Assert.Empty(world.Complaints);
    }

    [Theory]
    [InlineData(eEventCardType.Addiction, First, "EventCard_Addiction_Desc", "Block_Favorite_Color")]
    [InlineData(eEventCardType.Addiction, Order.Time, "EventCard_Addiction_Desc", "Block_Time")]
    [InlineData(eEventCardType.Slump, Order.Time, "EventCard_Slump_Desc_Time", "Block_Time")]
    [InlineData(eEventCardType.Sadness, Third, "EventCard_Sadness_Desc", "Block_WantToDo_Color")]
    [InlineData(eEventCardType.Sadness, Second, "EventCard_Sadness_Desc_Loan", "Block_Talent_Color")]
    [InlineData(eEventCardType.Luck, Order.None, "EventCard_Luck_Desc", "Block_Time")]
    public void ACardIsDescribedForTheCounterThatItActsOn(eEventCardType type, Order order, string key, string titleKey)
    {
        using var world = StateWorld.Started();
        // Only the row on Second meets this loan, and it expects the loan version of the sadness
        // text. Luck is given no counter and is still described with the title of time.
        world.Game.ChangeLoanBlock(Second);
        Assert.Equal(world.Texts.Format(key, world.Texts.Get(titleKey)), new EventCardData(type, order, 0, false).GetDesc());
        Assert.Empty(world.Complaints);
    }
}
