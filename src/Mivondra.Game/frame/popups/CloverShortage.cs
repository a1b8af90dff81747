namespace Mivondra.Game;

/// <summary>What happens, everywhere, when the player cannot pay a price in clovers.</summary>
public static class CloverShortage
{
    private const float SOUND_VOLUME = 0.5f;

    /// <summary>Says so, and opens the clover shop on confirm.</summary>
    /// <param name="openShop">Opens the shop in the caller's own way, for instance to hear when it closes.</param>
    public static void Play(CommonPopup.OnClickConfirmCallback? openShop = null)
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.CloverLack, SOUND_VOLUME);
        Haptics.Vibrate();
        var message = Prompts.Tell(LocalizeManager.Instance.Get("LackOfClover"));
        message?.m_onClickConfirmCallback = openShop ?? (() => PopupManager.Instance.Show<CloverPopup>());
    }
}
