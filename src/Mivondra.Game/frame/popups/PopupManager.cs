namespace Mivondra.Game;

/// <summary>Opens popups by type, keeps the closed ones for reuse, and knows which of them the back key closes.</summary>
public sealed class PopupManager
{
    public const string TEMPLATE_FOLDER = "Prefabs/Popup/";

    private readonly Dictionary<string, PopupBase> m_popupList = [];
    private readonly List<PopupBase> m_popupStackList = [];
    private readonly Dictionary<string, PopupBase> m_popupPoolList = [];
    private Node? m_popupRoot;

    private PopupManager()
    {
    }

    public static PopupManager Instance => Run.Current.Singleton(static () => new PopupManager());

    /// <summary>Opens a popup above all others. None in a scene without a popup layer.</summary>
    public T? Show<T>()
        where T : PopupBase
    {
        if (m_popupRoot is null)
        {
            Log.Warning("PopupManager:: Show - m_popupRoot is null.");
            return null;
        }

        string name = GetFreeName(typeof(T).Name);
        if (TakeInstance<T>(name) is not { } popup)
        {
            return null;
        }

        popup.Node.Name = name;
        m_popupRoot.Add(popup);
        popup.Active = true;
        popup.Show();
        m_popupList.Add(name, popup);
        if (popup.checkCloseBackBtn)
        {
            m_popupStackList.Add(popup);
        }

        return popup;
    }

    /// <summary>Closes the unnumbered instance of a type. It stops counting as open at once.</summary>
    public void Close<T>()
        where T : PopupBase => TakeOffOpenList(typeof(T).Name)?.Close();

    /// <summary>The back key: closes the latest back-closable popup, if it has finished appearing.</summary>
    public void Close()
    {
        if (m_popupStackList is [.., { checkOnFinishedAppear: true, IsClosing: false } top])
        {
            TakeOffOpenList(top.Node.Name)?.Close();
        }
    }

    /// <summary>The open, unnumbered instance of a type.</summary>
    public T? Get<T>()
        where T : PopupBase
    {
        if (!m_popupList.TryGetValue(typeof(T).Name, out var popup))
        {
            Log.Warning($"PopupManager:: Get - key is NOT ContainsKey. key : {typeof(T).Name}");
        }

        return (T?)popup;
    }

    /// <summary>For <see cref="PopupBase.CloseConfirm"/> only.</summary>
    public void RemovePopup(string name)
    {
        m_popupList.Remove(name);
        m_popupStackList.RemoveAll(popup => popup.Node.Name == name);
    }

    public int GetPopupListCount() => m_popupList.Count;

    public void SetPopupRoot(Node root) => m_popupRoot = root;

    public void Clear()
    {
        m_popupRoot = null;
        m_popupList.Clear();
        m_popupStackList.Clear();
        m_popupPoolList.Clear();
    }

    private string GetFreeName(string typeName)
    {
        string name = typeName;
        for (int number = 1; m_popupList.ContainsKey(name); number++)
        {
            name = $"{typeName}_{number}";
        }

        return name;
    }

    private T? TakeInstance<T>(string name)
        where T : PopupBase
    {
        if (m_popupPoolList.TryGetValue(name, out var pooled))
        {
            if (!pooled.Active)
            {
                return (T)pooled;
            }

            // It is still playing its close, whose end would hide it again. It finishes under another name and is not reused.
            pooled.Node.Name = $"{name}_Closing";
        }

        string path = TEMPLATE_FOLDER + typeof(T).Name;
        if (Resources.Instantiate(path)?.Get<T>() is not { } popup)
        {
            Log.Warning($"PopupManager:: Show - rawObj is null. path: {path}");
            return null;
        }

        m_popupPoolList[name] = popup;
        return popup;
    }

    private PopupBase? TakeOffOpenList(string name)
    {
        if (!m_popupList.Remove(name, out var popup))
        {
            Log.Warning($"PopupManager:: Close - key is NOT ContainsKey. key: {name}");
        }

        return popup;
    }
}
