namespace Mivondra.Engine;

/// <summary>A folder that lasts as long as the object. Hand it to a second run to restart the process.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly Dictionary<string, byte[]> _files = [];

    public string Location => "memory";

    public IReadOnlyCollection<string> Names => _files.Keys;

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[]? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        if (IsFull)
        {
            throw new IOException("No space left on device.");
        }

        if (keepOldAs is not null && Read(name) is { } old)
        {
            _files[keepOldAs] = old;
        }

        _files[name] = bytes;
    }

    public void Move(string name, string newName)
    {
        if (Exists(newName) || !_files.Remove(name, out var bytes))
        {
            throw new IOException($"{name} cannot be renamed to {newName}.");
        }

        _files[newName] = bytes;
    }

    public void Delete(string name) => _files.Remove(name);
}
