/*
 * Carries the game's settings, counters and lists between their typed form and the JSON text of a
 * save. Parse reads the text through RecordObject and fills every property; ToText puts the same
 * keys back in a set order. Each list has a pair of Read and Write helpers, which must agree on
 * key names. A missing or unreadable number becomes 0 and a missing flag false, while a text or
 * list that is not a JSON object makes Parse throw before any record exists.
 */
namespace Mivondra.Game;

/// <summary>
/// Everything that is saved, on its way to or from the record's text. A text is read whole into one of these before any of it
/// is applied, so a damaged one changes nothing.
/// </summary>
public sealed class SaveRecord
{
    public required string prevGameVersion { get; init; }

    public required bool sound { get; init; }

    public required bool vibration { get; init; }

    public required bool push { get; init; }

    public required bool pushPermission { get; init; }

    public required bool firstLoadData { get; init; }

    /// <summary>
    /// Stored as a number and cast back without a check, so a value that the enum does not name
    /// passes through, and a missing key gives the value 0.
    /// </summary>
    public required eLanguageType languageType { get; init; }

    public required bool noAds { get; init; }

    public required int clover { get; init; }

    public required int lifeCount { get; init; }

    public required int hardshipPoint { get; init; }

    /// <summary>
    /// A list of pairs and not a dictionary, so order and repeated block types survive a round
    /// trip.
    /// </summary>
    public required IReadOnlyList<KeyValuePair<eBlockType, int>> endingScoreList { get; init; }

    public required IReadOnlyList<EndingData> endingList { get; init; }

    public required IReadOnlyList<EventCardData> receivedEventCardList { get; init; }

    public required bool checkGameReview { get; init; }

    /// <summary>None when the text names a moment that no calendar has.</summary>
    public required DateTime? freeCloverTime { get; init; }

    /// <summary>
    /// Counts the elements actually held, which can be fewer than the text claimed: with a stored
    /// count of 3 and position 1 missing, the list has 2 elements, and ToText then writes 2.
    /// </summary>
    public int endingListCount => endingList.Count;

    /// <exception cref="FormatException">The text, or a list in it, is not a JSON object.</exception>
    public static SaveRecord Parse(string text)
    {
        // Only the outer object is parsed here. The lists are still texts inside it and are parsed
        // by the List calls below, which can throw as well.
        var record = RecordObject.Parse(text);
        return new SaveRecord
        {
            prevGameVersion = record.Text("prevGameVersion"),
            sound = record.Truth("sound"),
            vibration = record.Truth("vibration"),
            push = record.Truth("push"),
            pushPermission = record.Truth("pushPermission"),
            firstLoadData = record.Truth("firstLoadData"),
            languageType = (eLanguageType)record.Integer("languageType"),
            noAds = record.Truth("noAds"),
            clover = record.Integer("clover"),
            lifeCount = record.Integer("lifeCount"),
            hardshipPoint = record.Integer("hardshipPoint"),
            endingScoreList = record.List("endingScoreList", ReadScore),
            endingList = record.List("endingList", ReadEnding),
            receivedEventCardList = record.List("receivedEventCardList", ReadCard),
            checkGameReview = record.Truth("checkGameReview"),
            freeCloverTime = ReadFreeCloverTime(record),
        };
    }

    /// <summary>The record's text. Its keys, their order and its punctuation are fixed.</summary>
    public string ToText()
    {
        // With no time set this is the default DateTime, written as 1, 1, 1, 0, 0, 0.
        // ReadFreeCloverTime accepts those parts, so it comes back as that earliest moment and not
        // as null.
        var moment = freeCloverTime.GetValueOrDefault();
        // The order of these calls is the order of the keys in the text. Each list call adds two
        // keys, such as endingListCount and then endingList.
        return new RecordObject()
            .Put("prevGameVersion", prevGameVersion)
            .Put("sound", sound)
            .Put("vibration", vibration)
            .Put("push", push)
            .Put("pushPermission", pushPermission)
            .Put("firstLoadData", firstLoadData)
            .Put("languageType", (int)languageType)
            .Put("noAds", noAds)
            .Put("clover", clover)
            .Put("lifeCount", lifeCount)
            .Put("hardshipPoint", hardshipPoint)
            .Put("endingScoreList", endingScoreList, WriteScore)
            .Put("endingList", endingList, WriteEnding)
            .Put("receivedEventCardList", receivedEventCardList, WriteCard)
            .Put("checkGameReview", checkGameReview)
            .Put("freeCloverYear", moment.Year)
            .Put("freeCloverMonth", moment.Month)
            .Put("freeCloverDay", moment.Day)
            .Put("freeCloverHour", moment.Hour)
            .Put("freeCloverMinute", moment.Minute)
            .Put("freeCloverSecond", moment.Second)
            .ToString();
    }

    /// <summary>
    /// Enums are saved by number here and in the other writers, so renumbering a member changes
    /// what existing saves mean.
    /// </summary>
    private static RecordObject WriteScore(KeyValuePair<eBlockType, int> score) =>
        new RecordObject().Put("blockType", (int)score.Key).Put("count", score.Value);

    private static KeyValuePair<eBlockType, int> ReadScore(RecordObject score) =>
        new((eBlockType)score.Integer("blockType"), score.Integer("count"));

    private static RecordObject WriteEnding(EndingData ending) => new RecordObject()
        .Put("blockType", (int)ending.blockType)
        .Put("blockOrderType", (int)ending.blockOrderType)
        .Put("getReward", ending.getReward);

    private static EndingData ReadEnding(RecordObject ending) => new(
        (eBlockType)ending.Integer("blockType"),
        (eBlockOrderType)ending.Integer("blockOrderType"),
        ending.Truth("getReward"));

    private static RecordObject WriteCard(EventCardData card) => new RecordObject()
        .Put("eventCardType", (int)card.eventCardType)
        .Put("blockOrderType", (int)card.blockOrderType)
        .Put("getReward", card.getReward);

    /// <summary>
    /// WriteCard stores no seq, so a card that is read back gets 0.
    /// </summary>
    private static EventCardData ReadCard(RecordObject card) => new(
        (eEventCardType)card.Integer("eventCardType"),
        (eBlockOrderType)card.Integer("blockOrderType"),
        seq: 0,
        card.Truth("getReward"));

    /// <summary>
    /// Missing parts read as 0, and year 0 is out of range, so a save without these keys gives
    /// null, as does the 30th of February. Fractions of a second are not stored.
    /// </summary>
    private static DateTime? ReadFreeCloverTime(RecordObject record)
    {
        try
        {
            return new DateTime(Part("Year"), Part("Month"), Part("Day"), Part("Hour"), Part("Minute"), Part("Second"));
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }

        // Builds the key from the part's name: "Year" reads freeCloverYear. The names must match
        // the keys that ToText puts.
        int Part(string name) => record.Integer($"freeClover{name}");
    }
}
