/*
 * Turns a text score into timed notes and mixes them into a stereo loop. Read takes the tempo and
 * grid from the score's first block, then passes the blocks of the chords file and the rest of the
 * score to Add in order. Names are looked up as each block arrives, so a chord must precede the
 * changes that use it, and changes and phrases must precede their section. Sections append to
 * _notes and advance _steps, from which Mix builds the sound that Render compresses.
 */
namespace Mivondra.Baker;

/// <summary>A loop of music: sections in which instruments play phrases over chord changes, on a grid of steps.</summary>
internal sealed class Score
{
    public const int Channels = 2;

    /// <summary>The RMS of every track, well under the effects.</summary>
    private const double Decibels = -28;

    private const double OffBeatGain = 0.8;
    private const string Hold = "-";
    private const string Rest = ".";

    /// <summary>
    /// Frequencies in hertz, in the order written on the chord's line; a phrase's voice '1' is the
    /// first of them.
    /// </summary>
    private readonly Dictionary<string, double[]> _chords = new(StringComparer.Ordinal);

    /// <summary>The chord that sounds at each step.</summary>
    private readonly Dictionary<string, double[][]> _changes = new(StringComparer.Ordinal);

    /// <summary>The token at each step, with the line that holds it.</summary>
    private readonly Dictionary<string, (string Token, SoundLine Line)[]> _phrases = new(StringComparer.Ordinal);

    private readonly List<(Note Note, double Seconds, double Gain, double Pan)> _notes = [];
    private readonly IReadOnlyDictionary<string, Instrument> _instruments;
    private readonly int _stepsPerBeat, _stepsPerBar;
    private readonly double _stepSeconds, _swing, _room;
    /// <summary>
    /// Length of the sections added so far: the offset at which the next one starts, and in the end
    /// the length of the loop.
    /// </summary>
    private int _steps;

    private Score(SoundLine head, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (head.Word(0) != "score")
        {
            throw head.Error("expected 'score' first");
        }

        head.AllowOptions("tempo", "beats", "steps", "swing", "room");
        _instruments = instruments;
        // The casts cut off any fraction. With the defaults a bar has 4 * 2 = 8 steps, and a step
        // lasts 60 / 100 / 2 = 0.3 seconds.
        _stepsPerBeat = (int)head.Option("steps", 2);
        _stepsPerBar = (int)head.Option("beats", 4) * _stepsPerBeat;
        _stepSeconds = 60 / head.Option("tempo", 100) / _stepsPerBeat;
        _swing = head.Option("swing", 0);
        _room = head.Option("room", 0);
    }

    public static Score Read(string path, string chordsPath, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var blocks = SoundLine.Read(path);
        var score = new Score(blocks[0], instruments);
        // The chords file goes first so that the score's changes can name its chords. A chord of
        // the same name in the score replaces the shared one, but only for changes read after it.
        foreach (var block in SoundLine.Read(chordsPath).Concat(blocks.Skip(1)))
        {
            score.Add(block);
        }

        return score;
    }

    /// <summary>The compressed loop.</summary>
    public byte[] Render() => OggOpusEncoder.Encode(Mix(), Channels, loops: true);

    /// <summary>The loop as it is synthesised and mastered, left and right in turn.</summary>
    public float[] Mix()
    {
        var seconds = _steps * _stepSeconds;
        var mix = new Mixdown(Channels, seconds, _room);
        foreach (var (note, start, gain, pan) in _notes)
        {
            mix.Add(note, start, gain, pan);
        }

        return mix.Master(Decibels, seconds);
    }

