namespace Mivondra.Game;

/// <summary>A part of the status display. While it animates, it keeps the turn waiting with entries in the barrier.</summary>
public abstract class HudComponent : Component
{
    protected const float QUICK_FADE = 0.2f;
    protected const float FAST_FRAME = 0.05f;

    private int m_observerIndex;

    protected static GameManager game => GameManager.Instance;

    protected static TutorialManager tutorial => TutorialManager.Instance;

    protected static SoundManager sound => SoundManager.Instance;

    protected int observerIndex =>
        m_observerIndex != 0 ? m_observerIndex : m_observerIndex = ObserverManager.Instance.GetObserverIndex();

    protected static void Send(eMessageReceiver receiver, eMessageType type, string value = "") =>
        MessageManager.Instance.SendMessage(receiver, type, value);

    /// <summary>A picture of the status folder that comes in one version for each counter, grade or kind of parents.</summary>
    protected static Sprite? StatusSprite(string stem, Enum version) => game.GetSprite_UIGameStatus(Numbered(stem, version));

    protected static Sprite[] StatusFrames(string stem, Enum version) => game.GetSpriteArr_UIGameStatus(Numbered(stem, version));

    protected static string Numbered(string stem, Enum version) => stem + version.ToString("D").PadLeft(2, '0');

    protected void Hold(eObserverType entry) => ObserverManager.Instance.AddObserver_Action(observerIndex, entry);

    /// <summary>When this was the last entry, the end of the turn runs inside the call.</summary>
    protected void Release(eObserverType entry) => ObserverManager.Instance.RemoveObserver_Action(observerIndex, entry);
}
