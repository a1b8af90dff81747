namespace Mivondra.Engine;

/// <summary>What a routine yields to pause: <c>yield return Wait.NextFrame;</c></summary>
public readonly record struct Wait(int Steps)
{
    public static Wait NextFrame => new(1);

    public static Wait Seconds(float seconds) => new(Math.Max(1, (int)MathF.Round(seconds * Clock.FrameRate)));
}
