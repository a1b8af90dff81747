/*
 * Builds a popup with only a dimmed backdrop; its calls for an item and for the hammer and event
 * card animations have empty bodies.
 */
namespace Mivondra.Game;

// OUTLINE ONLY: the operations that other screens call.
public sealed class ItemUsePopup : PopupBase
{
    public PlayTimeBarAnimationCallback? m_playTimeBarAnimationCallback;

    public ItemUsePopup() => Build(Dim());

    public delegate void PlayTimeBarAnimationCallback();

    public void Init(eItemType itemType)
    {
    }

    public void PlayItemHammerAnimation(Vec2 position)
    {
    }

    public void PlayItemEventCardAnimation()
    {
    }
}
