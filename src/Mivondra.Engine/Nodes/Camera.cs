namespace Mivondra.Engine;

/// <summary>Converts between the stage's canvas units and screen pixels, which count from the stage's lower left corner.</summary>
public sealed class Camera
{
    private readonly IDisplay _display;

    internal Camera(IDisplay display) => _display = display;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => _display.StageScale;

    /// <summary>The size of the stage in screen pixels.</summary>
    public Vec2 ScreenSize => Stage.Size * ScaleFactor;

    public Vec2 WorldToScreen(Vec2 point) => (point - Stage.Bounds.Min) * ScaleFactor;
}
