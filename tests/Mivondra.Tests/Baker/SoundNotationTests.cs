/*
 * Bakes one small sound source at a time in a temporary tree and checks the faults told, the
 * repeatability of the result and the seam of a loop. Bake writes the instruments, the chords and
 * the clip afresh, then makes the only recipe found, without an oven that could reuse an earlier
 * result.
 */
using Mivondra.Baker;

namespace Mivondra.Tests;

public sealed class SoundNotationTests : IDisposable
{
    private const string ScoreStart = "score tempo=120 beats=2\nchanges verse\n  C | C | C\n";
    private const string Hum = "instrument hum\n  tone 1 attack=.05";

    private readonly SourceTree _tree = new(Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(_tree.Root, recursive: true);

    [Theory]
    [InlineData("music", ScoreStart + "phrase tune\n  C5 - - - | E5 - -", "(5): the bar 'E5 - -' has 3 steps, not 4")]
    [InlineData("music", ScoreStart + "phrase tune\n  1 - - - | 2 - - -\nsection verse\n  hiss tune", "(7): the phrase 'tune'")]
    [InlineData("music", ScoreStart + "phrase tune\n  4 - - -\nsection verse\n  hiss tune", "(5): '4' is neither")]
    [InlineData("music", ScoreStart + "changes end\n  H7", "(5): there is no chord named 'H7'")]
    [InlineData("effects", "effect Puff\n  0 hiss 900 gian=.5", "(2): unknown option 'gian'")]
    public void AMistakeIsToldWithItsLine(string folder, string source, string message)
    {
        var fault = Assert.Throws<Baker.ContentException>(() => Bake(folder, source));

        Assert.Contains("clip.txt" + message, fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("effects", "effect Rain room=.3\n  0 hiss 2000 times=8 scatter=1 stray=5")]
    [InlineData("music", ScoreStart + "phrase tune\n  1 2 3 -\nsection verse\n  hum tune\n  hiss tune octave=2")]
    public void NoiseScatterAndCompressionAreTheSameInEveryBake(string folder, string source)
    {
        Assert.Equal(Bake(folder, source), Bake(folder, source));
    }

    [Fact]
    public void ALoopsLastNoteAndItsRoomRingOnIntoItsStart()
    {
        // A sine of height 1 changes by at most this much from one sample to the next.
        const double SteepestSlopeOfTheHum = Math.Tau * 110 / Pcm.SampleRate;

        // Called for the files it writes; its bytes are not used. The note runs from 2.502 to
        // 3.502 in a loop of 3 seconds, so the seam falls after 54.78 cycles, in the middle of a
        // swing, where a cut would show as a jump.
        Bake("effects", "effect Drone loop=3 room=.5\n  2.502 hum 110 for=1");

        var samples = EffectSynthesizer.Mix(SoundLine.Read(Clip("effects")).Single(), Instrument.ReadAll(Instruments));
        // Each sample is paired with its follower, and the last one with the first, so the seam is
        // measured like any other step. The lower bound below keeps silence from passing.
        var steepest = samples.Zip([.. samples[1..], samples[0]], (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(steepest, 1e-4, 1.2 * SteepestSlopeOfTheHum * samples.Max());
    }

    private string Instruments => Path.Combine(_tree.Sound, "instruments.txt");

    private string Clip(string folder) => Path.Combine(_tree.Sound, folder, "clip.txt");

    private byte[] Bake(string folder, string source)
    {
        Directory.CreateDirectory(Path.Combine(_tree.Sound, folder));
        File.WriteAllText(Instruments, "instrument hiss\n  noise decay=.05\n" + Hum);
        File.WriteAllText(Path.Combine(_tree.Sound, "chords.txt"), "chord C C3 E3 G3");
        File.WriteAllText(Clip(folder), source);
        // Single holds only while a test keeps to one folder, since a clip in the other would be a
        // second recipe.
        return SoundRecipes.All(_tree).Single().Make();
    }
}
