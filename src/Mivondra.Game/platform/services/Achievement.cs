namespace Mivondra.Game;

/// <summary>
/// How far the player has got with an achievement. The ids are those of its <see cref="AchievementDescription"/>.
/// </summary>
public sealed record Achievement(string id, string platformID, double percent)
{
    public const double COMPLETE = 100;

    public bool isCompleted => percent >= COMPLETE;
}
