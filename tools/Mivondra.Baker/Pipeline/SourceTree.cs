namespace Mivondra.Baker;

/// <summary>Where the sources lie in a checkout.</summary>
internal sealed record SourceTree(string Root)
{
    public string Art => Path.Combine(Root, "content", "art");

    public string Fonts => Path.Combine(Root, "content", "fonts");

    public string Sound => Path.Combine(Root, "content", "sound");

    public string Xml => Path.Combine(Root, "content", "XML");

    public string Artifacts => Path.Combine(Root, "artifacts");

    /// <summary>The checkout in which this program was built.</summary>
    public static SourceTree Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Mivondra.slnx")))
            {
                return new SourceTree(folder.FullName);
            }
        }

        throw new DirectoryNotFoundException($"No checkout lies above {AppContext.BaseDirectory}; name one with --root.");
    }

    /// <summary>The matching files at any depth, in a fixed order; none if the folder is missing.</summary>
    public static IReadOnlyList<string> Files(string folder, string pattern = "*") =>
        Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The baker's own code in one of its folders.</summary>
    public IReadOnlyList<string> Code(string folder) => Files(Path.Combine(Root, "tools", "Mivondra.Baker", folder), "*.cs");
}
