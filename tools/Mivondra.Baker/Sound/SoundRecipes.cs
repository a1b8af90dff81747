namespace Mivondra.Baker;

/// <summary>Every track and every effect in the sound sources.</summary>
internal static class SoundRecipes
{
    public static IEnumerable<Recipe> All(SourceTree tree)
    {
        var instrumentsFile = Path.Combine(tree.Sound, "instruments.txt");
        var chordsFile = Path.Combine(tree.Sound, "chords.txt");
        string[] shared = [instrumentsFile, .. tree.Code("Sound")];

        // The encoder's version is pinned there, and another version may compress the same music to other bytes.
        var encoderVersion = Path.Combine(tree.Root, "Directory.Packages.props");
        var instruments = new Lazy<Dictionary<string, Instrument>>(() => Instrument.ReadAll(instrumentsFile));

        var tracks =
            from file in SourceTree.Files(Path.Combine(tree.Sound, "music"), "*.txt")
            select new Recipe(
                $"Sound/BGM/{Path.GetFileNameWithoutExtension(file)}.opus",
                [file, chordsFile, encoderVersion, .. shared],
                () => Score.Read(file, chordsFile, instruments.Value).Render());
        var effects =
            from file in SourceTree.Files(Path.Combine(tree.Sound, "effects"), "*.txt")
            from effect in SoundLine.Read(file)
            select new Recipe(
                $"Sound/Effect/{effect.Word(1)}.wav",
                [file, .. shared],
                () => EffectSynthesizer.Render(effect, instruments.Value));
        return tracks.Concat(effects);
    }
}
