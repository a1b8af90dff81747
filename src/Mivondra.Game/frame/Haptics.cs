namespace Mivondra.Game;

public static class Haptics
{
    /// <summary>Vibrates the device, if the player's option allows it.</summary>
    public static void Vibrate()
    {
        if (GameManager.Instance.m_vibration)
        {
            Run.Current.Device.Vibrate();
        }
    }
}
