namespace Mivondra.Playtest;

/// <summary>The screens and the popup layer of one main scene.</summary>
internal sealed record SceneParts(Node Root, UIStartMenu Title, UISelectParent Parents, UIGame Life, Node Popups)
{
    public PopupBase? TopPopup
    {
        get
        {
            for (int i = Popups.Children.Count - 1; i >= 0; i--)
            {
                if (Popups.Children[i].Active)
                {
                    return Popups.Children[i].Get<PopupBase>();
                }
            }

            return null;
        }
    }

    /// <summary>Whether the board is waiting for a move.</summary>
    public bool BoardIsOpen => Life is { Active: true, IsTouchBlocked: false } && TopPopup is null;

    /// <summary>None for any scene but the main one.</summary>
    public static SceneParts? Of(Node? scene) => scene?.Get<GameMain>() is null
        ? null
        : new(
            scene, Part<UIStartMenu>(scene), Part<UISelectParent>(scene), Part<UIGame>(scene), scene.Children.Single(IsPopupLayer));

    private static bool IsPopupLayer(Node node) => node.Name == "PopupList";

    private static T Part<T>(Node scene)
        where T : Component => scene.Children.Select(child => child.Get<T>()).OfType<T>().Single();
}
