namespace Mivondra.Desktop;

/// <summary>A cloud that is a folder. Data folders that name the same one are devices of one player.</summary>
internal sealed class LocalCloud(ServiceLine line, IFolder folder) : ICloud
{
    private readonly Dictionary<string, string> _unsent = [];

    // A folder has no accounts to change between.
    public event Action<string?>? UserChanged
    {
        add { }
        remove { }
    }

    public event Action<bool>? Synchronized;

    public ServiceLine Line => line;

    public bool isEmpty => _unsent.Count == 0 && ReadFolder().Keys.Count == 0;

    public string? GetString(string key) => _unsent.GetValueOrDefault(key) ?? ReadFolder().Get(key);

    public void SetString(string key, string value) => _unsent[key] = value;

    public void Synchronize() => line.Serve(Send, error => Synchronized?.Invoke(error is null));

    // Never kept, because another device may write at any time.
    private StoredSettings ReadFolder() => new(folder, "cloud");

    private string? Send()
    {
        if (_unsent.Count == 0)
        {
            return null;
        }

        var shared = ReadFolder();
        foreach (var (key, value) in _unsent)
        {
            shared.Set(key, value);
        }

        string? error = shared.SaveOrError();
        if (error is null)
        {
            _unsent.Clear();
        }

        return error;
    }
}
