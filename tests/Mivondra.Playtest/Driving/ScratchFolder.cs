namespace Mivondra.Playtest;

/// <summary>A real folder that is deleted, with all in it, when the object is disposed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public DiskFolder Files { get; } = new(Directory.CreateTempSubdirectory("mivondra").FullName);

    public string PathOf(string name) => Path.Combine(Files.Location, name);

    public void Dispose() => Directory.Delete(Files.Location, recursive: true);
}
