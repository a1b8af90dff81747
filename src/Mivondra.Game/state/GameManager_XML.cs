/*
 * Turns five XML tables into collections that the rest of the game queries. LoadXML runs one
 * loader per table and has to come before the lookups, which until then find nothing. Endings,
 * items and languages go into dictionaries keyed by their enum, while credits and clover entries
 * stay in lists because their row order matters. Lookups by enum go through Find, which turns a
 * missing key into a warning and a null.
 */
namespace Mivondra.Game;

// The data tables. They are loaded once and never change.
public sealed partial class GameManager
{
    private const int CREDIT_HEADING = 1;

    /// <summary>The credits' lines: a fixed text, or the key of a text in the player's language.</summary>
    private readonly List<(string Text, bool IsKey)> m_creditsList = [];
    private readonly Dictionary<eBlockType, EndingData> m_endingDataList = [];
    private readonly Dictionary<eItemType, ItemData> m_itemDataList = [];
    private readonly List<CloverData> m_cloverDataList = [];
    private readonly Dictionary<eLanguageType, LanguageData> m_languageDataList = [];

    /// <summary>The shop's entries, each at the position that its <c>seq</c> names.</summary>
    public IReadOnlyList<CloverData> cloverDataList => m_cloverDataList;

    /// <exception cref="ContentException">A table is missing or faulty.</exception>
    public void LoadXML()
    {
        // The loaders add to what is already held, so this runs once: a second run would append
        // the credits again, then throw at the first repeated ending.
        LoadCredits();
        LoadEndingData();
        LoadItemData();
        LoadCloverData();
        LoadLanguageData();
    }

    /// <summary>Every line in the language of the moment, since the player may change it after the tables load.</summary>
    public string GetCredits() =>
        string.Concat(m_creditsList.Select(line => line.IsKey ? LocalizeManager.Instance.Get(line.Text) : line.Text));

    /// <summary>
    /// Which of the row's two IDs comes back depends on GameManager.isIPhone; an unlisted ending
    /// gives an empty string.
    /// </summary>
    public string GetAchievementID(eBlockType type) =>
        Find(m_endingDataList, type, "GameManager_XML:: GetAchievementID - key is NOT Contains.")?.GetAchievementID() ?? "";

    /// <summary>The ending's position in the album, from 1; 0 when the table does not list it.</summary>
    public int GetEndingDataIndex(eBlockType type) =>
        Find(m_endingDataList, type, "GameManager_XML:: GetEndingDataIndex - key is NOT Contains.")?.index ?? 0;

    public ItemData? GetItemData(eItemType type) =>
        Find(m_itemDataList, type, "GameManagerXML:: GetItemData - key is NOT Contains.");

    /// <summary>
    /// Here seq is a list position counted from 0, so a negative or too large one gives null and a
    /// warning.
    /// </summary>
    public CloverData? GetCloverData(int seq) =>
        OrWarn(m_cloverDataList.ElementAtOrDefault(seq), "GameManagerXML:: GetCloverData - seq is out of range.");

    /// <summary>
    /// Scans in list order and returns the first match, or null without a warning.
    /// </summary>
    public CloverData? GetCloverData(string purchaseID) => m_cloverDataList.Find(entry => entry.GetPurchaseID() == purchaseID);

    public LanguageData? GetLanguageData(eLanguageType type) =>
        Find(m_languageDataList, type, "GameManager_XML:: GetLanguageData - key is NOT Contains.");

    /// <summary>
    /// The class constraint makes the default for a missing key null, which is what OrWarn
    /// receives.
    /// </summary>
    private static TRow? Find<TKey, TRow>(Dictionary<TKey, TRow> table, TKey key, string warning)
        where TKey : notnull
        where TRow : class => OrWarn(table.GetValueOrDefault(key), warning);

    private void LoadCredits()
    {
        foreach (var row in TableRow.Load("XML/Credits", "Credits", "Credit"))
        {
            // The row before has already ended its line, so this extra break leaves an empty line
            // above a heading: A, then heading B, gives "A\n\nB\n".
            if (row.Integer("Title") == CREDIT_HEADING)
            {
                m_creditsList.Add(("\n", false));
            }

            // A key wins over a fixed text; the Text column is read only when Key gives null.
            m_creditsList.Add(row.TextOrNone("Key") is { } key ? (key, true) : (row.Text("Text"), false));
            m_creditsList.Add(("\n", false));
        }
    }

    private void LoadEndingData()
    {
        foreach (var row in TableRow.Load("XML/Ending", "Endings", "Ending"))
        {
            // BlockType holds the enum's number, so 201 becomes SeniorOfficial.
            var ending = new EndingData(
                row.Integer("Index"),
                (eBlockType)row.Integer("BlockType"),
                row.Text("AchievementID_AOS"),
                row.Text("AchievementID_IOS"));
            if (!m_endingDataList.TryAdd(ending.blockType, ending))
            {
                throw row.Fault("BlockType", $"{ending.blockType} is listed twice");
            }
        }
    }

    private void LoadItemData()
    {
        foreach (var row in TableRow.Load("XML/Item", "Items", "Item"))
        {
            var item = new ItemData(row);
            if (!m_itemDataList.TryAdd(item.itemType, item))
            {
                throw row.Fault("ItemType", $"{item.itemType} is listed twice");
            }
        }
    }

    private void LoadCloverData() =>
        m_cloverDataList.AddRange(TableRow.Load("XML/Clover", "Clovers", "Clover").Select(row => new CloverData(row)));

    private void LoadLanguageData()
    {
        foreach (var row in TableRow.Load("XML/Language", "Languages", "Language"))
        {
            var language = new LanguageData(row);
            AddLanguageData(language.m_type, language);
        }
    }

    private void AddLanguageData(eLanguageType type, LanguageData language)
    {
        // Unlike a repeated ending or item, a repeated language does not stop loading: the first
        // row stays and the later one is dropped.
        if (!m_languageDataList.TryAdd(type, language))
        {
            Log.Warning("GameManager_XML:: AddLanguageData - m_languageDataList Already ContainsKey.");
        }
    }
}
