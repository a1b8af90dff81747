namespace Mivondra.Game;

/// <summary>The ad network that serves by named placement. A placement holds one ad, which showing uses up.</summary>
public interface IOvrinNetwork
{
    bool isSupported { get; }

    bool isInitialized { get; }

    void Initialize(string gameID, Action<string?> onFinished);

    void Load(string placementID, Action<string?> onFinished);

    bool IsReady(string placementID);

    /// <summary>Ends in one of the two callbacks.</summary>
    void Show(string placementID, Action<eAdCompletionState> onCompleted, Action<string> onFailed);
}
