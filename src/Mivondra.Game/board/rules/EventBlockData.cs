namespace Mivondra.Game;

/// <summary>A member of a cleared group that turns into a special block instead of dying.</summary>
public readonly record struct EventBlockData(Block block, bool isEventCard);
