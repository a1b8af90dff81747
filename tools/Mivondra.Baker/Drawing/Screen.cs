namespace Mivondra.Baker;

/// <summary>The game's whole stage, in art pixels.</summary>
internal static class Screen
{
    public const int Width = 144;
    public const int Height = 296;

    /// <summary>From the top to the middle of the watch during a life.</summary>
    public const int WatchY = 56;

    // Loops of light and smoke that fill the stage are drawn in pixels of twice the size.
    public const int CoarseWidth = Width / 2;
    public const int CoarseHeight = Height / 2;
}
