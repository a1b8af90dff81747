namespace Mivondra.Baker;

/// <summary>Finds every effect and track in the sound sources. Clips share nothing mutable and may render in parallel.</summary>
internal static class SoundRecipes
{
    public static IEnumerable<SoundClip> All(string soundSourceFolder)
    {
        var instrumentsPath = Path.Combine(soundSourceFolder, "instruments.txt");
        var chordsPath = Path.Combine(soundSourceFolder, "chords.txt");
        var instruments = Instrument.ReadAll(instrumentsPath);

        foreach (var path in Sources("music"))
        {
            yield return new SoundClip(
                $"Sound/BGM/{Path.GetFileNameWithoutExtension(path)}.wav",
                [instrumentsPath, chordsPath, path],
                () => Score.Read(path, chordsPath, instruments).Render());
        }

        foreach (var path in Sources("effects"))
        {
            foreach (var effect in SoundLine.Read(path))
            {
                yield return new SoundClip(
                    $"Sound/Effect/{effect.Word(1)}.wav", [instrumentsPath, path], () => EffectSynthesizer.Render(effect, instruments));
            }
        }

        IEnumerable<string> Sources(string folder) =>
            Directory.GetFiles(Path.Combine(soundSourceFolder, folder), "*.txt").Order(StringComparer.Ordinal);
    }
}
