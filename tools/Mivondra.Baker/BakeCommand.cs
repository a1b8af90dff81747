/*
 * Defines the bake command, whose handler collects the recipes from the Cookbook and has an Oven
 * bake them into the output folder, passing the same faults object to both.
 */
using System.CommandLine;

namespace Mivondra.Baker;

internal static class BakeCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out", "-o") { Description = "The folder to fill (default: artifacts/baked/Content)" };
        return new Command("bake", "Bakes whatever has changed.") { output }.Running((given, tree, faults) =>
        {
            string folder = given.GetValue(output) ?? Path.Combine(tree.Artifacts, "baked", "Content");
            IReadOnlyList<Recipe> recipes = Cookbook.All(tree, faults);
            // Bake returns how many files changed, which can be fewer than the recipes.
            int changes = new Oven(folder, faults).Bake(recipes);
            Console.WriteLine($"Baked {recipes.Count} files, {changes} changed -> {folder}");
        });
    }
}
