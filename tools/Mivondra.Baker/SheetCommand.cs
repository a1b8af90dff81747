/*
 * Defines the sheet command, which draws chosen pictures on one page and saves it as a PNG. The
 * action loads the gallery, Draw picks the pictures that match the globs, and either Shorten or
 * Disguise labels them before the page is drawn. Faults go to the shared collector, so a sheet can
 * be written although some pictures failed.
 */
using System.CommandLine;

namespace Mivondra.Baker;

internal static class SheetCommand
{
    public static Command Create()
    {
        var globs = new Argument<string[]>("globs")
        {
            Description = "Names of pictures or parts, with * and ?, such as 'Common/Button*'",
            Arity = ArgumentArity.OneOrMore,
        };
        // No default value is set here, because the default path depends on the source tree, which
        // is known only when the action runs.
        var output = new Option<string>("--out", "-o") { Description = "The PNG to write (default: artifacts/sheet.png)" };
        var zoom = new Option<int>("--zoom", "-z") { Description = "Enlargement", DefaultValueFactory = _ => 4 };
        var width = new Option<int>("--width", "-w") { Description = "Widest row, in pixels", DefaultValueFactory = _ => 1600 };
        var background = new Option<string>("--background", "-b")
        {
            Description = "A palette letter",
            DefaultValueFactory = _ => "3",
        };
        var grey = new Option<bool>("--grey") { Description = "Drop the colour" };
        var blind = new Option<bool>("--blind") { Description = "Shuffle and number the pictures; the names go to a .txt file" };
        var command = new Command("sheet", "Writes an enlarged contact sheet, straight from the sources.")
        {
            globs, output, zoom, width, background, grey, blind,
        };

        return command.Running((given, tree, faults) =>
        {
            string file = Path.GetFullPath(given.GetValue(output) ?? Path.Combine(tree.Artifacts, "sheet.png"));
            // Made before anything is drawn, since Disguise writes its key file to the same folder
            // ahead of the PNG.
            new FileInfo(file).Directory?.Create();
            Gallery gallery = Gallery.Load(tree, faults);
            List<(string Label, Canvas Picture)> pictures = Draw(gallery, given.GetRequiredValue(globs), faults);
            using var font = new PixelFont(GlyphRecipes.LatinFont(tree));
            var sheet = new ContactSheet(font)
            {
                Zoom = given.GetValue(zoom),
                MaxWidth = given.GetValue(width),
                Background = char.Parse(given.GetRequiredValue(background)),
                IsGrey = given.GetValue(grey),
            };
            Canvas page = sheet.Draw(given.GetValue(blind) ? Disguise(pictures, file) : Shorten(pictures));
            File.WriteAllBytes(file, Png.Encode(page));
            Console.WriteLine($"{pictures.Count} pictures -> {file}");
        });
    }

    private static List<(string Label, Canvas Picture)> Draw(Gallery gallery, string[] globs, Faults faults)
    {
        IReadOnlyList<string> names = ContactSheet.Select(gallery, globs);
        // Throwing ends the command without a sheet; Running catches the FormatException and
        // reports it.
        if (names.Count == 0)
        {
            throw new FormatException($"No picture matches {string.Join(' ', globs)}");
        }

        List<(string Label, Canvas Picture)> pictures = [];
        foreach (string name in names)
        {
            // Caught one by one, so a broken picture is reported and left out while the others are
            // still drawn.
            faults.Catch(() => pictures.Add((name, gallery.Get(name))));
        }

        return pictures;
    }

    /// <summary>Leaves out the folders, and labels the later frames of a sequence by number alone.</summary>
    private static IEnumerable<(string, Canvas)> Shorten(List<(string Label, Canvas Picture)> pictures) =>
        pictures.Select((entry, index) =>
        {
            // After "Common/Button_0", the label "Common/Button_1" is cut at 13; the previous
            // label starts with "Common/Button_", so only "_1" is shown. The first of the two has
            // no such forerunner and becomes "Button_0".
            int cut = entry.Label.LastIndexOf('_');
            bool continues = cut > 0 && index > 0 && char.IsAsciiDigit(entry.Label[^1])
                && pictures[index - 1].Label.StartsWith(entry.Label[..(cut + 1)], StringComparison.Ordinal);
            return (continues ? entry.Label[cut..] : Path.GetFileName(entry.Label), entry.Picture);
        });

    private static IEnumerable<(string, Canvas)> Disguise(List<(string Label, Canvas Picture)> pictures, string sheetFile)
    {
        var noise = new Noise(pictures.Count);
        (string Label, Canvas Picture)[] shuffled =
            [.. pictures.Index().OrderBy(entry => noise.At(entry.Index)).Select(entry => entry.Item)];
        // For sheet.png the key is sheet.txt. Its numbers and those on the sheet both come from
        // positions in the shuffled array, counted from 1, so they must keep using the same order.
        string keyFile = Path.ChangeExtension(sheetFile, ".txt");
        File.WriteAllLines(keyFile, shuffled.Select((entry, index) => $"{index + 1} {entry.Label}"));
        return shuffled.Select((entry, index) => ($"{index + 1}", entry.Picture));
    }
}
