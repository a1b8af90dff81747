namespace Mivondra.Game;

/// <summary>A receiver on the message bus. It runs on the sender's stack.</summary>
public interface IMessageable
{
    void OnMessage(eMessageType msgType, string msgValue);
}
