/*
 * Declares a popup that callers fill through one of two Init methods and follow through three
 * callbacks.
 */
namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class EventCardPopup : PopupBase
{
    /// <summary>
    /// This and the two below are plain fields, not events, so assigning one replaces the handler
    /// it held.
    /// </summary>
    public OnClickShowADCallback? m_onClickShowADCallback;

    public OnClickUseCloverCallback? m_onClickUseCloverCallback;

    public OnFinishedAllAnimationCallback? m_onFinishedAllAnimationCallback;

    public EventCardPopup() => Build(Dim());

    public delegate void OnClickShowADCallback();

    public delegate void OnClickUseCloverCallback();

    public delegate void OnFinishedAllAnimationCallback();

    public void Init_UIGame(Vec2 position, bool enableDrawAgain)
    {
    }

    public void Init_UICollection(eEventCardType eventCardType, eBlockOrderType blockOrderType)
    {
    }
}
