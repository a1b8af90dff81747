namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class TypingPopup : PopupBase
{
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    public TypingPopup() => Build(Dim());

    public delegate void OnFinishedAnimationCallback();
}
