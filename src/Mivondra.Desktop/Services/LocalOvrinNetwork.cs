/*
 * Stands in for an ad network by showing the billboard's cards. Requests are judged and answered
 * through the service line, so the state here changes only when an answer arrives. Load is refused
 * until an Initialize has been answered without error; it then adds the placement to the set that
 * IsReady reads and Show takes from.
 */
namespace Mivondra.Desktop;

internal sealed class LocalOvrinNetwork(ServiceLine line, Billboard billboard) : IOvrinNetwork
{
    public const string NotInitialised = "the network is not initialised";

    private readonly HashSet<string> _loaded = [];

    public ServiceLine Line => line;

    public bool isSupported => true;

    public bool isInitialized { get; private set; }

    public void Initialize(string gameID, Action<string?> onFinished) => line.Serve(static () => null, error =>
    {
        // Once set, this stays set: a later Initialize that fails reports its error but doesn't
        // undo it.
        isInitialized |= error is null;
        onFinished(error);
    });

    public void Load(string placementID, Action<string?> onFinished) =>
        line.Serve(() => isInitialized ? null : NotInitialised, error =>
        {
            if (error is null)
            {
                _loaded.Add(placementID);
            }

            onFinished(error);
        });

    public bool IsReady(string placementID) => _loaded.Contains(placementID);

    public void Show(string placementID, Action<eAdCompletionState> onCompleted, Action<string> onFailed)
    {
        if ((line.Error ?? billboard.Error) is { } error)
        {
            line.Answer(() => onFailed(error));
            return;
        }

        // Reached only when nothing refuses the show, so a refused placement stays loaded.
        _loaded.Remove(placementID);
        billboard.ShowCard(
            rewarded: placementID.StartsWith("Rewarded", StringComparison.Ordinal),
            watched => line.Answer(() => onCompleted(watched ? eAdCompletionState.Completed : eAdCompletionState.Skipped)));
    }
}
