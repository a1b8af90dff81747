namespace Mivondra.Engine;

/// <summary>A place for whole files. A failure throws an exception for which <c>IsFileFault</c> holds.</summary>
public interface IFolder
{
    /// <summary>Where the folder is, in words for the player.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <summary>None when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Writes a file so that a kill or a full disk at any moment leaves the old or the new one, whole.</summary>
    /// <param name="keepOldAs">The name under which the file that is replaced stays, if any.</param>
    void Write(string name, byte[] bytes, string? keepOldAs = null);

    /// <summary>Renames a file. The new name must be free.</summary>
    void Move(string name, string newName);

    /// <summary>Removes a file; a file that is not there is no fault.</summary>
    void Delete(string name);
}
