namespace Mivondra.Game;

/// <summary>Where the status panel's three boxes are, also for the popups that fly something out of them or back.</summary>
public static class BoxSlots
{
    private const float PITCH = 220;

    /// <summary>The loudness of a box's flash as a popup takes its block.</summary>
    private const float FLASH_VOLUME = 0.3f;

    /// <summary>From a box's place to where an event card's badge rests on it.</summary>
    public static readonly Vec2 BADGE_OFFSET = (60, 107.5f);

    private static readonly Vec2 s_clockBadge = (162.5f, 597.5f);

    /// <summary>Where the panel hangs a box.</summary>
    public static Vec2 Place(eBlockOrderType order) => (PITCH * (order - eBlockOrderType.Second), 135);

    /// <summary>Where a popup's flash of a whole box lies.</summary>
    public static Vec2 Center(eBlockOrderType order) => order switch
    {
        eBlockOrderType.First => (-220, 130),
        eBlockOrderType.Second => (0, 130),
        _ => (215, 130),
    };

    /// <summary>Where a block that flies back into its box ends.</summary>
    public static Vec2 Picture(eBlockOrderType order) => order switch
    {
        eBlockOrderType.First => (-280, 150),
        eBlockOrderType.Second => (-60, 150),
        _ => (160, 150),
    };

    /// <summary>Where an event card's badge rests, on a box or on the clock.</summary>
    public static Vec2 Badge(eBlockOrderType order) => order.IsBox() ? Place(order) + BADGE_OFFSET : s_clockBadge;

    public static void PlayFlashSound() => SoundManager.Instance.PlayEffect(eSoundEffectType.StatusBoxEffect, FLASH_VOLUME);
}
