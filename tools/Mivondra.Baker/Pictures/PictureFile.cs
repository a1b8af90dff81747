/*
 * Turns the lines of a file into statements, groups them at their headings and registers each
 * group with the gallery. Nothing is drawn here: Add hands over functions that call Scene.Draw
 * when the gallery first needs the picture. Names, rows and frame numbers are checked at once,
 * while faults inside commands show up only on drawing.
 */
using System.Text.RegularExpressions;

namespace Mivondra.Baker;

/// <summary>Splits a .px file into its pictures; content/art/README.md describes the format.</summary>
internal static partial class PictureFile
{
    public static void Read(string file, IReadOnlyList<string> lines, Gallery gallery, Faults faults)
    {
        List<Statement> statements = ReadStatements(file, lines, faults);
        // Reported once for the whole file; Sections then drops what stands before the first
        // heading.
        if (statements is [var first, ..] && !IsHeading(first))
        {
            faults.Add(first.Place, "a file starts with 'picture', 'part' or 'frames'");
        }

        foreach (List<Statement> picture in Sections(statements, IsHeading))
        {
            faults.Catch(() => Add(picture[0], picture[1..], gallery));
        }
    }

    private static bool IsHeading(Statement statement) => statement.Verb is "picture" or "part" or "frames";

    private static bool IsFrame(Statement statement) => statement.Verb == "frame";

    private static List<Statement> ReadStatements(string file, IReadOnlyList<string> lines, Faults faults)
    {
        List<Statement> statements = [];
        for (int index = 0; index < lines.Count; index++)
        {
            var place = new SourceLine(file, index + 1);
            string[] words = lines[index].Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            // A single word is a grid row of the statement above, so a command needs at least one
            // argument to be seen as one, except at the very start of a file.
            if (words is [var row] && statements.Count > 0)
            {
                // Parsed only to blame a bad row on its own line; the result is dropped. The row
                // is then kept at its full width with unknown characters as dots, so '12z4' is
                // stored as '12.4'.
                faults.Catch(() => place.Blame(() => Canvas.FromRows(row)));
                statements[^1].Rows.Add(NotALetter().Replace(row, "."));
            }
            else if (words.Length > 0)
            {
                statements.Add(new Statement(place, words[0], words[1..]));
            }
        }

        return statements;
    }

    private static List<List<Statement>> Sections(IEnumerable<Statement> statements, Func<Statement, bool> opens)
    {
        List<List<Statement>> sections = [];
        foreach (Statement statement in statements)
        {
            if (opens(statement))
            {
                sections.Add([]);
            }

            sections.LastOrDefault()?.Add(statement);
        }

        return sections;
    }

    private static void Add(Statement heading, List<Statement> body, Gallery gallery)
    {
        string[] names = [.. heading.Words.TakeWhile(word => !SizeOrOption().IsMatch(word))];
        // 'frames' equals neither verb, so it accepts names with and without a folder.
        bool IsMisnamed(string name) => heading.Verb == (Gallery.IsPublished(name) ? "part" : "picture");
        if (names.Length == 0 || names.Any(IsMisnamed))
        {
            throw new ContentException(heading.Place, "a picture is named Folder/Name, and a part has a name without a folder");
        }

        string[] rest = [.. heading.Words.Skip(names.Length)];
        (int, int)? size = null;
        // A size with more than five digits ends the names but does not match here, so it stays
        // among the options and is rejected there.
        if (rest.Length > 0 && Size().Match(rest[0]) is { Success: true } match)
        {
            size = (Statement.Number(match.Groups[1].Value), Statement.Number(match.Groups[2].Value));
            rest = rest[1..];
        }

        // The copy shares the heading's Rows list, so rows written directly under the heading are
        // still drawn.
        Statement opening = heading with { Words = rest };
        (string file, int line) = heading.Place;
        if (heading.Verb != "frames")
        {
            gallery.Add(string.Join(' ', names), () => Scene.Draw(gallery, size, opening, body), file, line);
            return;
        }

        // What stands before the first 'frame' is run again at the start of each frame.
        List<Statement> shared = [.. body.TakeWhile(statement => !IsFrame(statement))];
        List<List<Statement>> frames = Sections(body, IsFrame);
        CheckNumbering(heading, frames);
        Canvas DrawFrame(int frame) => Scene.Draw(gallery, size, opening, [.. shared, .. frames[frame]]);
        gallery.AddFrames(string.Join(' ', names), frames.Count, DrawFrame, file, line);
    }

    private static void CheckNumbering(Statement heading, List<List<Statement>> frames)
    {
        if (frames.Count == 0)
        {
            throw new ContentException(heading.Place, "'frame 1' is missing");
        }

        foreach ((int index, List<Statement> frame) in frames.Index())
        {
            // Compared as text, so 'frame 01' is refused as well as a gap or a wrong order.
            if (frame[0].Words is not [var number] || number != $"{index + 1}")
            {
                throw new ContentException(frame[0].Place, $"this should be 'frame {index + 1}'");
            }
        }
    }

    [GeneratedRegex(@"^(\d{1,5})x(\d{1,5})$")]
    private static partial Regex Size();

    /// <summary>
    /// Marks where the names end. A new option without '=' has to be listed here, or it is taken
    /// for another name.
    /// </summary>
    [GeneratedRegex(@"^\d+x\d+$|=|^(mirror|flipx|flipy|outline)$")]
    private static partial Regex SizeOrOption();

    [GeneratedRegex("[^0-9a-yA-E]")]
    private static partial Regex NotALetter();
}
