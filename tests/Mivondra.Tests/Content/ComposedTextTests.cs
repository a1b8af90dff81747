/*
 * Starts a game in a given system language, opens the screen concerned and compares its texts with
 * the exact wording expected. In prepares the setup that selects the language, and the texts are
 * then read from the screen or from the state. Brackets, spacing, separators, word order and date
 * order all differ between languages, so most cases spell out the whole result.
 */
using System.Text.RegularExpressions;

namespace Mivondra.Tests;

/// <summary>Texts that the code puts together from rows of the table, read as each language writes them.</summary>
public sealed partial class ComposedTextTests
{
    [Theory]
    [InlineData(eLanguageType.English, "Cloud folder", "Ad-free: Yes", "Clovers: 1,234")]
    [InlineData(eLanguageType.Italian, "«", "Senza annunci: Sì", ": 1.234")]
    [InlineData(eLanguageType.Spanish, "«", ": Sí", "Tréboles: 1234")]
    [InlineData(eLanguageType.Turkish, "Bulut klasörü", ": Evet", ": 1.234")]
    [InlineData(eLanguageType.PortugueseBrazil, "“", ": Sim", ": 1.234")]
    [InlineData(eLanguageType.Japanese, "【", "：はい", "：1,234")]
    [InlineData(eLanguageType.ChineseTraditional, "【", "：是", "：1,234")]
    public void TheRecordChoiceSpeaksThePlayersLanguageWithItsOwnBrackets(
        eLanguageType language, string heading, string noAds, string clovers)
    {
        using var game = GameDriver.Bare(In(language));
        game.Show<LoadDataPopup>().Init(noAds: true, clover: 1234, lifeCount: 5, endingListCount: 6);

        // Both labels are required, so that Single finds the cloud record's block and not another
        // text that shares one of them.
        string cloud = game.Texts.Single(text => text.Contains(game.Text("Option_LoadData_ServerData"), StringComparison.Ordinal)
            && text.Contains(game.Text("Option_LoadData_CheckNoAds"), StringComparison.Ordinal));
        // The order of lines is part of the check: heading, advert state, clovers.
        string[] lines = cloud.Split('\n');
        Assert.StartsWith(heading, lines[0], StringComparison.Ordinal);
        Assert.Contains(noAds, lines[1], StringComparison.Ordinal);
        Assert.Contains(clovers, lines[2], StringComparison.Ordinal);
        // A space before the colon or a doubled angle bracket would mean that another language's
        // punctuation had slipped in.
        Assert.DoesNotContain(" :", cloud, StringComparison.Ordinal);
        Assert.DoesNotContain("<<", cloud, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(eLanguageType.English, 1284, "1,284", "Comma")]
    [InlineData(eLanguageType.Italian, 1284, "1.284", "Point")]
    [InlineData(eLanguageType.Spanish, 1284, "1284", null)]
    [InlineData(eLanguageType.Spanish, 12540, "12.540", "Point")]
    [InlineData(eLanguageType.Turkish, 1284, "1.284", "Point")]
    [InlineData(eLanguageType.PortugueseBrazil, 1284, "1.284", "Point")]
    [InlineData(eLanguageType.Japanese, 1284, "1,284", "Comma")]
    [InlineData(eLanguageType.ChineseSimplified, 1284, "1,284", "Comma")]
    public void LargeNumbersAreGroupedAsTheLanguageGroupsThem(eLanguageType language, int value, string written, string? separator)
    {
        using var game = GameDriver.Bare(In(language));
        // Spanish starts grouping at five digits: 1284 stays whole, while 12540 becomes 12.540.
        Assert.Equal(written, game.State.GetMoneyStr(value));

        // The digit pictures, as the shop's header draws its balance: a separator and a wider gap where the text has one.
        var number = Kit.Digits(eNumberImageType.NumberWhite, count: 7, at: Vec2.Zero);
        number.Init(eNumberImageType.NumberWhite, value);
        var thousands = number.m_numDot01!;
        // The sprite's name ends in Comma or Point. An inactive picture counts as no separator.
        Assert.Equal(separator is null ? null : $"NumberWhite{separator}", thousands.Active ? thousands.Sprite!.Name : null);
        // The separator is a sibling of the digits, so only pictures whose name ends in a digit
        // are kept.
        var digits = thousands.Parent!.Children.OfType<Image>()
            .Where(image => image.Active && char.IsAsciiDigit(image.Sprite!.Name[^1])).ToList();
        // The children run from the units upwards, that is from right to left, so lower minus
        // higher gives a positive distance.
        float[] gaps = [.. digits.Zip(digits.Skip(1), (lower, higher) => lower.Position.X - higher.Position.X)];
        // A gap is wide when it exceeds the smallest by more than 1. For 1,284 the gaps from the
        // right are narrow, narrow, wide.
        Assert.Equal(WideGaps(written), gaps.Select(gap => gap > gaps.Min() + 1));
    }

    [Theory]
    [InlineData(eLanguageType.English, "$0.99", "$0.00")]
    [InlineData(eLanguageType.Italian, "0,99 $", "0,00 $")]
    [InlineData(eLanguageType.Turkish, "0,99 $", "0,00 $")]
    [InlineData(eLanguageType.PortugueseBrazil, "US$ 0,99", "US$ 0,00")]
    [InlineData(eLanguageType.Japanese, "$0.99", "$0.00")]
    [InlineData(eLanguageType.ChineseSimplified, "US$0.99", "US$0.00")]
    public void APriceIsWrittenInTheLanguagesFormInTheShopAndAtTheTill(eLanguageType language, string price, string charged)
    {
        using var game = GameDriver.Bare(In(language));
        game.Show<CloverPopup>();
        Assert.Contains(price, game.Texts);
        game.Order(seq: 1);
        // With the order open, exactly two texts carry the price, and a separate one shows the
        // zero amount in the same form.
        Assert.Equal(2, game.Texts.Count(text => text.Contains(price, StringComparison.Ordinal)));
        Assert.Contains(charged, game.Texts);
    }

    [Theory]
    [InlineData(eLanguageType.English, "Get (Watch ad)", "Get (2 clovers)", "(Left: 3/3)", "Purchased (0/3)", "Get ($0.99)", "(1–5)", "(1 clover)")]
    [InlineData(eLanguageType.Spanish, "Obtener (Ver anuncio)", "Obtener (2 tréboles)", "(Quedan: 3/3)", "Comprado (0/3)", "Obtener (0,99 $)", "(1–5)", "(1 trébol)")]
    [InlineData(eLanguageType.Turkish, "Al (Reklam izle)", "Al (2 yonca)", "(Kalan: 3/3)", "Alındı (0/3)", "Al (0,99 $)", "(1-5)", "(1 yonca)")]
    [InlineData(eLanguageType.Japanese, "入手（広告を見る）", "入手（クローバー2個）", "（残り：3/3）", "購入済み（0/3）", "入手（$0.99）", "（1～5）", "（クローバー1個）")]
    [InlineData(eLanguageType.ChineseSimplified, "获取（看广告）", "获取（2株幸运草）", "（剩余：3/3）", "已购买（0/3）", "获取（US$0.99）", "（1～5）", "（1株幸运草）")]
    [InlineData(eLanguageType.ChineseTraditional, "取得（看廣告）", "取得（2株幸運草）", "（剩餘：3/3）", "已購買（0/3）", "取得（US$0.99）", "（1～5）", "（1株幸運草）")]
    public void AnAsideTakesTheLanguagesBracketsAndSpacing(
        eLanguageType language, string ad, string price, string usesLeft, string usedUp, string dollars, string gift, string redraw)
    {
        using var game = GameDriver.Bare(In(language));
        // The state's own record is used, so raising its use count below also changes what the
        // popup shows.
        var hammer = game.State.GetItemUseData(eItemType.Hammer)!;
        var offer = game.Show<ItemPurchasePopup>();
        offer.Init(eItemType.Hammer);
        Assert.Contains(ad, game.Texts);
        Assert.Contains(price, game.Texts);
        Assert.Contains(game.Texts, text => text.EndsWith($"\n{usesLeft}", StringComparison.Ordinal));
        // Ends only because UpdatePrice raises useCount; it runs until the item is used up.
        while (hammer.useCount < hammer.maxCount)
        {
            hammer.UpdatePrice();
        }

        // A second Init redraws the popup from the changed record.
        offer.Init(eItemType.Hammer);
        Assert.Contains(usedUp, game.Texts);
        offer.Close();

        game.Show<CloverPurchasePopup>().Init(1);
        Assert.Contains(dollars, game.Texts);
        game.Show<CloverPopup>();
        Assert.Contains($"{game.Text("WhatchAdsAndGetClover")}\n{gift}", game.Texts);
        // The card popup needs a drawn card to show, so one is added first.
        game.State.AddRandomEventCard();
        game.Show<EventCardPopup>().Init_UIGame((50, 0), enableDrawAgain: true);
        // The offer to draw again is looked for only after the card has had two seconds on screen.
        game.Wait(2);
        Assert.Contains($"{game.Text("DrawEventCardAgain")}\n{redraw}", game.Texts);
    }

    [Theory]
    [InlineData(eLanguageType.English, "14 March 2026", "5 April 2026")]
    [InlineData(eLanguageType.Italian, "14/03/2026", "05/04/2026")]
    [InlineData(eLanguageType.Spanish, "14/03/2026", "05/04/2026")]
    [InlineData(eLanguageType.Turkish, "14.03.2026", "05.04.2026")]
    [InlineData(eLanguageType.PortugueseBrazil, "14/03/2026", "05/04/2026")]
    [InlineData(eLanguageType.Japanese, "2026年3月14日", "2026年4月5日")]
    [InlineData(eLanguageType.ChineseSimplified, "2026年3月14日", "2026年4月5日")]
    [InlineData(eLanguageType.ChineseTraditional, "2026年3月14日", "2026年4月5日")]
    public void AnAchievementIsDatedInTheLanguagesOrder(eLanguageType language, string first, string later)
    {
        using var game = GameDriver.Bare(In(language));
        game.Wait(0.2f);
        PluginManager.Instance.ReportAchievement(eBlockType.SeniorOfficial);
        // 14 March plus 22 days is 5 April. The one-digit day and month show which languages pad
        // with zeros.
        game.Setup.Time.Advance(TimeSpan.FromDays(22));
        PluginManager.Instance.ReportAchievement(eBlockType.CafePartTimeJob);
        game.Wait(0.2f);
        PluginManager.Instance.ShowAchievement(callback: null);
        game.WaitFor<AchievementsView>();
        game.Wait(0.3f);
        // The newer achievement is listed first.
        Assert.Equal([later, first], game.Texts.Where(text => text.Contains("2026", StringComparison.Ordinal)));
        // The month names are one text split at spaces, so a name containing a space would break
        // the count. This holds even for languages that write dates in numbers only.
        Assert.Equal(12, game.Text("Date_Months").Split(' ').Length);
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
        // The count already includes the bonus, so the name has to show 130 - 30 = 100 before the
        // plus sign.
        Assert.Equal((130, 30), (pack.count, pack.m_addCount));
        // The isDesc flag adds the word for bonus, as the two English cases show.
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
        // The rewarded advert must be gone before the next one starts, or the second wait could
        // find the old card.
        game.WaitUntilGone<AdCard>(seconds: AdCard.RewardedSeconds + 1);

        PluginManager.Instance.ShowVideoAD();
        game.WaitFor<AdCard>();
        Assert.Contains(game.Texts, text => Seconds().IsMatch(text));
    }

    /// <summary>
    /// Built from the game's own list, so a newly added language is tested without a change here.
    /// </summary>
    public static TheoryData<eLanguageType> Languages => [.. LocalizeManager.Languages];

    /// <summary>For each gap between two digits of a written number, from the right, whether a separator stands in it.</summary>
    private static List<bool> WideGaps(string written)
    {
        // Reversed so that the answers line up with the gaps measured from the units. "1,284"
        // becomes "482,1" and gives false, false, true.
        char[] letters = [.. written.Reverse()];
        List<bool> gaps = [];
        for (int at = 1; at < letters.Length; at++)
        {
            if (char.IsAsciiDigit(letters[at]))
            {
                // The character before this one in the reversed text stood to its right; if it is
                // no digit, it is the separator.
                gaps.Add(!char.IsAsciiDigit(letters[at - 1]));
            }
        }

        return gaps;
    }

    /// <summary>
    /// The word boundary after s accepts "5 s" but not a longer word that merely begins with s. The
    /// space is optional because some languages write none.
    /// </summary>
    [GeneratedRegex(@"\d+ ?(s\b|saniye|秒)")]
    private static partial Regex Seconds();

    /// <summary>
    /// The device reports its language as text, so the enum member's name is passed on as it is
    /// spelled.
    /// </summary>
    private static GameSetup In(eLanguageType language) =>
        new() { Device = new HeadlessDevice { SystemLanguage = language.ToString() } };
}
