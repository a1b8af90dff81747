namespace Mivondra.Playtest;

/// <summary>The few warnings that normal play logs by design. Any other is a fault.</summary>
internal static class ExpectedWarnings
{
    private static readonly string[] s_beginnings =
    [
        // A result that arrives without a waiting notice, or after it has timed out, closes it all the same.
        "PopupManager:: Close - key is NOT ContainsKey. key: LoadingPopup",

        // The loading scene shows no popups, not even for a purchase that is approved just then.
        "PopupManager:: Show - m_popupRoot is null.",

        // A press that is dragged off the board and back onto its own block.
        "UIGameBoard:: OnClickNextBlock - m_prevBlock is SameBlock.",
    ];

    private static readonly string[] s_stagedErrors =
        [ServiceLine.SetToFail, ServiceLine.Offline, LocalOvrinNetwork.NotInitialised];

    public static IEnumerable<string> Without(IEnumerable<string> complaints) => complaints.Where(complaint =>
        !s_beginnings.Any(beginning => complaint.StartsWith(beginning, StringComparison.Ordinal)) && !IsStagedFailure(complaint));

    /// <summary>The facade logs the error of a service, also of one that was told to fail or has been cut off.</summary>
    private static bool IsStagedFailure(string complaint) =>
        complaint.StartsWith(nameof(PluginManager), StringComparison.Ordinal)
        && s_stagedErrors.Any(error => complaint.EndsWith(error, StringComparison.Ordinal));
}
