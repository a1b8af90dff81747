/*
 * Runs the oven against real files in a temporary folder that each test gets for itself and
 * deletes at the end. Every call of the Bake helper starts a new Oven over the same output folder,
 * so what one bake knows of the bake before has to come from disk. The tests judge it by the
 * returned count, the files in the folder and the collected faults.
 */
using Mivondra.Baker;

namespace Mivondra.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("mivondra-oven-").FullName;
    private readonly Faults _faults = new();

    private string Output => Path.Combine(_root, "Content");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void RemakesACostlyFileOnlyWhenItsSourceChangesOrItIsGone()
    {
        string source = Path.Combine(_root, "tune.txt"), baked = Path.Combine(Output, "Sound", "Tune.wav");
        int makes = 0;
        var tune = new Recipe("Sound/Tune.wav", [source], () => [(byte)++makes]);

        File.WriteAllText(source, "do");
        Bake(tune, Cheap("A.png", 1));
        Bake(tune, Cheap("A.png", 2));
        Assert.Equal(1, makes);

        // Both texts are two bytes long, so the length of the source does not give the change
        // away. The recipe writes its own count: 1 at first, 2 after this change, 3 after the
        // deletion.
        File.WriteAllText(source, "re");
        Bake(tune);
        File.Delete(baked);
        Bake(tune);
        Assert.Equal([3], File.ReadAllBytes(baked));
    }

    [Fact]
    public void WritesOnlyWhatDiffersAndRemovesWhatIsNoLongerMade()
    {
        Assert.Equal(2, Bake(Cheap("A.png", 1), Cheap("Old/B.png", 1)));
        Assert.Equal(0, Bake(Cheap("A.png", 1), Cheap("Old/B.png", 1)));
        // Nothing is written here: the 1 is the removal of Old/B.png, which no recipe makes any
        // more.
        Assert.Equal(1, Bake(Cheap("A.png", 1)));
        Assert.Equal([Path.Combine(Output, "A.png")], SourceTree.Files(Output));
    }

    [Fact]
    public void AFaultyFileIsToldOnEveryBakeAndDoesNotStopTheOthers()
    {
        string table = Path.Combine(_root, "Table.xml");
        File.WriteAllText(table, "<a/>");
        var recipe = new Recipe("Table.xml", [table], () => [(byte)XmlSource.Load(table).Nodes().Count()]);
        Bake(recipe);

        // The wrong end tag is on the second line, hence the (2) in the message below. The count
        // of 1 is A.png.
        File.WriteAllText(table, "<a>\n<b></a>");
        Assert.Equal(1, Bake(recipe, Cheap("A.png", 1)));
        // A fresh collector, because the shared one already holds the first message. The source
        // stays as it was in between.
        var again = new Faults();
        new Oven(Output, again).Bake([recipe]);
        Assert.StartsWith($"{table}(2): ", Assert.Single(again.Messages));
    }

    [Fact]
    public void RefusesAFolderThatItDidNotFill()
    {
        string letter = Path.Combine(Directory.CreateDirectory(Output).FullName, "letter.txt");
        File.WriteAllText(letter, "keep me");

        Assert.Throws<IOException>(() => Bake(Cheap("A.png", 1)));
        Assert.True(File.Exists(letter));
    }

    private static Recipe Cheap(string output, byte value) => new(output, [], () => [value]);

    private int Bake(params Recipe[] recipes) => new Oven(Output, _faults).Bake(recipes);
}
