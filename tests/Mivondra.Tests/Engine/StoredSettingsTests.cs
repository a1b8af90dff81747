/*
 * Checks that StoredSettings survives damaged files and failed writes in a temporary folder on the
 * real disk. Each read and each save uses a new StoredSettings, so values pass from one to the
 * next only through the files. Complaints and errors are read from the log of the EmptyRun's host.
 */
namespace Mivondra.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("mivondra");
    private readonly EmptyRun _world = new();

    private DiskFolder Folder => new(_directory.FullName);

    public void Dispose()
    {
        _world.Dispose();
        _directory.Delete(recursive: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"life\": \"thi")]
    [InlineData("[\"life\"]")]
    [InlineData("{\"life\": 3}")]
    [InlineData("{\"life\": null}")]
    [InlineData("{\"life\": \"third\"")]
    [InlineData("{\"life\": \"third\"} {")]
    public void AnUnreadableFileIsKeptAsideAndTheOneBeforeItIsUsed(string damaged)
    {
        // Two saves are needed: the second moves "first" into the previous file, which is what
        // must be found once prefs.json is damaged.
        Save("first");
        Save("second");
        File.WriteAllText(PathOf("prefs.json"), damaged);

        Assert.Equal("first", new StoredSettings(Folder).Get("life"));
        Save("third");

        Assert.Equal(damaged, File.ReadAllText(PathOf("prefs.unreadable-1.json")));
        Assert.Equal("third", new StoredSettings(Folder).Get("life"));
        // The folder is opened three times after the damage, but the complaint must come only
        // once.
        Assert.Contains("prefs.json", Assert.Single(_world.Host.Log.Complaints));
    }

    [Fact]
    public void AFailedWriteIsAnErrorAndLeavesBothStoredFiles()
    {
        Save("first");
        Save("second");
        // A directory standing where the temporary file should go makes the write fail before
        // prefs.json is replaced.
        Directory.CreateDirectory(PathOf("prefs.json.tmp"));

        Assert.False(Save("third"));

        var reread = new StoredSettings(Folder);
        Assert.Equal(("second", "first"), (reread.Get("life"), reread.GetPrevious("life")));
        Assert.Equal(LogLevel.Error, Assert.Single(_world.Host.Log.Lines).Level);
    }

    private string PathOf(string name) => Path.Combine(_directory.FullName, name);

    private bool Save(string life)
    {
        var settings = new StoredSettings(Folder);
        settings.Set("life", life);
        return settings.Save();
    }
}
