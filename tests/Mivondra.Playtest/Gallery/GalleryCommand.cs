/*
 * Builds the gallery command, whose action runs the chosen tours in parallel and turns their
 * faults into an exit code: 0 for none, 1 otherwise.
 */
using System.CommandLine;

namespace Mivondra.Playtest;

/// <summary>Writes a picture of every screen and popup in each of its main states.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var language = new Option<eLanguageType>("--language")
        {
            HelpName = "NAME",
            DefaultValueFactory = _ => eLanguageType.English,
        };
        var only = new Option<string[]>("--tour")
        {
            Description = "Takes only the named tours.",
            AllowMultipleArgumentsPerToken = true,
        };
        // Tour names are class names without their Tour ending, so a new subclass becomes a valid
        // value by itself.
        only.AcceptOnlyFromAmong([.. Tour.All.Select(tour => tour.Name)]);
        var command = new Command("gallery", "Writes a PNG of every screen and popup in each of its main states.")
        {
            folder,
            language,
            only,
        };
        // Without --tour the array is empty, which Write takes to mean all tours.
        command.SetAction(result => Write(result.GetRequiredValue(folder), result.GetValue(language), result.GetValue(only) ?? []));
        return command;
    }

    private static int Write(string folder, eLanguageType language, string[] only)
    {
        Directory.CreateDirectory(folder);
        // Tour.All creates new instances on each enumeration, so a tour's games and faults stay
        // its own while others run beside it. The order of faults across tours may vary.
        string[] faults =
        [
            .. Tour.All.Where(tour => only.Length == 0 || only.Contains(tour.Name)).AsParallel()
                .SelectMany(tour => tour.Take(language, folder).Select(fault => $"{tour.Name}: {fault}")),
        ];
        Array.ForEach(faults, Console.Error.WriteLine);
        // Counts all PNGs in the folder, including those from before this run.
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}, {faults.Length} faults");
        return faults.Length == 0 ? 0 : 1;
    }
}
