namespace Mivondra.Desktop;

/// <summary>How a local service behaves. All but the first are for seeing how the game copes.</summary>
internal enum ServiceMode
{
    Work,

    /// <summary>Refuses every request with an error.</summary>
    Fail,

    /// <summary>
    /// Answers <see cref="ServiceLine.DeferSeconds"/> late. The store has each payment wait that long for approval.
    /// </summary>
    Defer,

    /// <summary>Does what it is asked, but its answers are lost.</summary>
    Silent,
}
