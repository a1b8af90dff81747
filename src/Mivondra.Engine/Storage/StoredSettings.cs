using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mivondra.Engine;

/// <summary>
/// A flat map of strings in a JSON file. Every save keeps the file before it; a file that cannot be read is moved aside and
/// the one before it is used.
/// </summary>
public sealed class StoredSettings
{
    // The default encoder, made for web pages, would escape every + in a Base64 value through a buffer six times its size.
    private static readonly JsonWriterOptions s_layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly IFolder _folder;
    private readonly string _stem;
    private readonly Dictionary<string, string> _values;

    /// <param name="stem">The file's name without ".json".</param>
    public StoredSettings(IFolder folder, string stem = "prefs")
    {
        _folder = folder;
        _stem = stem;
        _values = ReadOrMoveAside(FileName) ?? ReadOrMoveAside(PreviousFileName) ?? [];
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    private string FileName => $"{_stem}.json";

    private string PreviousFileName => $"{_stem}.previous.json";

    public string? Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>The value as it was before the last save.</summary>
    public string? GetPrevious(string key) => ReadOrMoveAside(PreviousFileName)?.GetValueOrDefault(key);

    public void Set(string key, string value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>Answers whether the values are on disk. A failure is logged and leaves the stored file as it was.</summary>
    public bool Save()
    {
        try
        {
            _folder.Write(FileName, Serialize(), keepOldAs: PreviousFileName);
            return true;
        }
        catch (Exception error) when (error.IsFileFault)
        {
            Log.Error($"{FileName} could not be written to {_folder.Location}: {error.Message}");
            return false;
        }
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            var mark = Encoding.UTF8.Preamble;
            var json = new Utf8JsonReader(bytes.AsSpan(bytes.StartsWith(mark) ? mark.Length : 0));
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var values = new Dictionary<string, string>();
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string key = json.GetString()!;
                json.Read();
                values[key] = json.GetString() ?? throw new JsonException();
            }

            // Reading on throws if anything follows the object.
            return json.Read() ? null : values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, s_layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private Dictionary<string, string>? ReadOrMoveAside(string name)
    {
        string reason = "it is not a JSON object of strings";
        try
        {
            if (_folder.Read(name) is not { } bytes)
            {
                return null;
            }

            if (Parse(bytes) is { } values)
            {
                return values;
            }
        }
        catch (Exception error) when (error.IsFileFault)
        {
            reason = error.Message;
        }

        Log.Error($"{name} in {_folder.Location} cannot be read ({reason}); {MoveAside(name)}.");
        return null;
    }

    /// <summary>Answers what became of the file, for the log.</summary>
    private string MoveAside(string name)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_stem}.unreadable-{number}.json")
            .First(candidate => !_folder.Exists(candidate));
        try
        {
            _folder.Move(name, aside);
            return $"it is kept as {aside}";
        }
        catch (Exception error) when (error.IsFileFault)
        {
            return $"nor can it be moved aside ({error.Message})";
        }
    }
}
