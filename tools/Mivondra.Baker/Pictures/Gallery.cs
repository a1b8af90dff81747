using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Mivondra.Baker;

/// <summary>
/// Every picture and part by name, each drawn when first asked for. A name with a folder ("UIGame/BlockRed") is published under
/// Images/; one without is a part, only for other pictures to use.
/// </summary>
internal sealed partial class Gallery(Faults faults)
{
    [ThreadStatic]
    private static HashSet<Entry>? s_beingDrawn;

    // Names that differ only in case would be one file on some systems, so they count as duplicates.
    private readonly Dictionary<string, (string Name, Entry Entry)> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<Entry, Canvas> _drawn = [];

    public IEnumerable<string> Names => _entries.Values.Select(named => named.Name).Order(StringComparer.Ordinal);

    public static Gallery Load(SourceTree tree, Faults faults)
    {
        var gallery = new Gallery(faults);
        foreach (string file in SourceTree.Files(tree.Art, "*.px"))
        {
            PictureFile.Read(file, File.ReadAllLines(file), gallery, faults);
        }

        IEnumerable<Type> painters = typeof(IPainter).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IPainter)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (IPainter painter in painters.Select(Activator.CreateInstance).Cast<IPainter>())
        {
            faults.Catch(() => painter.Paint(gallery));
        }

        return gallery;
    }

    public static bool IsPublished(string name) => name.Contains('/');

    /// <summary>Adds a picture under one or more names, separated by spaces; "{A,B}/Name" stands for "A/Name B/Name".</summary>
    public void Add(string names, Func<Canvas> draw, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var entry = new Entry(new SourceLine(file, line), draw);
        foreach (string name in Expand(names))
        {
            if (!ValidName().IsMatch(name))
            {
                faults.Add(entry.Place, $"'{name}' is not a valid name");
            }
            else if (!_entries.TryAdd(name, (name, entry)))
            {
                faults.Add(entry.Place, $"'{name}' is already defined at {_entries[name].Entry.Place}");
            }
        }
    }

    /// <summary>Adds Name_01, Name_02 and so on; <paramref name="draw"/> is given the frame counted from 0.</summary>
    public void AddFrames(
        string names, int count, Func<int, Canvas> draw, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        foreach (int frame in Enumerable.Range(0, count))
        {
            Add(string.Join(' ', Expand(names).Select(name => $"{name}_{frame + 1:00}")), () => draw(frame), file, line);
        }
    }

    public bool Has(string name) => _entries.TryGetValue(name, out (string Name, Entry Entry) named) && named.Name == name;

    /// <summary>A copy of the picture or part, which the caller may draw on.</summary>
    public Canvas Get(string name) =>
        Has(name)
            ? _drawn.GetOrAdd(_entries[name].Entry, entry => Draw(name, entry)).Clone()
            : throw new FormatException($"there is no picture or part '{name}'");

    private static Canvas Draw(string name, Entry entry)
    {
        s_beingDrawn ??= [];
        if (!s_beingDrawn.Add(entry))
        {
            throw new FormatException($"'{name}' is drawn from itself");
        }

        try
        {
            return entry.Place.Blame(entry.Draw);
        }
        finally
        {
            s_beingDrawn.Remove(entry);
        }
    }

    private static IEnumerable<string> Expand(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(name =>
            Alternatives().Match(name) is { Success: true } match
                ? match.Groups[1].Value.Split(',').SelectMany(choice =>
                    Expand(name[..match.Index] + choice + name[(match.Index + match.Length)..]))
                : [name]);

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Alternatives();

    [GeneratedRegex(@"^\w[\w.+-]*(/\w[\w.+-]*)*$")]
    private static partial Regex ValidName();

    private sealed record Entry(SourceLine Place, Func<Canvas> Draw);
}
