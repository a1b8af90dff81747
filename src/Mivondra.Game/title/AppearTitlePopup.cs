namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class AppearTitlePopup : PopupBase
{
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    public AppearTitlePopup() => Build(Dim());

    public delegate void OnFinishedAnimationCallback();
}
