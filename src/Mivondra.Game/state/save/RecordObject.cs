using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Mivondra.Game;

/// <summary>
/// One JSON object of a save record, in which every value is a text. A list is the text of an object keyed by position, whose
/// values are in turn the texts of its elements. A key that is missing reads as empty, 0 or false.
/// </summary>
internal sealed class RecordObject
{
    private readonly OrderedDictionary<string, string> m_entries = [];

    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static RecordObject Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(EscapeRawControls(text));
            var parsed = new RecordObject();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                bool isText = entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
                parsed.Put(entry.Name, isText ? entry.Value.GetString() ?? "" : entry.Value.GetRawText());
            }

            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException("The text is not a JSON object.", error);
        }
    }

    public RecordObject Put(string key, string value)
    {
        m_entries[key] = value;
        return this;
    }

    public RecordObject Put(string key, int value) => Put(key, Digits(value));

    public RecordObject Put(string key, bool value) => Put(key, value ? "true" : "false");

    /// <summary>Puts the length of a list, under its key with "Count" added, and then the list.</summary>
    public RecordObject Put<T>(string key, IReadOnlyList<T> elements, Func<T, RecordObject> write)
    {
        var list = new RecordObject();
        foreach (var (position, element) in elements.Index())
        {
            list.Put(Digits(position), write(element).ToString());
        }

        return Put($"{key}Count", elements.Count).Put(key, list.ToString());
    }

    public string Text(string key) => m_entries.GetValueOrDefault(key, "");

    public int Integer(string key) => int.TryParse(Text(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public bool Truth(string key) => bool.TryParse(Text(key), out bool value) ? value : Text(key).Length > 0;

    /// <summary>The elements present at positions below the list's count. The work does not depend on that count.</summary>
    /// <exception cref="FormatException">The list or one of those elements is not a JSON object.</exception>
    public List<T> List<T>(string key, Func<RecordObject, T> read)
    {
        if (Text(key).Length == 0)
        {
            return [];
        }

        int count = Integer($"{key}Count");
        return
        [
            .. from entry in Parse(Text(key)).m_entries
               let position = Position(entry.Key)
               where position < count && entry.Value.Length > 0
               orderby position
               select read(Parse(entry.Value)),
        ];
    }

    public override string ToString()
    {
        var text = new StringBuilder("{");
        foreach (var (position, (key, value)) in m_entries.Index())
        {
            text.Append(position > 0 ? ", " : "").Append(Quote(key)).Append(':').Append(Quote(value));
        }

        return text.Append('}').ToString();
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int? Position(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int position) && Digits(position) == key
            ? position
            : null;

    private static StringBuilder Quote(string text) => new StringBuilder(text)
        .Replace("\\", "\\\\").Replace("\"", "\\\"")
        .Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t").Replace("\b", "\\b").Replace("\f", "\\f")
        .Insert(0, '"').Append('"');

    /// <summary>The layout leaves the rarer control characters unescaped, which a strict JSON reader refuses.</summary>
    private static string EscapeRawControls(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (char character in text)
        {
            if (character is < ' ' and not ('\n' or '\r' or '\t'))
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            else
            {
                escaped.Append(character);
            }
        }

        return escaped.ToString();
    }
}
