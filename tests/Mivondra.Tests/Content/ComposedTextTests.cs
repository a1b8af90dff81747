using System.Text.RegularExpressions;

namespace Mivondra.Tests;

/// <summary>Texts that the code puts together from rows of the table, read as each language writes them.</summary>
public sealed partial class ComposedTextTests
{
    [Theory]
    [InlineData(eLanguageType.English, "Cloud folder", "Ad-free: Yes", "Clovers: 1234")]
    [InlineData(eLanguageType.Italian, "«", "Senza annunci: Sì", ": 1234")]
    [InlineData(eLanguageType.Turkish, "Bulut klasörü", ": Evet", ": 1234")]
    [InlineData(eLanguageType.PortugueseBrazil, "“", ": Sim", ": 1234")]
    [InlineData(eLanguageType.Japanese, "【", "：はい", "：1234")]
    [InlineData(eLanguageType.ChineseTraditional, "【", "：是", "：1234")]
    public void TheRecordChoiceSpeaksThePlayersLanguageWithItsOwnBrackets(
        eLanguageType language, string heading, string noAds, string clovers)
    {
        using var game = GameDriver.Bare(In(language));
        game.Show<LoadDataPopup>().Init(noAds: true, clover: 1234, lifeCount: 5, endingListCount: 6);

        string cloud = game.Texts.Single(text => text.Contains(game.Text("Option_LoadData_ServerData"), StringComparison.Ordinal)
            && text.Contains(game.Text("Option_LoadData_CheckNoAds"), StringComparison.Ordinal));
        string[] lines = cloud.Split('\n');
        Assert.StartsWith(heading, lines[0], StringComparison.Ordinal);
        Assert.Contains(noAds, lines[1], StringComparison.Ordinal);
        Assert.Contains(clovers, lines[2], StringComparison.Ordinal);
        Assert.DoesNotContain(" :", cloud, StringComparison.Ordinal);
        Assert.DoesNotContain("<<", cloud, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(eLanguageType.English, "1,284", "Comma")]
    [InlineData(eLanguageType.Italian, "1.284", "Point")]
    [InlineData(eLanguageType.Spanish, "1.284", "Point")]
    [InlineData(eLanguageType.Turkish, "1.284", "Point")]
    [InlineData(eLanguageType.PortugueseBrazil, "1.284", "Point")]
    [InlineData(eLanguageType.Japanese, "1,284", "Comma")]
    [InlineData(eLanguageType.ChineseSimplified, "1,284", "Comma")]
    public void LargeNumbersAreGroupedAsTheLanguageGroupsThem(eLanguageType language, string written, string separator)
    {
        using var game = GameDriver.Bare(In(language));
        Assert.Equal(written, game.State.GetMoneyStr(1284));

        var number = Kit.Digits(eNumberImageType.NumberWhite, count: 4, at: Vec2.Zero);
        number.Init(eNumberImageType.NumberWhite, 1284);
        Assert.Equal($"NumberWhite{separator}", number.m_numDot01!.Sprite!.Name);
    }

    [Theory]
    [InlineData(eLanguageType.English, false, "100 + 30 clovers")]
    [InlineData(eLanguageType.English, true, "100 + 30 bonus clovers")]
    [InlineData(eLanguageType.Turkish, true, "100 + 30 bonus yonca")]
    [InlineData(eLanguageType.Japanese, false, "クローバー100+30個")]
    [InlineData(eLanguageType.ChineseSimplified, true, "100株幸运草 + 赠送30株")]
    public void APackWithABonusIsNamedInTheLanguagesWordOrder(eLanguageType language, bool isDesc, string name)
    {
        using var game = GameDriver.Bare(In(language));
        var pack = game.State.GetCloverData(4)!;
        Assert.Equal((130, 30), (pack.count, pack.m_addCount));
        Assert.Equal(name, pack.GetName(enableAddCount: true, isDesc));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AnAdvertsCountdownSaysThatItCountsSeconds(eLanguageType language)
    {
        using var game = GameDriver.Bare(In(language));
        game.ClickSeen(game.Show<CloverPopup>().m_btnShowAds);
        game.WaitFor<AdCard>();
        Assert.Contains(game.Texts, text => Seconds().IsMatch(text));
        game.WaitUntilGone<AdCard>(seconds: AdCard.RewardedSeconds + 1);

        PluginManager.Instance.ShowVideoAD();
        game.WaitFor<AdCard>();
        Assert.Contains(game.Texts, text => Seconds().IsMatch(text));
    }

    public static TheoryData<eLanguageType> Languages => [.. LocalizeManager.Languages];

    [GeneratedRegex(@"\d+ ?(s\b|saniye|秒)")]
    private static partial Regex Seconds();

    private static GameSetup In(eLanguageType language) =>
        new() { Device = new HeadlessDevice { SystemLanguage = language.ToString() } };
}
