namespace Mivondra.Game;

/// <summary>The wheel's motion, tick by tick. It turns clockwise, so its angle falls.</summary>
/// <param name="Loss">The degrees a tick that each tick of the slowdown takes off the speed.</param>
internal readonly record struct WheelSpin(float Angle, float Loss, float Speed = WheelSpin.INIT_ROLETTE_SPEED)
{
    private const float INIT_ROLETTE_SPEED = 10;
    private const float REST_SPEED = 0.1f;
    private const float FULL_TURN = 360;

    public bool IsAtRest => Speed < REST_SPEED;

    /// <summary>After one tick of free spin.</summary>
    public WheelSpin Turned() => this with { Angle = Angle - Speed + (Angle - Speed < -FULL_TURN ? FULL_TURN : 0) };

    /// <summary>After one tick of the slowdown.</summary>
    public WheelSpin Slowed() => Turned() with { Speed = Speed - Loss };
}
