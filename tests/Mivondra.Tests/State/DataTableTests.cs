/*
 * Checks the game's XML tables, both as delivered and with a single table replaced by a small one
 * written in the test. StateWorld.Started loads the delivered tables, while WithTable swaps one by
 * name before the start. The tests then read the data through the game's own lookups, such as
 * those for endings, items, shop entries, languages and credits, or expect loading to stop with a
 * message that locates the fault.
 */
namespace Mivondra.Tests;

public sealed class DataTableTests
{
    /// <summary>
    /// A complete row for building faulty tables. The spaces around the price are part of the test:
    /// the faults below are expected in row 2, so this row must load. It has to be a constant to be
    /// used inside the attributes.
    /// </summary>
    private const string ItemRow =
        "<Item><Seq>0</Seq><ItemType>1</ItemType><Price> 2 </Price><UseMaxCount>3</UseMaxCount></Item>";

    [Fact]
    public void EveryEndingHasItsPlaceInTheAlbumAndAnAchievementOfItsOwn()
    {
        using var world = StateWorld.Started();
        var endings = Enum.GetValues<eBlockType>().Where(type => type.IsEnding()).ToList();
        // GetValues returns the enum in order of value, so the 55 endings must be numbered 1 to 55
        // in that same order.
        Assert.Equal(Enumerable.Range(1, 55), endings.Select(world.Game.GetEndingDataIndex));

        var ids = endings.Select(world.Game.GetAchievementID).ToHashSet();
        world.Host.Device.Platform = DevicePlatform.IPhone;
        ids.UnionWith(endings.Select(world.Game.GetAchievementID));
        // 55 endings on two platforms make 110, which is reached only if no identifier repeats
        // within a platform or across both.
        Assert.Equal(110, ids.Count);
        Assert.Empty(world.Complaints);
    }

    [Fact]
    public void EveryItemIsWithinTwoLivesOfAPlayerWhoBuysNoClovers()
    {
        using var world = StateWorld.Started();
        foreach (var type in Enum.GetValues<eItemType>().Except([eItemType.None, eItemType.Clover, eItemType.Count]))
        {
            Assert.True(world.Game.GetItemUseData(type) is { price: >= 1 and <= 4, maxCount: >= 1 }, $"{type}");
        }
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void ShopEntriesAreFoundByPositionAndByProduct(DevicePlatform platform)
    {
        using var world = StateWorld.Started();
        world.Host.Device.Platform = platform;
        var entries = Enumerable.Range(0, 6).Select(seq => world.Game.GetCloverData(seq)!.GetPurchaseID());
        // Goes from position to product and back to position. The entries are evaluated only here,
        // after the platform was set, so they are that platform's products.
        Assert.Equal(Enumerable.Range(0, 6), entries.Select(id => world.Game.GetCloverData(id)!.seq));
        // The chain is null only if each of the three lookups is; the first entry found would fail
        // the test.
        Assert.Null(world.Game.GetCloverData(-1) ?? world.Game.GetCloverData(6) ?? world.Game.GetCloverData("unknown"));
    }

    [Theory]
    [InlineData(1500, 300, true, false, "1,200 + 300 clovers")]
    [InlineData(1500, 300, true, true, "1,200 + 300 bonus clovers")]
    [InlineData(1500, 300, false, true, "1,500 clovers")]
    [InlineData(1000, 0, true, true, "1000 clovers")]
    public void APackIsTitledByItsAmount(int count, int bonus, bool showBonus, bool isDesc, string title)
    {
        using var world = StateWorld.WithTable("Clover", $"""
            <Clovers><Clover>
              <Seq>1</Seq><Count>{count}</Count><AddCount>{bonus}</AddCount><Price/><PurchaseID_AOS/><PurchaseID_IOS/>
            </Clover></Clovers>
            """).Start();
        // The row says Seq 1 but is fetched with 0, so the lookup goes by place in the table.
        // Count includes the bonus: 1500 with a bonus of 300 is shown as 1,200 + 300. Without a
        // bonus the amount is written plainly, as 1000.
        Assert.Equal(title, world.Game.GetCloverData(0)!.GetName(showBonus, isDesc));
    }

    [Fact]
    public void EachLanguageNamesItselfAndTellsTheOthersApart()
    {
        using var world = StateWorld.Started();
        var languages = LocalizeManager.Languages;
        Assert.Equal(
            ["English", "Italiano", "Español", "Türkçe", "Português do Brasil", "日本語", "简体中文", "繁體中文"],
            languages.Select(type => world.Game.GetLanguageData(type)!.GetText(type)));
        // Within each reader's language no two languages may share a name, or the player could not
        // tell them apart.
        Assert.All(
            languages,
            reader => Assert.Distinct(languages.Select(type => world.Game.GetLanguageData(type)!.GetText(reader))));
    }

    [Fact]
    public void ACreditHeadingStandsAfterAnEmptyLine()
    {
        // Each digit is a row's title flag and its position is the row's text. Rows 0 and 3 are
        // headings, so an empty line comes before each of them, even at the very top.
        var rows = "10010".Select((title, line) => $"<Credit><Title>{title}</Title><Text>{line}</Text></Credit>");
        using var world = StateWorld.WithTable("Credits", $"<Credits>{string.Concat(rows)}</Credits>").Start();
        Assert.Equal("\n0\n1\n2\n\n3\n4\n", world.Game.GetCredits());
    }

    [Fact]
    public void ACreditWithAKeyIsInThePlayersLanguage()
    {
        const string rows = "<Credit><Title>1</Title><Key>Close</Key></Credit><Credit><Title>0</Title><Text>SDL3-CS</Text></Credit>";
        using var world = StateWorld.WithTable("Credits", $"<Credits>{rows}</Credits>").Start();
        world.Texts.SetCurrLanguage(eLanguageType.Italian);
        // Setting the language is followed by emptying and reloading the texts, so that the key is
        // looked up in Italian when the credits are built.
        world.Texts.Clear();
        world.Texts.LoadLocalization();
        Assert.Equal("\nChiudi\nSDL3-CS\n", world.Game.GetCredits());
    }

    [Theory]
    [InlineData($"<Items>{ItemRow}<Item><Seq>1</Seq><ItemType>2</ItemType></Item></Items>", ", row 2, cell Price: it is missing")]
    [InlineData("<Items><Item><Seq>one</Seq></Item></Items>", ", row 1, cell Seq: \"one\" is not an integer")]
    [InlineData($"<Items>{ItemRow}{ItemRow}</Items>", ", row 2, cell ItemType: Hammer is listed twice")]
    [InlineData($"<Things>{ItemRow}</Things>", " has no root <Items>")]
    [InlineData("<Items>", " is not well-formed")]
    public void AFaultyTableStopsTheStartAndSaysWhere(string xml, string message)
    {
        // The world is left unstarted, because loading the tables is the step that must throw.
        // Rows are counted from 1 in the message, and only its beginning is compared, so further
        // detail may follow.
        using var world = StateWorld.WithTable("Item", xml);
        Assert.StartsWith($"The table XML/Item{message}", Assert.Throws<ContentException>(world.Game.LoadXML).Message);
    }
}
