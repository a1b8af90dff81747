namespace Mivondra.Game;

public static class BlockFrames
{
    /// <summary>Shows a layer and plays a sequence of the board's folder on it once, from the start.</summary>
    /// <param name="delay">The layer draws nothing for this long first.</param>
    public static void PlayOnce(this ZQSpriteAnimation layer, string frames, float frameTime, float delay = 0)
    {
        layer.StopSpriteAnimation();
        layer.SetSpriteArr(GameManager.Instance.GetSpriteArr_UIGame(frames));
        layer.PlayOnce(frameTime, hiddenFor: delay);
    }
}
