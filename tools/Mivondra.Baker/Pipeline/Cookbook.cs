namespace Mivondra.Baker;

/// <summary>The recipes for everything that the game loads.</summary>
internal static class Cookbook
{
    /// <summary>The costly ones come first, so that the cheap ones fill the time on the other cores.</summary>
    public static IReadOnlyList<Recipe> All(SourceTree tree, Faults faults) =>
    [
        .. SoundRecipes.All(tree),
        .. GlyphRecipes.All(tree),
        .. Tables(tree),
        .. Pictures(Gallery.Load(tree, faults)),
    ];

    private static IEnumerable<Recipe> Pictures(Gallery gallery) =>
        gallery.Names.Where(Gallery.IsPublished)
            .Select(name => new Recipe($"Images/{name}.png", [], () => Png.Encode(gallery.Get(name))));

    private static IEnumerable<Recipe> Tables(SourceTree tree) =>
        SourceTree.Files(tree.Xml, "*.xml").Select(file =>
            new Recipe($"XML/{Path.GetRelativePath(tree.Xml, file).Replace('\\', '/')}", [file], () => ReadWellFormed(file)));

    private static byte[] ReadWellFormed(string file)
    {
        XmlSource.Load(file);
        return File.ReadAllBytes(file);
    }
}
