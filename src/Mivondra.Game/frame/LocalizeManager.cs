using System.Globalization;
using System.Text.RegularExpressions;

namespace Mivondra.Game;

/// <summary>The game's language and its texts by key. A text that is missing is empty, and never stops a screen.</summary>
public sealed class LocalizeManager
{
    private const string TABLE_PATH = "XML/Localization";

    private static readonly Regex s_highlight = new(@"\(\(\(?([^()]+)\)?\)\)", RegexOptions.CultureInvariant);
    private static readonly Regex s_word = new(@"^[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]{2,6}$", RegexOptions.CultureInvariant);
    private static readonly NumberFormatInfo s_pointGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    private readonly Dictionary<string, string> m_localizeList = [];
    private eLanguageType m_currLanguage = eLanguageType.English;

    private LocalizeManager()
    {
    }

    public static LocalizeManager Instance => Run.Current.Singleton(static () => new LocalizeManager());

    /// <summary>The languages that the game speaks, in the order of their numbers.</summary>
    public static IReadOnlyList<eLanguageType> Languages { get; } =
        [.. Enum.GetValues<eLanguageType>().Where(type => type is > eLanguageType.None and < eLanguageType.Count)];

    public eLanguageType currLanguage => m_currLanguage;

    public string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("LocalizeManager:: Get - key is null or Empty.");
            return "";
        }

        if (!m_localizeList.TryGetValue(key, out string? text))
        {
            Log.Warning($"LocalizeManager:: Get - key is NOT Contains. key: {key}");
        }

        return text ?? "";
    }

    /// <summary>Whether the language groups the digits of large numbers with a point rather than a comma.</summary>
    public bool GroupsWithPoint => m_currLanguage is eLanguageType.Italian or eLanguageType.Spanish or eLanguageType.Turkish
        or eLanguageType.PortugueseBrazil;

    /// <summary>Whether a number of so many digits is grouped at all. Spanish leaves four digits together, as in 1254.</summary>
    public bool Groups(int digits) => digits > (m_currLanguage == eLanguageType.Spanish ? 4 : 3);

    /// <summary>A button's label with its price in clovers on a second line, in brackets.</summary>
    public string WithPrice(string key, int clovers) => Below(Get(key), Clovers(clovers));

    /// <summary>A text with an aside after it in the language's brackets, as in "Get (2 clovers)".</summary>
    public string Aside(string text, string aside) => Format("Format_Aside", text, aside);

    /// <summary>A text with an aside on the next line, in the same brackets as <see cref="Aside"/>.</summary>
    public string Below(string text, string aside) => $"{text}\n{Aside("", aside).TrimStart()}";

    /// <summary>A price in dollars, given with a decimal point, in the language's decimal mark and with its currency sign.</summary>
    public string Price(string dollars) => Format(
        "Format_Price",
        decimal.TryParse(dollars, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal amount)
            ? amount.ToString("0.00", GroupsWithPoint ? s_pointGroups : NumberFormatInfo.InvariantInfo)
            : dollars);

    /// <summary>A number of clovers, in the singular or the plural, in the language's word order.</summary>
    public string Clovers(int count) => Format(count == 1 ? "Clover_One" : "Clover", Number(count));

    /// <summary>A count or a score, its digits grouped in threes as the language groups them.</summary>
    public string Number(long value) => Groups(value.ToString(CultureInfo.InvariantCulture).TrimStart('-').Length)
        ? value.ToString("N0", GroupsWithPoint ? s_pointGroups : NumberFormatInfo.InvariantInfo)
        : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A day in the language's order and form, as in "14 March 2026", "14/03/2026" or "2026年3月14日".</summary>
    public string Date(DateTime day) => Format("Format_Date", day.Day, new Month(day.Month, Get("Date_Months")), day.Year);

    /// <summary>A label and its value, as in "Sound: On".</summary>
    public string Labelled(string label, object value) => Format("Format_LabelValue", label, value);

    /// <summary>The text of a key with its placeholders filled.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>Takes the device's language, or English when the game does not speak it.</summary>
    public void SetCurrLanguage()
    {
        string device = Run.Current.Device.SystemLanguage;
        SetCurrLanguage(Languages.FirstOrDefault(type => device.StartsWith(type.ToString(), StringComparison.Ordinal)));
    }

    /// <summary>A value that is no language means English. The texts follow with the next load.</summary>
    public void SetCurrLanguage(eLanguageType type)
    {
        m_currLanguage = Languages.Contains(type) ? type : eLanguageType.English;
        Run.Current.Fonts.Prefer(m_currLanguage.ToString());
    }

    public void Clear() => m_localizeList.Clear();

    /// <summary>Adds the current language's texts. Keys already there stay, so <see cref="Clear"/> comes first.</summary>
    public void LoadLocalization()
    {
        if (Resources.LoadText(TABLE_PATH) is not { } xml)
        {
            Log.Warning($"LocalizeManager:: LoadLocalization - textAsset is null. path : {TABLE_PATH}");
            return;
        }

        TableRow.Parse(TABLE_PATH, xml, "Localizations", "Localization").ForEach(AddText);
        Run.Current.Fonts.KeepWhole(m_localizeList.Values.SelectMany(FindWords));
    }

    /// <summary>
    /// The words of a text in Japanese or Chinese, which a line could break between any two characters: the terms that it
    /// highlights, and the whole of a short text, such as a name or a button's label.
    /// </summary>
    private static IEnumerable<string> FindWords(string text) =>
        s_highlight.Matches(text).Select(match => match.Groups[1].Value).Append(text).Where(word => s_word.IsMatch(word));

    private void AddText(TableRow row)
    {
        string key = row.Text("Key");
        string? text = row.TextOrNone(m_currLanguage.ToString());
        if (m_localizeList.ContainsKey(key))
        {
            Log.Warning($"LocalizeManager:: LoadLocalization - key is Already containsKey. key: {key}");
        }
        else if (text is null)
        {
            Log.Warning($"LocalizeManager:: LoadLocalization - key is NOT Contains. key: {m_currLanguage}");
        }
        else if (text.Length == 0)
        {
            Log.Warning("LocalizeManager:: LoadLocalization - InnerText is null or Empty.");
        }
        else
        {
            m_localizeList.Add(key, text);
        }
    }

    /// <summary>
    /// A month in a date: its number with a format such as <c>00</c>, and with <c>MMMM</c> its name from the table's
    /// list of the twelve, which are parted by blanks.
    /// </summary>
    private readonly record struct Month(int Number, string Names) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? formatProvider) => format == "MMMM"
            ? Names.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(Number - 1) ?? ToString()
            : Number.ToString(format, CultureInfo.InvariantCulture);

        public override string ToString() => Number.ToString(CultureInfo.InvariantCulture);
    }
}
