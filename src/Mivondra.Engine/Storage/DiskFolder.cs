/*
 * Maps each name to a path under one directory; a write fills a temporary file beside the target
 * and then renames it over.
 */
namespace Mivondra.Engine;

/// <summary>A folder on disk, made when it is first written to.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    /// <summary>
    /// Made absolute once, so a later change of the working directory does not redirect it.
    /// </summary>
    public string Location { get; } = Path.GetFullPath(path);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Location);
        string file = PathOf(name);
        string temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            // Must come before the rename, or a power cut could leave the new name on missing
            // bytes.
            stream.Flush(flushToDisk: true);
        }

        // File.Replace needs an existing target, so a first write takes the move.
        if (keepOldAs is not null && File.Exists(file))
        {
            File.Replace(temporary, file, PathOf(keepOldAs));
        }
        else
        {
            File.Move(temporary, file, overwrite: true);
        }
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(Location, name);
}
