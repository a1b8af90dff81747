namespace Mivondra.Engine;

/// <summary>How a tween's value follows its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Follows the tween's own curve, or runs evenly while it has none.</summary>
    Custom,
}
