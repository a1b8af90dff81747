namespace Mivondra.Engine;

/// <summary>How an <see cref="Image"/> spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    Stretched,

    /// <summary>The corners keep their size, the edges and the middle stretch.</summary>
    Sliced,

    /// <summary>Repeated from the upper left corner.</summary>
    Tiled,

    /// <summary>Shown from the left edge, as far as the fill amount says.</summary>
    FilledRightward,

    /// <summary>Shown from the bottom edge, as far as the fill amount says.</summary>
    FilledUpward,

    /// <summary>Shown clockwise from twelve o'clock, as far as the fill amount says.</summary>
    FilledClockwise,
}