    /// <summary>
    /// Splits each body line at '|' into bars of tokens. A bar cannot run on to the next line, and
    /// a '|' at either end of a line adds no empty bar.
    /// </summary>
    private static IEnumerable<(string[] Tokens, SoundLine Line)> Bars(SoundLine block) =>
        from line in block.Body
        from bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.RemoveEmptyEntries)
        select (bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), line);

    /// <summary>The frequencies that a token names: notes, or voices of the chord counted from its bass.</summary>
    private static double[] Pitches(string token, SoundLine line, double[] chord) =>
        token == Rest ? [] : Array.ConvertAll(token.Split('+'), pitch => pitch switch
        {
            [>= '1' and <= '9' and var voice] when voice - '1' < chord.Length => chord[voice - '1'],
            [>= 'A' and <= 'G', ..] => line.Hertz(pitch),
            _ => throw line.Error($"'{pitch}' is neither a note nor a voice of the chord"),
        });

    private void Add(SoundLine block)
    {
        block.AllowOptions();
        var name = block.Word(1);
        switch (block.Word(0))
        {
            case "chord":
                _chords[name] = [.. block.Words.Skip(2).Select(block.Hertz)];
                break;
            case "changes":
                _changes[name] = [.. Bars(block).SelectMany(bar => ChordSteps(bar.Tokens, bar.Line))];
                break;
            case "phrase":
                _phrases[name] = [.. Bars(block).SelectMany(bar => PhraseSteps(bar.Tokens, bar.Line))];
                break;
            case "section":
                // A section bears the name of its changes, which set its length and harmony.
                var changes = block.Find(_changes, "changes", name);
                foreach (var part in block.Body)
                {
                    AddPart(part, changes);
                }

                // Advanced only after the last part, so that all parts of a section start
                // together.
                _steps += changes.Length;
                break;
            default:
                throw block.Error("expected 'chord', 'changes', 'phrase' or 'section'");
        }
    }

    /// <summary>
    /// Gives each chord of a bar an equal run of steps: in a bar of 8, two chords get 4 steps each,
    /// while three are refused because 8 % 3 is not 0.
    /// </summary>
    private IEnumerable<double[]> ChordSteps(string[] bar, SoundLine line) =>
        bar.Length > 0 && _stepsPerBar % bar.Length == 0
            ? bar.SelectMany(name => Enumerable.Repeat(line.Find(_chords, "chord", name), _stepsPerBar / bar.Length))
            : throw line.Error($"the chords '{string.Join(' ', bar)}' do not share a bar evenly");

    private IEnumerable<(string, SoundLine)> PhraseSteps(string[] bar, SoundLine line) =>
        bar.Length == _stepsPerBar
            ? bar.Select(token => (token, line))
            : throw line.Error($"the bar '{string.Join(' ', bar)}' has {bar.Length} steps, not {_stepsPerBar}");

    private void AddPart(SoundLine part, double[][] changes)
    {
        part.AllowOptions("gain", "pan", "octave");
        var instrument = part.Find(_instruments, "instrument", part.Word(0));
        var phrase = part.Find(_phrases, "phrase", part.Word(1));
        // The phrase repeats until the changes end, and only whole repeats are accepted: 16 steps
        // fit changes of 32 twice, but not changes of 24. The test for zero must come first, or
        // the remainder would divide by zero.
        if (phrase.Length == 0 || changes.Length % phrase.Length != 0)
        {
            throw part.Error($"the phrase '{part.Word(1)}' does not fill the section evenly");
        }

        var transposition = Math.Pow(2, part.Option("octave", 0));
        var held = Rest;
        for (int step = 0, end; step < changes.Length; step = end)
        {
            var (token, line) = phrase[step % phrase.Length];
            // A hold keeps the last token in force, even across a repeat of the phrase. Each part
            // starts from a rest, so a hold on its first step is silent and does not carry on a
            // note from the section before.
            held = token == Hold ? held : token;
            var pitches = Pitches(held, line, changes[step]);

            // A held voice of the chord is struck anew when the chord changes under it.
            end = step + 1;
            // Extends the note over the holds that follow while the pitches stay the same. For '1
            // - - -' with a chord change at the third step that moves voice 1, this gives two
            // notes of two steps; a held 'C4' would stay one note of four. The end of the section
            // always ends the note.
            while (end < changes.Length && phrase[end % phrase.Length].Token == Hold
                && Pitches(held, line, changes[end]).SequenceEqual(pitches))
            {
                end++;
            }

            // Steps that do not begin a beat are softer: with two steps per beat and a part gain
            // of 0.5, the gains alternate between 0.5 and 0.4.
            var gain = part.Option("gain", 1) * (step % _stepsPerBeat == 0 ? 1 : OffBeatGain);
            foreach (var hertz in pitches.Select(pitch => pitch * transposition))
            {
                // Rounded so that equal notes are equal to the last bit, and synthesised once.
                var note = new Note(instrument, hertz, hertz, Math.Round(Seconds(end) - Seconds(step), 3));
                _notes.Add((note, Seconds(_steps + step), gain, part.Option("pan", 0)));
            }
        }
    }

    /// <summary>
    /// Swing delays odd steps by a fraction of a step and leaves even ones in place. With steps of
    /// 0.3 seconds and a swing of 0.2, step 1 falls at 0.36 instead of 0.3, and step 2 stays at
    /// 0.6.
    /// </summary>
    private double Seconds(int step) => (step + step % 2 * _swing) * _stepSeconds;
}
