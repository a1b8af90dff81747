namespace Mivondra.Game;

/// <summary>
/// A store of strings that the player's devices share. What is set here reaches the others with a synchronisation.
/// </summary>
public interface ICloud
{
    /// <summary>The account has changed, or the error tells why it could not.</summary>
    event Action<string?>? UserChanged;

    /// <summary>Whether the synchronisation succeeded.</summary>
    event Action<bool>? Synchronized;

    bool isEmpty { get; }

    string? GetString(string key);

    void SetString(string key, string value);

    void Synchronize();
}
