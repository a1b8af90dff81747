/*
 * Parses the line-based text format shared by the sound sources and reports mistakes at the place
 * where they stand. Read groups indented lines under the last unindented one, and the constructor
 * sorts each line's tokens into words and numeric options. Callers then pick words by position,
 * check and read options, and resolve names or pitches through the line itself, so that any
 * failure carries its path and line number.
 */
using System.Globalization;

namespace Mivondra.Baker;

/// <summary>One line of a sound source: plain words, <c>name=number</c> options, and the indented lines under it.</summary>
internal sealed class SoundLine
{
    private readonly SourceLine _place;
    private readonly Dictionary<string, double> _options = new(StringComparer.Ordinal);
    private readonly List<string> _words = [];
    private readonly List<SoundLine> _body = [];

    private SoundLine(SourceLine place, string text)
    {
        _place = place;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a token with exactly one '=' is an option, and a repeated option keeps its last
            // value. Options do not count as words: in 'lead gain=0.5 tune', Word(1) is 'tune'.
            if (token.Split('=') is [var name, var value])
            {
                _options[name] = Number(value);
            }
            else
            {
                _words.Add(token);
            }
        }
    }

    public IReadOnlyList<string> Words => _words;

    public IReadOnlyList<SoundLine> Body => _body;

    /// <summary>Reads the file's unindented lines, each with its body.</summary>
    public static List<SoundLine> Read(string path)
    {
        List<SoundLine> heads = [];
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            // Skipped lines still count in the line numbers and do not end a body. A '#' opens a
            // comment only at the start of a line, since notes such as 'F#5' contain it.
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith('#'))
            {
                continue;
            }

            var line = new SoundLine(new SourceLine(path, index + 1), text);
            if (!text.StartsWith(' '))
            {
                heads.Add(line);
            }
            else if (heads.Count > 0)
            {
                // Bodies are one level deep: a line indented further still belongs to the heading,
                // not to the line above it.
                heads[^1]._body.Add(line);
            }
            else
            {
                throw line.Error("an indented line needs a heading above it");
            }
        }

        return heads;
    }

    public string Word(int index) => index < _words.Count ? _words[index] : throw Error("a word is missing");

    public double Option(string name, double otherwise) => _options.GetValueOrDefault(name, otherwise);

    /// <summary>Rejects every other option, so that a misspelt one is not silently ignored.</summary>
    public void AllowOptions(params string[] names)
    {
        if (_options.Keys.Except(names).FirstOrDefault() is { } unknown)
        {
            throw Error($"unknown option '{unknown}'");
        }
    }

    /// <summary>
    /// The invariant culture makes the decimal sign a point whatever the machine's settings.
    /// </summary>
    public double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{text}' is not a number");

    /// <summary>The frequency of a note such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c>, or a plain number of hertz.</summary>
    public double Hertz(string text)
    {
        const string Octave = "C.D.EF.G.A.B";
        const int SemitonesFromC0ToA4 = 57;

        // A note needs a letter first and a single digit last; whatever lies between must be a
        // valid accidental. Other text, such as '440', is read as hertz.
        if (text is not [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '9'])
        {
            return Number(text);
        }

        // The letter's index in Octave is its distance in semitones from C, the dots standing for
        // the raised notes. A4 gives 4 * 12 + 9 = 57, hence an interval of 0 and 440 Hz; Bb2 gives
        // 24 + 11 - 1 = 34, or 23 semitones below A4.
        var semitones = (text[^1] - '0') * Octave.Length + Octave.IndexOf(text[0]) + accidental switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw Error($"'{text}' is not a note"),
        };
        return 440 * Note.Interval(semitones - SemitonesFromC0ToA4);
    }

    public T Find<T>(IReadOnlyDictionary<string, T> known, string kind, string name) =>
        known.TryGetValue(name, out var found) ? found : throw Error($"there is no {kind} named '{name}'");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write 'throw' inside an
    /// expression.
    /// </summary>
    public ContentException Error(string problem) => new(_place, problem);
}
