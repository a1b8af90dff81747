/*
 * Counts work in progress in two separate tables, each mapping a holder's number to the kinds it
 * currently holds. A caller takes a number, adds an entry under it and later removes the same
 * number and kind from the same table. The removal that empties a table calls the one attached
 * listener, on the remover's stack. Adding and removing share two static helpers, which report
 * failure by their result, and the public methods turn a failure into a warning.
 */
using ObserverTable = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<Mivondra.Game.eObserverType>>;

namespace Mivondra.Game;

/// <summary>
/// The completion barrier. Whatever animates takes a number and holds an entry under it while it runs; a turn goes on when the
/// action table is empty, and a board can be touched when the board-building table is.
/// </summary>
public sealed class ObserverManager
{
    private readonly ObserverTable m_observerList_CreateBoard = [];
    private readonly ObserverTable m_observerList_Action = [];
    /// <summary>
    /// There is one slot, so attaching replaces the previous listener; while it is null, a table
    /// runs empty unannounced.
    /// </summary>
    private IObserverListener? m_listener;
    private int m_observerIndex;

    private ObserverManager()
    {
    }

    private enum eRelease
    {
        Done,
        UnknownHolder,
        UnknownKind,
    }

    public static ObserverManager Instance => Run.Current.Singleton(static () => new ObserverManager());

    /// <summary>Whether neither table holds anything.</summary>
    internal bool IsIdle => m_observerList_CreateBoard.Count == 0 && m_observerList_Action.Count == 0;

    /// <summary>The kinds of all entries of both tables.</summary>
    internal IEnumerable<eObserverType> HeldKinds =>
        m_observerList_CreateBoard.Values.Concat(m_observerList_Action.Values).SelectMany(kinds => kinds);

    public void AttachObserverListener(IObserverListener obj) => m_listener = obj;

    /// <summary>
    /// Increments before returning, so the first number is 1 and 0 is never the first one handed
    /// out after a reset.
    /// </summary>
    public int GetObserverIndex() => ++m_observerIndex;

    public void AddObserver_CreateBoard(int observerIndex, eObserverType type)
    {
        if (!Hold(m_observerList_CreateBoard, observerIndex, type))
        {
            Log.Warning(
                "ObserverManager:: AddObserver_CreateBoard - key is Already ContainsKey. "
                + $"type: {type} observerIndex: {observerIndex}");
        }
    }

    public void AddObserver_Action(int observerIndex, eObserverType type)
    {
        if (!Hold(m_observerList_Action, observerIndex, type))
        {
            Log.Warning($"ObserverManager:: AddObserver_Action - key is Already ContainsKey. {type}, index: {observerIndex}");
        }
    }

    public void RemoveObserver_CreateBoard(int observerIndex, eObserverType type)
    {
        var result = Release(m_observerList_CreateBoard, observerIndex, type);
        // A failed release only warns and never reaches the listener, even when the table is
        // already empty.
        if (result != eRelease.Done)
        {
            string missing = result == eRelease.UnknownKind ? $"{type}" : $"{observerIndex}";
            Log.Warning($"ObserverManager:: RemoveObserver_CreateBoard - key is NOT ContainsKey. {missing}");
        }
        else if (m_observerList_CreateBoard.Count == 0)
        {
            m_listener?.OnFinishedCreateBoard();
        }
    }

    public void RemoveObserver_Action(int observerIndex, eObserverType type)
    {
        var result = Release(m_observerList_Action, observerIndex, type);
        if (result != eRelease.Done)
        {
            string missing = result == eRelease.UnknownKind ? $"{type}, index: {observerIndex}" : $"{observerIndex}";
            Log.Warning($"ObserverManager:: RemoveObserver_Action - key is NOT ContainsKey. {missing}");
        }
        else if (m_observerList_Action.Count == 0)
        {
            // The last holder is already gone here, so the listener sees a finished table and may
            // add new entries from inside this call.
            m_listener?.OnFinishedAllAction();
        }
    }

    public bool CheckExistObserver_Action(int observerIndex, eObserverType type) =>
        m_observerList_Action.TryGetValue(observerIndex, out var kinds) && kinds.Contains(type);

    public bool CheckFinishedObserver_Action() => m_observerList_Action.Count == 0;

    /// <summary>The number of holders, not of entries.</summary>
    public int GetObserverCount_Action() => m_observerList_Action.Count;

    /// <summary>Empties the action table without telling the listener.</summary>
    public void RemoveObserverAll_Action() => m_observerList_Action.Clear();

    public void PrintObserverListStr_Action() => Log.Info(
        "----> ObserverManager:: PrintObserverListStr_Action - "
        + $"count: {m_observerList_Action.Count}, str: {Describe(m_observerList_Action)}");

    /// <summary>
    /// Drops entries without telling anyone. Numbering restarts at 1, so a number kept from before
    /// can match one handed out afterwards.
    /// </summary>
    public void Clear()
    {
        m_listener = null;
        m_observerList_CreateBoard.Clear();
        m_observerList_Action.Clear();
        m_observerIndex = 0;
    }

    public override string ToString() =>
        $"building{Describe(m_observerList_CreateBoard)}; action{Describe(m_observerList_Action)}";

    private static bool Hold(ObserverTable table, int holder, eObserverType kind)
    {
        if (!table.TryGetValue(holder, out var kinds))
        {
            table[holder] = kinds = [];
        }

        // A holder has each kind at most once. Adding the same kind twice leaves one entry, which
        // a single release removes.
        if (kinds.Contains(kind))
        {
            return false;
        }

        kinds.Add(kind);
        return true;
    }

    private static eRelease Release(ObserverTable table, int holder, eObserverType kind)
    {
        if (!table.TryGetValue(holder, out var kinds))
        {
            return eRelease.UnknownHolder;
        }

        if (!kinds.Remove(kind))
        {
            return eRelease.UnknownKind;
        }

        // An empty list must not stay behind, because emptiness is judged by the number of
        // holders. If holder 7 has two kinds, the first release leaves the count at 1; the second
        // removes 7, and with no other holder the count reaches 0.
        if (kinds.Count == 0)
        {
            table.Remove(holder);
        }

        return eRelease.Done;
    }

    private static string Describe(ObserverTable table) =>
        string.Concat(table.SelectMany(holder => holder.Value.Select(kind => $", [{holder.Key}:{kind}]")));
}
