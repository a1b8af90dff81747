namespace Mivondra.Baker;

/// <summary>A small warm room: four damped delay lines that feed each other, behind two diffusers.</summary>
internal sealed class Reverb
{
    /// <summary>How long the room takes to die away, and so how much of a loop's end it must hear before the start.</summary>
    public const double TailSeconds = 2;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.4f;
    private const float Diffusion = 0.6f;

    // The lengths are primes, so that the echoes never line up into a pitch.
    private readonly float[] _a = new float[1697], _b = new float[2129], _c = new float[2593], _d = new float[3163];
    private readonly float[] _shortDiffuser = new float[241], _longDiffuser = new float[607];
    private float _dampedA, _dampedB, _dampedC, _dampedD;
    private int _time;

    public (float Left, float Right) Step(float input)
    {
        input = Diffuse(_longDiffuser, Diffuse(_shortDiffuser, input));
        var a = Read(_a, ref _dampedA);
        var b = Read(_b, ref _dampedB);
        var c = Read(_c, ref _dampedC);
        var d = Read(_d, ref _dampedD);
        _a[_time % _a.Length] = input + (a + b + c + d) * Feedback / 2;
        _b[_time % _b.Length] = input + (a - b + c - d) * Feedback / 2;
        _c[_time % _c.Length] = input + (a + b - c - d) * Feedback / 2;
        _d[_time % _d.Length] = input + (a - b - c + d) * Feedback / 2;
        _time++;
        return ((a - c) / 2, (b - d) / 2);
    }

    private float Read(float[] line, ref float damped) => damped += (line[_time % line.Length] - damped) * Brightness;

    private float Diffuse(float[] line, float input)
    {
        ref var slot = ref line[_time % line.Length];
        var delayed = slot;
        slot = input + delayed * Diffusion;
        return delayed - slot * Diffusion;
    }
}
