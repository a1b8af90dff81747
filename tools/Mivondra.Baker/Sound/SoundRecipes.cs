namespace Mivondra.Baker;

/// <summary>Every track and every effect in the sound sources.</summary>
internal static class SoundRecipes
{
    public static IEnumerable<Recipe> All(SourceTree tree)
    {
        var instrumentsFile = Path.Combine(tree.Sound, "instruments.txt");
        var chordsFile = Path.Combine(tree.Sound, "chords.txt");

        // The encoder's version is pinned in the packages' list, and another version may compress a clip to other bytes.
        string[] shared = [instrumentsFile, Path.Combine(tree.Root, "Directory.Packages.props"), .. tree.Code("Sound")];
        var instruments = new Lazy<Dictionary<string, Instrument>>(() => Instrument.ReadAll(instrumentsFile));

        var tracks =
            from file in SourceTree.Files(Path.Combine(tree.Sound, "music"), "*.txt")
            select new Recipe(
                $"Sound/BGM/{Path.GetFileNameWithoutExtension(file)}.opus",
                [file, chordsFile, .. shared],
                () => Score.Read(file, chordsFile, instruments.Value).Render());
        var effects =
            from file in SourceTree.Files(Path.Combine(tree.Sound, "effects"), "*.txt")
            from effect in SoundLine.Read(file)
            select new Recipe(
                $"Sound/Effect/{effect.Word(1)}.opus",
                [file, .. shared],
                () => EffectSynthesizer.Render(effect, instruments.Value));
        return tracks.Concat(effects);
    }
}
