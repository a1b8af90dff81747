/*
 * Checks the localization table as data, without starting a game. The XML is loaded once into
 * rows, and Entries flattens these into one entry per key and language, each carrying the English
 * text for comparison. Most rules are predicates for faulty entries handed to AssertNone, with the
 * regular expressions at the end defining placeholders, highlights and key groups. Another test
 * goes the other way: it builds the keys from enum members and looks for them in the table.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mivondra.Tests;

/// <summary>Holds the shipped texts to the rules in content/XML/Glossary.md.</summary>
public sealed partial class LocalizationTableTests
{
    private const int TipCount = 25;
    private const int ReminderCount = 4;

    /// <summary>A shorter text may be a name or a word that two languages share.</summary>
    private const int SentenceLength = 25;

    /// <summary>
    /// The names come in enum order, which is also the order that the cells of a row must follow.
    /// </summary>
    private static readonly string[] s_languages = [.. Members<eLanguageType>().Select(language => $"{language}")];

    private static readonly XElement[] s_rows =
        [.. XElement.Load(Path.Combine(AppContext.BaseDirectory, "Content", "XML", "Localization.xml")).Elements()];

    /// <summary>
    /// Skip(1) drops the Key cell, so Key has to be the first element of a row. A row without an
    /// English cell compares against an empty text.
    /// </summary>
    private static IEnumerable<Entry> Entries => s_rows.SelectMany(row => row.Elements().Skip(1).Select(cell =>
        new Entry(KeyOf(row), cell.Name.LocalName, cell.Value, (string?)row.Element("English") ?? "")));

    [Fact]
    public void EveryKeyStandsOnceWithAllEightLanguages()
    {
        Assert.Empty(s_rows.CountBy(KeyOf).Where(key => key.Value > 1).Select(key => key.Key));
        // SequenceEqual makes the order count too: a row with all its languages but two of them
        // swapped is reported.
        Assert.Empty(s_rows
            .Where(row => !row.Elements().Select(cell => cell.Name.LocalName).SequenceEqual(["Key", .. s_languages]))
            .Select(KeyOf));
        // Each line is checked by itself, so a blank before or after a line break is found as well
        // as one at the ends of the text. An empty line in the middle passes.
        AssertNone(entry => entry.Text.Length == 0 || entry.Text.Split('\n').Any(line => line != line.Trim()));
    }

    [Fact]
    public void EveryTranslationIsOneAndKeepsTheEnglishPlaceholders()
    {
        // Only texts of 26 characters or more are suspected of being untranslated English.
        AssertNone(entry => entry.Language != "English" && entry.Text.Length > SentenceLength && entry.Text == entry.English);
        // The numbers are compared sorted, so a language may reorder them, but one used twice in
        // English must be used twice in the translation.
        AssertNone(entry => !PlaceholdersOf(entry.Text).SequenceEqual(PlaceholdersOf(entry.English)));
        // A brace that is left once the well-formed placeholders are gone belongs to a broken one,
        // such as "{0" or "{name}".
        AssertNone(entry => Placeholder().Replace(entry.Text, "").AsSpan().ContainsAny('{', '}'));
    }

    [Fact]
    public void HighlightsAreClosedAndStandOnlyWhereAScreenColoursThem()
    {
        // The underscore keeps the characters around a removed highlight apart: "(((a))(" becomes
        // "(_(", while an empty replacement would leave "((" and report a marker that the text
        // does not have.
        AssertNone(entry => Marker().IsMatch(Highlight().Replace(entry.Text, "_")));
        AssertNone(entry => Marker().IsMatch(entry.Text) != Marker().IsMatch(entry.English));
        AssertNone(entry => UncolouredKey().IsMatch(entry.Key) && Marker().IsMatch(entry.Text));
    }

    [Fact]
    public void EllipsesSitOnTheLineAndAWaitingNoticeLeavesItsDotsToThePopup()
    {
        // The Latin face sets its ellipsis character at mid-height, as Japanese and Chinese write it.
        AssertNone(entry => !IsWrittenInIdeographs(entry.Language) && entry.Text.Contains('…', StringComparison.Ordinal));
        AssertNone(entry => WaitingNoticeKey().IsMatch(entry.Key) && entry.Text.TrimEnd('.', '…', '。').Length < entry.Text.Length);
    }

    [Fact]
    public void EveryKeyBuiltFromANameOrANumberExists()
    {
        eBlockType[] types = Enum.GetValues<eBlockType>();
        eCharacterGradeType[] grownUp = [eCharacterGradeType.Youth, eCharacterGradeType.Adult];
        eParentGradeType[] parents = Members<eParentGradeType>();
        eItemType[] items = [eItemType.Hammer, eItemType.EventCard, eItemType.RewindTime];
        // Each star is replaced by the name of an enum member, so Hammer yields ItemHammer,
        // ItemHammer_Desc and ItemHammer_PurchaseComplete. Numbers take two digits, from
        // Loading_Tip_01 to Loading_Tip_25. A new enum member that falls into one of these groups
        // needs its rows in the table, or the test fails.
        string[] keys =
        [
            .. Keys(types.Where(type => type is > eBlockType.None and <= eBlockType.Time or eBlockType.Loan), "BlockType_*"),
            .. Keys(types.Where(BlockFamilies.IsEnding), "BlockType_*", "BlockType_*_Desc"),
            .. Keys(types.Where(BlockFamilies.IsHobby), "BlockType_*", "Block_Favorite_*_Desc", "Block_Talent_*_Desc"),
            .. Keys(types.Where(BlockFamilies.IsJob), "Block_Upgrade_Favorite_*", "Block_Upgrade_Talent_*"),
            .. Keys(types.Where(type => type.IsJob() || type.IsLesserJob()), "Preparation_Exam_Desc_*"),
            .. Keys(types.Where(BlockFamilies.IsWish), "BlockType_*", "Block_WantToDo_*_Desc", "Preparation_Roulette_Desc_*"),
            .. Keys(types.Where(BlockFamilies.IsFinalStage), "Exam_Fail_Desc_*"),
            .. Keys(types.Where(IsToldOnTheResultScreen), "Ending_Desc_*"),
            .. Keys(["Favorite", "Talent", "WantToDo"], "Block_*", "Block_*_Color", "Tutorial_*_Desc"),
            .. Keys(Members<eEventCardType>(), "EventCard_*_Name", "EventCard_*_Desc"),
            .. Keys([eEventCardType.Concentration, eEventCardType.Slump, eEventCardType.Sadness], "EventCard_*_Desc_Time"),
            .. Keys(items, "Item*", "Item*_Desc", "Item*_PurchaseComplete"),
            .. Keys(parents, "ParentGrade_*_Name", "Tutorial_*_Desc"),
            .. Keys(Members<eCharacterGradeType>().Except(grownUp), "Character_Upgrade_*"),
            .. grownUp.SelectMany(grade => Keys(parents, $"Character_Upgrade_{grade}_*")),
            .. Enumerable.Range(1, TipCount).Select(number => $"Loading_Tip_{number:00}"),
            .. Enumerable.Range(1, ReminderCount).Select(number => $"AppPush{number:00}"),
        ];

        // Works in one direction: a built key without a row is reported, a row that no pattern
        // builds is not.
        Assert.Empty(keys.Except(s_rows.Select(KeyOf)));
    }

    [Fact]
    public void NoTwoEndingsShareANameInAnyLanguage()
    {
        HashSet<string> names = [.. Keys(Enum.GetValues<eBlockType>().Where(BlockFamilies.IsEnding), "BlockType_*")];

        // Language and text are counted as a pair, so two languages may share a name, but two
        // endings within one language may not.
        Assert.Empty(Entries.Where(entry => names.Contains(entry.Key))
            .CountBy(entry => (entry.Language, entry.Text)).Where(name => name.Value > 1).Select(name => name.Key));
    }

    /// <summary>Only a life that was not won gets a line there, and a wish's ending goes by the wish's name.</summary>
    private static bool IsToldOnTheResultScreen(eBlockType type) =>
        type.IsJobEnding() || type.IsWish() || (type.IsEnding() && type > eBlockType.Speical_GoodEnding);

    private static bool IsWrittenInIdeographs(string language) =>
        language is nameof(eLanguageType.Japanese) or nameof(eLanguageType.ChineseSimplified) or nameof(eLanguageType.ChineseTraditional);

    private static void AssertNone(Func<Entry, bool> isFaulty) =>
        Assert.Empty(Entries.Where(isFaulty).Select(entry => $"{entry.Key}/{entry.Language}"));

    /// <summary>
    /// A row without a key gets the empty string, so it is reported and not thrown on.
    /// </summary>
    private static string KeyOf(XElement row) => (string?)row.Element("Key") ?? "";

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, and the range drops the lowest and the highest, so
    /// the enum must keep a non-member at both ends. A real member placed there would go unchecked.
    /// </summary>
    private static T[] Members<T>()
        where T : struct, Enum => Enum.GetValues<T>()[1..^1];

    private static IEnumerable<string> Keys<T>(IEnumerable<T> names, params string[] patterns) =>
        names.SelectMany(name => patterns.Select(pattern => pattern.Replace("*", $"{name}", StringComparison.Ordinal)));

    /// <summary>The values that a text takes. How it writes them, as in <c>{0:00}</c>, is the language's own.</summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Groups[1].Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// Group 1 holds the number alone, so {0} and {0:00} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(:[^{}]+)?\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The triple form has to come first in the alternation, and neither form allows a parenthesis
    /// inside the highlighted words.
    /// </summary>
    [GeneratedRegex(@"\(\(\([^()]+\)\)\)|\(\([^()]+\)\)")]
    private static partial Regex Highlight();

    [GeneratedRegex(@"\(\(|\)\)")]
    private static partial Regex Marker();

    /// <summary>The texts of the waiting popup, which draws three hopping dots under them.</summary>
    [GeneratedRegex("^Loading_(?!Tip_)")]
    private static partial Regex WaitingNoticeKey();

    /// <summary>
    /// These are prefixes, so "Loading" covers the tips as well as the waiting notices.
    /// </summary>
    [GeneratedRegex("^(BlockType_|Loading|Alert|AppPush|Typing|Tutorial_ExamPopup|ItemSelectBlock|GameExit_Again)")]
    private static partial Regex UncolouredKey();

    private sealed record Entry(string Key, string Language, string Text, string English);
}
