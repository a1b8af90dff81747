namespace Mivondra.Game;

/// <summary>Where the status panel's three boxes are, for the popups that fly something out of them or back into them.</summary>
public static class BoxSlots
{
    /// <summary>The loudness of a box's flash as a popup takes its block.</summary>
    private const float FLASH_VOLUME = 0.3f;

    /// <summary>A counter's place in an array that has one element for each, starting with the first.</summary>
    public static int Index(this eBlockOrderType order) => order - eBlockOrderType.First;

    public static Vec2 Center(eBlockOrderType order) => order switch
    {
        eBlockOrderType.First => (-220, 130),
        eBlockOrderType.Second => (0, 130),
        _ => (215, 130),
    };

    /// <summary>The middle of the block's picture inside the box.</summary>
    public static Vec2 Picture(eBlockOrderType order) => order switch
    {
        eBlockOrderType.First => (-280, 150),
        eBlockOrderType.Second => (-60, 150),
        _ => (160, 150),
    };

    /// <summary>Where an event card's badge rests, on a box or on the clock.</summary>
    public static Vec2 Badge(eBlockOrderType order) => order switch
    {
        eBlockOrderType.First => (-160, 242.5f),
        eBlockOrderType.Second => (60, 242.5f),
        eBlockOrderType.Third => (280, 242.5f),
        _ => (162.5f, 597.5f),
    };

    public static void PlayFlashSound() => SoundManager.Instance.PlayEffect(eSoundEffectType.StatusBoxEffect, FLASH_VOLUME);
}
