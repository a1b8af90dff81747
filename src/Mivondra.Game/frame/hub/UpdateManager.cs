namespace Mivondra.Game;

/// <summary>The per-frame hub of the main scene. It calls its objects in the order in which they registered.</summary>
public sealed class UpdateManager
{
    private readonly List<IUpdateable> m_updateableList = [];

    private UpdateManager()
    {
    }

    public static UpdateManager Instance => Run.Current.Singleton(static () => new UpdateManager());

    public void AddUpdateableObject(IUpdateable obj)
    {
        if (m_updateableList.Contains(obj))
        {
            Log.Warning($"UpdateManager:: AddUpdateableObject - key is Already Contains. name: {obj}");
            return;
        }

        m_updateableList.Add(obj);
    }

    public void RemoveUpdateableObject(IUpdateable obj) => m_updateableList.Remove(obj);

    /// <summary>
    /// Walks the live list: an object that registers meanwhile is called in this very frame, and the one behind an object that
    /// leaves waits until the next. The pace of chained timers depends on both.
    /// </summary>
    public void ZQ_OnUpdate()
    {
        for (int i = 0; i < m_updateableList.Count; i++)
        {
            m_updateableList[i].ZQ_OnUpdate();
        }
    }

    public void Clear() => m_updateableList.Clear();
}
