namespace Mivondra.Game;

/// <summary>An achievement that the game offers.</summary>
/// <param name="id">The name of an ending's <see cref="eBlockType"/>, or the purchase achievement's id.</param>
/// <param name="platformID">What the running platform calls it.</param>
public sealed record AchievementDescription(string id, string platformID);
