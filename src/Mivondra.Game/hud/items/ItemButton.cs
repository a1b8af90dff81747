/*
 * Builds an item-bar button that starts hidden, and reveals it in PlayAppear: a gleam rises from y
 * -1000 to the button's place at y -555, and the end of that flight starts the button's fade-in.
 * Both sit in one group placed at x, so the flight needs only a change of y.
 */
namespace Mivondra.Game;

/// <summary>One button of the item bar, with the gleam that flies up to where it then appears.</summary>
public sealed class ItemButton : Component
{
    private const float BAR_Y = -555;
    private const float WAITING_Y = -1000;
    private const float FLIGHT_DURATION = 0.4f;
    private const float FADE_DURATION = 0.2f;

    internal readonly Button m_btn;

    private readonly ZQVaskArrAnimation m_tweenAni;
    private readonly ZQSpriteAnimation m_effectAni;
    private readonly ZQVaskAnimation m_effectTweenAni;

    public ItemButton(eItemType itemType, float x, params Node[] onTop)
    {
        ItemType = itemType;
        Kit.Group(
            at: (x, 0),
            (m_effectAni = Kit.Flipbook("UIGame/ItemAppear")).Node.Moving(out m_effectTweenAni).Hidden(),
            Kit.Picture("UIGame/ItemButton", at: (0, BAR_Y)).Containing(Kit.Picture($"UIGame/Item{itemType}", at: (0, 5)))
                .Clickable(out m_btn).Containing(onTop).FadingAsOne(out m_tweenAni).Hidden()).With(this);
    }

    public eItemType ItemType { get; }

    public void PlayAppear(float delay)
    {
        m_effectAni.Active = true;
        m_effectAni.PlaySpriteAnimation(Kit.FrameTime, startPauseTime: delay);
        // Hides the gleam when its own frames run out, which is independent of the flight that
        // triggers the button's fade.
        m_effectAni.m_onFinishedAnimationCallback = () => m_effectAni.Active = false;
        m_effectTweenAni.PlayMoveAnimation((0, WAITING_Y), (0, BAR_Y), FLIGHT_DURATION, delay);
        m_effectTweenAni.m_onFinishedCallback = () => m_tweenAni.ShowFading(FADE_DURATION);
        // Uses the same delay as the gleam, so sound and flight start together.
        ZQTimerAnimation.After(delay, PlayEffect_ItemAppear);
    }

    private static void PlayEffect_ItemAppear() => SoundManager.Instance.PlayEffect(eSoundEffectType.ItemAppear);
}
