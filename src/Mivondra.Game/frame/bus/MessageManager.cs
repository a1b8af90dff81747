namespace Mivondra.Game;

/// <summary>The message bus between the screens of the main scene.</summary>
public sealed class MessageManager
{
    private readonly Dictionary<eMessageReceiver, IMessageable> m_listenerList = [];

    private MessageManager()
    {
    }

    public static MessageManager Instance => Run.Current.Singleton(static () => new MessageManager());

    public void AttachListener(eMessageReceiver type, IMessageable obj)
    {
        if (!m_listenerList.TryAdd(type, obj))
        {
            Log.Warning("MessageManager:: AttachListener - key is Already Contains.");
        }
    }

    /// <summary>Delivers at once. A message to a receiver that has not registered is dropped.</summary>
    /// <param name="msgValue">Written with <see cref="MessageValue.Of"/>.</param>
    public void SendMessage(eMessageReceiver type, eMessageType msgType, string msgValue = "") =>
        m_listenerList.GetValueOrDefault(type)?.OnMessage(msgType, msgValue);

    public void Clear() => m_listenerList.Clear();
}
