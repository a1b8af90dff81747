namespace Mivondra.Playtest;

/// <summary>How the robot plays a life. Every number is a chance, from 0 to 1.</summary>
internal sealed record Temperament
{
    /// <summary>The counter whose blocks it goes for; with <c>None</c> it goes for anything but time.</summary>
    public eBlockOrderType Ambition { get; init; }

    /// <summary>That it makes the best move for its ambition, rather than any move.</summary>
    public double Skill { get; init; } = 1;

    public bool RepaysLoans { get; init; } = true;

    /// <summary>That it aims to pass the exam for a job.</summary>
    public double PassesJob { get; init; } = 1;

    /// <summary>That it aims to pass the exam for a lesser job.</summary>
    public double PassesLesserJob { get; init; } = 1;

    /// <summary>That it aims for a coloured piece of the wheel.</summary>
    public double WinsRoulette { get; init; } = 1;

    /// <summary>That, having decided to fail, it lets the clock run out instead of missing.</summary>
    public double Dawdles { get; init; }

    /// <summary>That it takes a chance to spend: an item, a redraw, a replay, a rewind, hardship points.</summary>
    public double Spends { get; init; }

    /// <summary>That it presses any button in reach instead of the one that leads on.</summary>
    public double Curiosity { get; init; }

    /// <summary>That it gives a life up, at each move.</summary>
    public double GivesUp { get; init; }

    /// <summary>Some player or other, so that many lives together go everywhere, the rarest endings included.</summary>
    public static Temperament Draw(Random random, eParentGradeType parents) => (parents, random.Next(4)) switch
    {
        (eParentGradeType.Rich, 0) => new() { Ambition = eBlockOrderType.Time },
        (_, 1) => new() { Ambition = eBlockOrderType.Second, PassesJob = OneOf(random, 0, 0, 1), WinsRoulette = 0 },
        _ => Anybody(random),
    };

    private static Temperament Anybody(Random random) => new()
    {
        Ambition = (eBlockOrderType)random.Next((int)eBlockOrderType.Count),
        Skill = OneOf(random, 0.3, 0.8, 1, 1),
        RepaysLoans = random.Next(3) > 0,
        PassesJob = OneOf(random, 0, 0, 0.5, 1),
        PassesLesserJob = OneOf(random, 0, 0.5, 1),
        WinsRoulette = OneOf(random, 0, 0.5, 1),
        Dawdles = 0.2,
        Spends = OneOf(random, 0, 0.1, 0.5),
        Curiosity = OneOf(random, 0, 0.05, 0.4),
        GivesUp = OneOf(random, 0, 0, 0, 0.005),
    };

    private static double OneOf(Random random, params double[] values) => values[random.Next(values.Length)];
}
