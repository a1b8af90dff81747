namespace Mivondra.Tests;

/// <summary>
/// A data folder that kills its process instead of making a chosen write, or of any other step that calls <see cref="Step"/>.
/// </summary>
internal sealed class MortalFolder : IFolder
{
    private readonly MemoryFolder _files = new();
    private int _stepsLeft = int.MaxValue;

    public string Location => _files.Location;

    /// <summary>Lets so many steps succeed, and answers whether the process was killed before the play was over.</summary>
    public bool KillAfter(int steps, Action play)
    {
        _stepsLeft = steps;
        try
        {
            play();
            return false;
        }
        catch (KilledException)
        {
            return true;
        }
        finally
        {
            _stepsLeft = int.MaxValue;
        }
    }

    public void Step()
    {
        if (_stepsLeft-- == 0)
        {
            throw new KilledException();
        }
    }

    public bool Exists(string name) => _files.Exists(name);

    public byte[]? Read(string name) => _files.Read(name);

    public void Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        Step();
        _files.Write(name, bytes, keepOldAs);
    }

    public void Move(string name, string newName) => _files.Move(name, newName);

    public void Delete(string name)
    {
        Step();
        _files.Delete(name);
    }

    private sealed class KilledException : Exception;
}
